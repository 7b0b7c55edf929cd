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
        var tokens = new CodeTokens(call);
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
}
