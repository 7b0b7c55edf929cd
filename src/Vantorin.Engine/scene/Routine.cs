namespace Vantorin.Engine;

/// <summary>A running iterator of waits, owned by a component, and named after the method that made it.</summary>
internal sealed class Routine(Component owner, ReadOnlyMemory<char> name, IEnumerator<Wait> steps)
{
    // As many frames as the rate make a second, whatever the rounding of their lengths in single precision.
    private const double Slack = 1e-4;

    private Wait wait;
    private double waited;
    private long lastFrame;
    private bool stepping;

    public Component Owner => owner;
    public bool IsOver { get; private set; }

    /// <summary>The method's name in the text of a call such as <c>slot.Charge(lane)</c> or <c>this.Tick&lt;int&gt;(")")</c>.</summary>
    /// <exception cref="ArgumentException">
    /// The text is not one call of a named method, as in <c>Run(countdown)</c>, so that the routine would have no name to be stopped by.
    /// </exception>
    public static ReadOnlyMemory<char> NameIn(string call)
    {
        var tokens = new Tokens(call);
        var name = Range.All;
        // Names joined by '.', '?.' or '::', each perhaps with type arguments, ...
        do
        {
            if (!tokens.Next() || !tokens.IsName)
                throw Refused(call);
            name = tokens.Name;
            tokens.Next();
            if (tokens.Is('<'))
            {
                for (var depth = 1; depth > 0; depth += tokens.Is('<') ? 1 : tokens.Is('>') ? -1 : 0)
                {
                    if (!tokens.Next() || !tokens.InType)
                        throw Refused(call);
                }
                tokens.Next();
            }
        }
        while (tokens.Joins());
        // ... then the arguments in brackets, and nothing after them.
        if (!tokens.Is('('))
            throw Refused(call);
        for (var depth = 1; depth > 0; depth += tokens.Is('(') ? 1 : tokens.Is(')') ? -1 : 0)
        {
            if (!tokens.Next())
                throw Refused(call);
        }
        if (tokens.Next())
            throw Refused(call);
        return call.AsMemory(name);
    }

    private static ArgumentException Refused(string call) =>
        new($"A routine is named after its method, so it starts with a call of that method, as in Run(Countdown()), not with {call}.");

    public bool Is(Component component, ReadOnlySpan<char> method) => !IsOver && owner == component && name.Span.SequenceEqual(method);

    public void Advance(long frame)
    {
        if (frame == lastFrame)
            return;
        waited += owner.FrameTime;
        if (waited + Slack >= wait.Duration && wait.IsMet)
            Step(frame);
    }

    public void Step(long frame)
    {
        var goesOn = false;
        stepping = true;
        try
        {
            goesOn = steps.MoveNext();
            (wait, waited, lastFrame) = (goesOn ? steps.Current : default, 0, frame);
        }
        finally
        {
            stepping = false;
            if (!goesOn || IsOver)
                End();
        }
    }

    public void End()
    {
        IsOver = true;
        // A routine that stops itself is wound up once its step has returned.
        if (!stepping)
            steps.Dispose();
    }

    /// <summary>
    /// The text of an expression read a piece at a time: a word, a whole literal, or any other single character. Spaces and comments
    /// fall away. It knows just enough of the language to tell the brackets of the code from those in its strings.
    /// </summary>
    private ref struct Tokens(string text, int at = 0)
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
        private readonly int AfterLiteral(int index)
        {
            if (text[index] == '@' && index + 1 < text.Length && IsWord(text[index + 1]))
                return AfterWord(index + 1);
            if (text[index] == '\'')
                return AfterCharacter(index);
            var dollars = 0;
            var verbatim = false;
            for (; index < text.Length && text[index] is '$' or '@'; index++)
                (dollars, verbatim) = text[index] == '$' ? (dollars + 1, verbatim) : (dollars, true);
            // A raw string ends with as many quotes as it began with, any other at the first quote that is not escaped.
            var quotes = Run(index, '"');
            if (quotes == 0)
                return index + 1;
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
            var hole = new Tokens(text, index);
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
}
