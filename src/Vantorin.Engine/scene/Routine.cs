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

    /// <summary>The method's name in the text of a call such as <c>slot.Charge(lane)</c>.</summary>
    /// <exception cref="ArgumentException">
    /// The text is not one call of a named method, as in <c>Run(countdown)</c>, so that the routine would have no name to be stopped by.
    /// </exception>
    public static ReadOnlyMemory<char> NameIn(string call)
    {
        var bracket = call.IndexOf('(');
        if (bracket <= 0 || !IsPath(call.AsSpan(0, bracket)) || ClosesAt(call, bracket) != call.Length - 1)
            throw new ArgumentException($"A routine is named after its method, so it starts with a call of that method, as in Run(Countdown()), not with {call}.");
        var start = call.LastIndexOf('.', bracket) + 1;
        return call.AsMemory(start, bracket - start);
    }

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

    private static bool IsPath(ReadOnlySpan<char> text)
    {
        foreach (var letter in text)
        {
            if (!char.IsLetterOrDigit(letter) && letter is not ('_' or '.'))
                return false;
        }
        return true;
    }

    /// <summary>Where the bracket that opens there is closed, or -1.</summary>
    private static int ClosesAt(string text, int opening)
    {
        for (int i = opening, depth = 0; i < text.Length; i++)
        {
            depth += text[i] switch { '(' => 1, ')' => -1, _ => 0 };
            if (depth == 0)
                return i;
        }
        return -1;
    }
}
