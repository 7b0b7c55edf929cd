namespace Vantorin.Engine;

public sealed partial class Label
{
    private const float LineHeight = 1.28f;

    // How far the baseline lies below the middle of a line, in ems: this centres capitals, digits and kana.
    private const float BaselineDrop = 0.37f;

    // An overflowing label goes on shrinking to here, since tiny text is better than text that spills.
    private const float LastResort = 8;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private (string Text, float FontSize, Vector2 Box, bool ReadsMarkup) laidOut;
    private float fittedSize;
    private Vector2 textSize;

    /// <summary>The room that the text takes as it is set.</summary>
    public Vector2 TextSize => Laid().textSize;

    /// <summary>Where in the label's own space the text lies.</summary>
    public Rect TextArea => Rect.Around(new(Offset(Align, Width, TextSize.X), -Offset(VerticalAlign, Height, TextSize.Y)), TextSize);

    /// <summary>The size of type after shrinking.</summary>
    public float FittedSize => Laid().fittedSize;

    public bool Overflows => FittedSize < SmallestType;

    public bool LacksGlyph => Laid().letters.Exists(static letter => letter.Glyph.IsMissing);

    /// <summary>The text as it is read: without mark-up, and line by line.</summary>
    public IEnumerable<string> Lines =>
        Laid().lines.Select(line => string.Concat(letters[line.Start..line.End].Select(letter => letter.Rune.ToString())));

    /// <summary>The height of a box that holds that many lines.</summary>
    public static float HeightOf(int lines, float fontSize) => MathF.Ceiling((1 + (lines - 1) * LineHeight) * fontSize) + 1;

    /// <summary>The middle of the gap before the character at that index of the text.</summary>
    internal Vector2 GapAt(int index)
    {
        var row = Math.Max(0, Laid().lines.FindLastIndex(line => line.Start < letters.Count && letters[line.Start].Index <= index));
        var gap = LineOrigin(row) + new Vector2(0, BaselineDrop * fittedSize);
        for (var i = lines[row].Start; i < lines[row].End && letters[i].Index < index; i++)
            gap.X += letters[i].Glyph.Advance * fittedSize;
        return gap;
    }

    /// <summary>The index in the text of the gap nearest to a point.</summary>
    internal int GapNear(Vector2 point) =>
        Laid().letters.Select(letter => letter.Index).Append(Text.Length).MinBy(index => ((GapAt(index) - point) * new Vector2(1, 100)).Length());

    private Vector2 LineOrigin(int row) => new(
        Offset(Align, Width, lines[row].Width * fittedSize) - lines[row].Width * fittedSize / 2,
        TextArea.Max.Y - (0.5f + row * LineHeight + BaselineDrop) * fittedSize);

    /// <summary>Where the centre of something lies when it is aligned in a room.</summary>
    private static float Offset(Align align, float room, float length) => ((int)align - 1) * (room - length) / 2;

    private Label Laid()
    {
        var wanted = (Text, FontSize, Size, ReadsMarkup);
        if (laidOut == wanted)
            return this;
        laidOut = wanted;
        Markup.Read(Text, ReadsMarkup, letters);
        fittedSize = FontSize;
        // A word is cut only when shrinking to readable type has not made it fit.
        while (!Fits(Width, mayCutWords: fittedSize <= SmallestType) && fittedSize > LastResort)
            fittedSize = Math.Max(fittedSize - (fittedSize > 40 ? 2 : 1), fittedSize > SmallestType ? SmallestType : LastResort);
        if (lines.Count > 1 && Width > 0 && Align == Align.Centre)
            Balance();
        return this;
    }

    /// <summary>Narrows centred text as far as it can without another line, so that no word is left alone on the last.</summary>
    private void Balance()
    {
        var (count, tooNarrow, enough) = (lines.Count, Width / 2, Width);
        while (enough - tooNarrow > fittedSize / 2)
        {
            var width = (tooNarrow + enough) / 2;
            (tooNarrow, enough) = Fits(width, mayCutWords: false) && lines.Count == count ? (tooNarrow, width) : (width, enough);
        }
        Fits(enough, mayCutWords: true);
    }

    private bool Fits(float width, bool mayCutWords)
    {
        var clean = LineBreaker.Break(letters, width > 0 ? width / fittedSize : float.PositiveInfinity, lines);
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        textSize = new Vector2(widest, 1 + (lines.Count - 1) * LineHeight) * fittedSize;
        return (clean || mayCutWords) && (Height <= 0 || textSize.Y <= Height);
    }
}
