namespace Vantorin.Engine;

/// <summary>A running iterator of waits, owned by a component.</summary>
internal sealed class Routine(Component owner, string call, IEnumerator<Wait> steps)
{
    // Sixty frames of 1/60 s make a second, whatever the rounding.
    private const double Slack = 1e-4;

    private Wait wait;
    private double waited;
    private long lastFrame;
    private bool stepping;

    public Component Owner => owner;
    public bool IsOver { get; private set; }

    /// <summary>The method's name in the text of a call such as <c>slot.Charge(lane)</c>.</summary>
    public static ReadOnlySpan<char> NameIn(ReadOnlySpan<char> call)
    {
        var method = call.IndexOf('(') is >= 0 and var bracket ? call[..bracket] : call;
        return method[(method.LastIndexOf('.') + 1)..];
    }

    public bool Is(Component component, ReadOnlySpan<char> name) => !IsOver && owner == component && NameIn(call).SequenceEqual(name);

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
