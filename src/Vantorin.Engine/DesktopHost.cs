using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantorin.Engine;

/// <summary>How long a frame took: its logic and draw list, and all of it with rendering.</summary>
public readonly record struct FrameCost(TimeSpan Logic, TimeSpan Whole, bool WasDrawn);

/// <summary>Runs a stage in a window until it quits, the window is closed or the process is told to end.</summary>
public sealed class DesktopHost(DesktopWindow window, Stage stage)
{
    private volatile bool signalled;

    public event Action<FrameCost>? FramePlayed;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        using var sound = new SoundDevice(stage.Mixer);
        try
        {
            Loop();
        }
        finally
        {
            stage.Close();
        }
    }

    private void Loop()
    {
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        for (var last = TimeSpan.Zero; !stage.QuitRequested && !signalled;)
        {
            var begun = clock.Elapsed;
            window.Poll(stage);
            stage.Advance((float)(begun - last).TotalSeconds);
            last = begun;

            var draws = pacer.ShouldDraw(begun, window.HasFocus, window.IsMinimised);
            if (draws)
                window.Compose(stage);
            var composed = clock.Elapsed;
            if (draws)
                window.Present();
            FramePlayed?.Invoke(new(composed - begun, clock.Elapsed - begun, draws));
            DesktopWindow.Sleep(pacer.Rest(clock.Elapsed, window.FrameRate));
        }
    }

    private void OnSignal(PosixSignalContext signal) => (signal.Cancel, signalled) = (true, true);
}
