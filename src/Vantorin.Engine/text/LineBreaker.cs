namespace Vantorin.Engine;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, and their width in ems.</summary>
internal readonly record struct Line(int Start, int End, float Width);

/// <summary>
/// English and Korean break between words. Japanese breaks between any two characters, except before closing marks and small kana
/// and after opening marks. A word too long for a line, such as the path of a folder, breaks after a slash rather than being cut.
/// </summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．・：；？！ー～〜…‥）」』】〕〉》ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ々♪,.:;?!)]%~";
    private const string NeverLast = "（「『【〔〈《([";
    private const string Slashes = "/\\";

    /// <summary>Fills <paramref name="lines"/>, and returns false if a word was too long for a line and had to be cut.</summary>
    public static bool Break(List<Letter> letters, float width, List<Line> lines)
    {
        var clean = true;
        lines.Clear();
        for (var start = 0; start <= letters.Count;)
        {
            var (end, lastChance, lastSlash, used) = (start, start, start, 0f);
            for (; end < letters.Count && !letters[end].IsBreak; end++)
            {
                if (end > start && MayBreak(letters[end - 1], letters[end]))
                    lastChance = end;
                else if (end > start && IsOneOf(Slashes, letters[end - 1]) && !letters[end].IsSpace)
                    lastSlash = end;
                used += letters[end].Glyph.Advance;
                if (used > width && end > start && !letters[end].IsSpace)
                    break;
            }

            var wraps = end < letters.Count && !letters[end].IsBreak;
            if (wraps && lastChance > start)
                end = lastChance;
            else if (wraps && lastSlash > start)
                end = lastSlash;
            else if (wraps)
                clean = false;
            lines.Add(Measure(letters, start, end, trim: wraps));
            start = wraps ? end : end + 1;
        }
        return clean;
    }

    private static Line Measure(List<Letter> letters, int start, int end, bool trim)
    {
        while (trim && end > start && letters[end - 1].IsSpace)
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Glyph.Advance;
        return new(start, end, width);
    }

    private static bool MayBreak(Letter before, Letter after) =>
        !after.IsSpace && !IsOneOf(NeverFirst, after) && (before.IsSpace || ((IsJapanese(before) || IsJapanese(after)) && !IsOneOf(NeverLast, before)));

    private static bool IsOneOf(string marks, Letter letter) => letter.Rune.IsBmp && marks.Contains((char)letter.Rune.Value);

    /// <summary>Kana with their punctuation, kanji, and the full-width forms.</summary>
    private static bool IsJapanese(Letter letter) => letter.Rune.Value is (>= 0x3000 and <= 0x30FF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
