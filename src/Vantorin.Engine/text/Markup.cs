/*
 * Turns a label's text into the letters that LineBreaker measures and Label draws. Read walks the
 * text once with a stack of colours: a colour mark pushes or pops and yields no letter, and a
 * letter takes the colour on top, or null for the label's own. Index counts UTF-16 units of the
 * source, so it jumps where marks stood.
 */
using System.Globalization;
using System.Text;

namespace Vantorin.Engine;

/// <summary>A character to set, with its place in the text it came from and the colour that mark-up gave it.</summary>
internal readonly record struct Letter(Rune Rune, int Index, Color? Color)
{
    public Glyph Glyph { get; } = Glyph.Of(Rune.IsControl(Rune) ? new(' ') : Rune);

    public bool IsBreak => Rune.Value == '\n';
    public bool IsSpace => Rune.IsWhiteSpace(Rune);
}

/// <summary>Reads "[rrggbb]", "[-]" and the two characters "\n". Whatever only looks like mark-up stays as it is.</summary>
internal static class Markup
{
    private const int ColorMarkLength = 8;
    private const int DeepestColor = 16;

    public static void Read(ReadOnlySpan<char> text, bool marked, List<Letter> letters)
    {
        Span<Color> colors = stackalloc Color[DeepestColor];
        var depth = 0;
        letters.Clear();
        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text[index..];
            if (marked && IsColorMark(rest, out var color))
            {
                // At full depth a new colour overwrites the top one: after 17 marks, one "[-]"
                // returns to the 15th colour.
                depth = Math.Min(depth + 1, DeepestColor);
                (colors[depth - 1], length) = (color, ColorMarkLength);
            }
            else if (marked && rest.StartsWith("[-]"))
            {
                (depth, length) = (Math.Max(depth - 1, 0), 3);
            }
            else
            {
                // A lone surrogate decodes to the replacement character with length 1, so the loop
                // still advances.
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                if (marked && rest.StartsWith(@"\n"))
                    (rune, length) = (new('\n'), 2);
                // Dropping '\r' makes "\r\n" a single break.
                if (rune.Value != '\r')
                    letters.Add(new(rune, index, depth > 0 ? colors[depth - 1] : null));
            }
        }
    }

    private static bool IsColorMark(ReadOnlySpan<char> text, out Color color)
    {
        var rgb = 0;
        // The hex style admits no sign or spaces, so "[+12345]" stays text.
        var isMark = text is ['[', _, _, _, _, _, _, ']', ..] && int.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, null, out rgb);
        color = Color.Hex(rgb);
        return isMark;
    }
}
