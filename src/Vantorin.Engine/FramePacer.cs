namespace Vantorin.Engine;

/// <summary>Decides when the next frame is due and whether it is drawn. Times count from any fixed moment.</summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan UnfocusedInterval = TimeSpan.FromSeconds(1.0 / 15);

    private TimeSpan due;
    private TimeSpan? lastDrawn;

    /// <summary>
    /// How long to sleep after a frame, never longer than a frame. Frames keep their beat, but missed ones are not made up for,
    /// and a clock that steps back starts the beat anew.
    /// </summary>
    public TimeSpan Rest(TimeSpan now, int frameRate)
    {
        var interval = TimeSpan.FromSeconds(1.0 / frameRate);
        due += interval;
        if (due < now)
            due = now;
        else if (due - now > interval)
            due = now + interval;
        return due - now;
    }

    public bool ShouldDraw(TimeSpan now, bool focused, bool minimised)
    {
        if (minimised || (!focused && now - lastDrawn < UnfocusedInterval))
            return false;
        lastDrawn = now;
        return true;
    }
}
