namespace Vantorin.Engine;

/// <summary>
/// The text of a C# expression read a piece at a time: a word, a whole literal, or any other single character. Spaces and comments
/// fall away. It knows just enough of the language to tell the brackets of the code from those in its strings, which is what a
/// routine needs to find its method's name in the call that made it. A literal or comment left open runs to the end of the text.
/// </summary>
internal ref struct CodeTokens(string text, int at = 0)
{
    private int start = at, end = at;

    public readonly bool IsName => (IsWord(text[start]) && !char.IsAsciiDigit(text[start])) || (text[start] == '@' && end > start + 1 && IsWord(text[start + 1]));

    /// <summary>The word without the '@' that lets a keyword be a name.</summary>
    public readonly Range Name => (text[start] == '@' ? start + 1 : start)..end;

    public readonly bool InType => start < end && (IsWord(text[start]) || text[start] is '<' or '>' or ',' or '.' or '?' or '[' or ']' or '(' or ')' or ':' or '*');

    public readonly bool Is(char single) => end == start + 1 && text[start] == single;

    /// <summary>Moves on to the next piece, or to the end, where it says false.</summary>
    public bool Next()
    {
        start = SkipSpace(end);
        end = start == text.Length ? start : IsWord(text[start]) ? AfterWord(start) : AfterLiteral(start);
        return start < end;
    }

    /// <summary>Steps over a '.', '?.' or '::' that joins two names, if that is what comes.</summary>
    public bool Joins()
    {
        if (Is('.'))
            return true;
        if (!(Is('?') && At(end, '.') || Is(':') && At(end, ':')))
            return false;
        Next();
        return true;
    }

    private readonly bool At(int index, char letter) => index < text.Length && text[index] == letter;

    private static bool IsWord(char letter) => char.IsLetterOrDigit(letter) || letter == '_';

    private readonly int SkipSpace(int index)
    {
        while (index < text.Length)
        {
            if (char.IsWhiteSpace(text[index]))
                index++;
            else if (At(index, '/') && At(index + 1, '/'))
                index = text.IndexOf('\n', index) is var line and >= 0 ? line : text.Length;
            else if (At(index, '/') && At(index + 1, '*'))
                index = text.IndexOf("*/", index + 2, StringComparison.Ordinal) is var close and >= 0 ? close + 2 : text.Length;
            else
                break;
        }
        return index;
    }

    private readonly int AfterWord(int index)
    {
        while (index < text.Length && IsWord(text[index]))
            index++;
        return index;
    }

    /// <summary>Where a character or string literal that starts there ends; one character further for anything else.</summary>
    private readonly int AfterLiteral(int start)
    {
        if (text[start] == '@' && start + 1 < text.Length && IsWord(text[start + 1]))
            return AfterWord(start + 1);
        if (text[start] == '\'')
            return AfterCharacter(start);
        var index = start;
        var dollars = 0;
        var verbatim = false;
        for (; index < text.Length && text[index] is '$' or '@'; index++)
            (dollars, verbatim) = text[index] == '$' ? (dollars + 1, verbatim) : (dollars, true);
        // A raw string ends with as many quotes as it began with, any other at the first quote that is not escaped.
        var quotes = Run(index, '"');
        if (quotes == 0)
            return start + 1;
        if (quotes == 2 && !verbatim)
            return index + 2;
        var closing = quotes >= 3 && !verbatim ? quotes : 1;
        index += closing;
        while (index < text.Length)
        {
            var letter = text[index];
            if (letter == '"' && Run(index, '"') >= closing && !(verbatim && closing == 1 && At(index + 1, '"')))
                return index + closing;
            if (letter == '"' && verbatim && closing == 1)
                index += 2;
            else if (letter == '\\' && !verbatim && closing == 1)
                index += 2;
            else if (letter == '{' && dollars > 0 && Run(index, '{') is var braces && braces >= (closing == 1 ? 1 : dollars))
            {
                // An ordinary interpolation doubles a brace to write one, a raw one writes fewer than its dollars.
                if (closing == 1 && braces % 2 == 0)
                {
                    index += braces;
                    continue;
                }
                index = AfterHole(index + braces);
                index += Math.Min(Run(index, '}'), closing == 1 ? 1 : dollars);
            }
            else
                index++;
        }
        return text.Length;
    }

    private readonly int AfterCharacter(int index)
    {
        index += At(index + 1, '\\') ? 3 : 2;
        while (index < text.Length && text[index] != '\'')
            index++;
        return Math.Min(index + 1, text.Length);
    }

    /// <summary>Where the code in a hole of an interpolated string ends, at its closing brace.</summary>
    private readonly int AfterHole(int index)
    {
        var hole = new CodeTokens(text, index);
        for (var depth = 0; hole.Next(); depth += hole.Is('{') ? 1 : hole.Is('}') ? -1 : 0)
        {
            if (hole.Is('}') && depth == 0)
                return hole.start;
        }
        return text.Length;
    }

    private readonly int Run(int index, char letter)
    {
        var count = 0;
        while (At(index + count, letter))
            count++;
        return count;
    }
}
