namespace Vantorin.Engine;

/// <summary>Runs a stage without a window: time passes when asked, and clicks take the same road as a player's.</summary>
public abstract partial class HeadlessHost : IDisposable
{
    public Stage Stage { get; protected set; } = null!;

    public int FramesPerSecond { get; set; } = 60;

    /// <summary>Plays frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            PlayFrame(1f / FramesPerSecond);
    }

    /// <summary>Plays for that many seconds of real time.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f));

    /// <summary>Plays until something holds, and fails if it does not within the limit.</summary>
    public void WaitUntil(Func<bool> done, float limit = 60, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var frames = 0; !done(); frames++)
        {
            if (frames > limit * FramesPerSecond)
                throw new TimeoutException($"Waited {limit} s in \"{Stage.Scene.Name}\" for {what}.");
            Step();
        }
    }

    public virtual void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual void PlayFrame(float seconds) => Stage.Advance(seconds);
}
