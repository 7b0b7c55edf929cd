using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Vantorin.Engine;

/// <summary>How long a frame took: its logic and draw list, and all of it with rendering.</summary>
public readonly record struct FrameCost(TimeSpan Logic, TimeSpan Whole, bool WasDrawn);

/// <summary>Runs a stage in a window, with sound, on the clock it is given.</summary>
public sealed class DesktopHost : IDisposable
{
    private readonly DesktopWindow window;
    private readonly Stage stage;
    private readonly TimeProvider clock;
    private readonly Action warmUp;
    private readonly FramePacer pacer = new();
    private long? firstFrame;
    private SoundDevice? sound;
    private Task? warming;
    private bool sceneChanged, drewLast;
    private TimeSpan lastBegun;
    private volatile bool signalled;

    /// <param name="warmUp">What the first frame does without. It runs on another thread once that frame is shown.</param>
    public DesktopHost(DesktopWindow window, Stage stage, TimeProvider clock, Action warmUp)
    {
        (this.window, this.stage, this.clock, this.warmUp) = (window, stage, clock, warmUp);
        stage.SceneLoaded += () => sceneChanged = true;
        NativeHeap.HandLargeBlocksBack();
    }

    /// <summary>Raised once, on the game's thread, when the warm-up has finished and the launch's garbage has gone.</summary>
    public event Action? Settled;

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
        if (firstFrame is not null)
        {
            Settle();
            DesktopWindow.Sleep(pacer.Rest(Elapsed, window.FrameRate));
        }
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
        drewLast = draws;
        return new(composed - begun, Elapsed - begun, draws);
    }

    public void Dispose() => sound?.Dispose();

    /// <summary>
    /// The host's one step between frames. After the first frame it opens the sound card, which can take a while, and starts the
    /// warm-up. Once that has finished, and again after the first picture of every new scene, it gives back the memory that what
    /// is shown does not need: the art of the scenes gone, the garbage, and what native code has freed.
    /// </summary>
    private void Settle()
    {
        if (sound is null)
        {
            sound = new(stage.Mixer);
            warming = Task.Factory.StartNew(warmUp, TaskCreationOptions.LongRunning);
            return;
        }
        if (warming is { IsCompleted: true })
        {
            // A failure costs only time, since what needs the thing meets it again, but the log says what went wrong.
            if (warming.Exception?.InnerException is { } failure)
                Log.Error($"The warm-up failed: {failure}");
            (warming, sceneChanged) = (null, false);
            GiveBack();
            Settled?.Invoke();
        }
        else if ((sceneChanged || stage.CollectionRequested) && drewLast && warming is null)
        {
            (sceneChanged, stage.CollectionRequested) = (false, false);
            GiveBack();
        }
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "This is the host's moment to collect: between frames, after a change of scene.")]
    private void GiveBack()
    {
        window.ForgetUnseen();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private void OnSignal(PosixSignalContext signal) => (signal.Cancel, signalled) = (true, true);

    /// <summary>The time since the first frame began.</summary>
    private TimeSpan Elapsed => firstFrame is { } since ? clock.GetElapsedTime(since) : TimeSpan.Zero;
}
