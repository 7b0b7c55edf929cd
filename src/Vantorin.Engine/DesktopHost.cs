using System.Runtime.InteropServices;

namespace Vantorin.Engine;

/// <summary>How long a frame took: its logic and draw list, and all of it with rendering.</summary>
public readonly record struct FrameCost(TimeSpan Logic, TimeSpan Whole, bool WasDrawn);

/// <summary>Runs a stage in a window, with sound, on the clock it is given.</summary>
public sealed class DesktopHost(DesktopWindow window, Stage stage, TimeProvider clock) : IDisposable
{
    private readonly FramePacer pacer = new();
    private long? firstFrame;
    private SoundDevice? sound;
    private TimeSpan lastBegun;
    private volatile bool signalled;

    /// <summary>Raised once, after the first frame.</summary>
    public event Action? Opened;

    /// <summary>Plays until the stage quits, the window is closed or the process is told to end.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        try
        {
            while (!stage.QuitRequested && !signalled)
                PlayFrame();
        }
        finally
        {
            stage.Close();
        }
    }

    /// <summary>Sleeps until the next frame is due, and plays it.</summary>
    public FrameCost PlayFrame()
    {
        if (firstFrame is not null && sound is null)
        {
            Opened?.Invoke();
            // Opening a sound card can take a while, so the first picture does not wait for it.
            sound = new(stage.Mixer);
        }
        if (firstFrame is not null)
            DesktopWindow.Sleep(pacer.Rest(Elapsed, window.FrameRate));
        firstFrame ??= clock.GetTimestamp();

        var begun = Elapsed;
        window.Poll(stage);
        stage.Advance((float)(begun - lastBegun).TotalSeconds);
        lastBegun = begun;

        var draws = pacer.ShouldDraw(begun, window.HasFocus, window.IsMinimised);
        if (draws)
            window.Compose(stage);
        var composed = Elapsed;
        if (draws)
            window.Present();
        return new(composed - begun, Elapsed - begun, draws);
    }

    public void Dispose() => sound?.Dispose();

    private void OnSignal(PosixSignalContext signal) => (signal.Cancel, signalled) = (true, true);

    /// <summary>The time since the first frame began.</summary>
    private TimeSpan Elapsed => firstFrame is { } since ? clock.GetElapsedTime(since) : TimeSpan.Zero;
}
