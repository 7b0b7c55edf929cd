namespace Vantorin.Engine;

/// <summary>Decides when the next frame is due and whether it is drawn. Times count from any fixed moment.</summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan UnfocusedInterval = TimeSpan.FromSeconds(1.0 / 15);

    private TimeSpan due;
    private TimeSpan? lastDrawn;

    /// <summary>How long to sleep after a frame. Frames keep their beat, but missed ones are not made up for.</summary>
    public TimeSpan Rest(TimeSpan now, int frameRate)
    {
        due += TimeSpan.FromSeconds(1.0 / frameRate);
        if (due < now)
            due = now;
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
