using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantorin.Engine;

public enum Align
{
    Start,
    Centre,
    End,
}

/// <summary>Text in a box. It wraps, then shrinks until it fits. A side of the box that is 0 sets no limit.</summary>
public sealed partial class Label(string text = "", float fontSize = 28) : Node
{
    /// <summary>Smaller type than this is hard to read: a label that needs it counts as overflowing.</summary>
    public const float SmallestType = 20;

    // The letters as the last picture drew them, and what from. Most writing stands still, and copying what it came to costs a
    // fraction of looking up and placing every letter again.
    private readonly List<Quad> drawn = [];
    private Lettering? drewFrom;

    // Where the letters lie on the glyph pages, outlines first, found as they are first drawn. Writing that moves, such as a
    // gain floating up, finds them here instead of looking every letter up again.
    private readonly List<GlyphCache.Cell?> cells = [];
    private ((string, float, Vector2, bool) Layout, float Outline, float Density, long Pages) cellsFor;
    private float lastScale;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = fontSize;
    public Color Color { get; set; } = Color.White;

    /// <summary>The outline's thickness at the full font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Start is the left.</summary>
    public Align Align { get; set; } = Align.Centre;

    /// <summary>Start is the top.</summary>
    public Align VerticalAlign { get; set; } = Align.Centre;

    /// <summary>Off for what players wrote, which is shown character by character.</summary>
    public bool ReadsMarkup { get; set; } = true;

    /// <summary>Sets the text from an interpolated string, and allocates nothing if it comes out as it was.</summary>
    public void Write(ref DefaultInterpolatedStringHandler text)
    {
        if (!text.Text.SequenceEqual(Text))
            Text = new(text.Text);
        text.Clear();
    }

    public Label Colored(Color color)
    {
        Color = color;
        return this;
    }

    public Label Aligned(Align align, Align vertical = Align.Centre)
    {
        (Align, VerticalAlign) = (align, vertical);
        return this;
    }

    /// <summary>Turns mark-up off.</summary>
    public Label Verbatim()
    {
        ReadsMarkup = false;
        return this;
    }

    /// <summary>Narrows the box to the text it now holds, so that a row can set something right beside it.</summary>
    public Label Hugged()
    {
        Size = new(MathF.Ceiling(TextSize.X) + 1, Math.Max(Height, MathF.Ceiling(TextSize.Y)));
        return this;
    }

    /// <summary>A label that looks the same, without this one's place, children or components.</summary>
    public Label Copy() => new(Text, FontSize)
    {
        Size = Size,
        Color = Color,
        Outline = Outline,
        OutlineColor = OutlineColor,
        Align = Align,
        VerticalAlign = VerticalAlign,
        ReadsMarkup = ReadsMarkup,
    };

    internal override void Paint(Painter painter)
    {
        if (Text.Length == 0 || !painter.Sees(TextArea.Grown(FontSize)))
            return;
        var detail = painter.Detail(ref lastScale);
        var from = new Lettering(painter.Surroundings, detail, laidOut, Color, Outline, OutlineColor, Align, VerticalAlign);
        if (from == drewFrom)
        {
            painter.Repeat(drawn);
            return;
        }

        var (first, density, outline) = (painter.Quads.Count, painter.GlyphDensity(detail), Outline * fittedSize / FontSize);
        // The layout sets the letters and the size they are fitted to.
        var wanted = (laidOut, outline, density, from.Surroundings.Pages);
        if (cellsFor != wanted)
        {
            cellsFor = wanted;
            cells.Clear();
            CollectionsMarshal.SetCount(cells, 2 * letters.Count);
        }
        if (outline > 0)
            PaintLetters(painter, density, outline, letters.Count);
        PaintLetters(painter, density, 0, 0);
        drawn.Clear();
        drawn.AddRange(CollectionsMarshal.AsSpan(painter.Quads)[first..]);
        drewFrom = from;
    }

    private void PaintLetters(Painter painter, float density, float outline, int firstCell)
    {
        for (var row = 0; row < lines.Count; row++)
        {
            var origin = LineOrigin(row);
            // A long text in a scrolling list is mostly out of sight.
            if (lines.Count > 1 && !painter.Sees(new Rect(origin, origin + new Vector2(lines[row].Width * fittedSize, 0)).Grown(2 * fittedSize)))
                continue;
            for (var i = lines[row].Start; i < lines[row].End; i++)
            {
                var letter = letters[i];
                var cell = cells[firstCell + i] ??= painter.Cell(letter.Glyph, fittedSize, outline, density);
                painter.Glyph(cell, origin, density, (outline > 0 ? OutlineColor : letter.Color ?? Color) with { A = Color.A });
                origin.X += letter.Glyph.Advance * fittedSize;
            }
        }
    }

    // Everything that the drawn letters depend on. They are drawn again only when this changes, so whatever else a label's look came
    // to depend on would leave it showing the letters of before.
    private readonly record struct Lettering(
        (Pen Pen, long Pages) Surroundings,
        float Detail,
        (string, float, Vector2, bool) Layout,
        Color Color,
        float Outline,
        Color OutlineColor,
        Align Align,
        Align VerticalAlign);
}
