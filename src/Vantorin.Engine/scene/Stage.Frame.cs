namespace Vantorin.Engine;

public sealed partial class Stage
{
    /// <summary>A longer stall is not caught up: the game merely sees one slow frame.</summary>
    public const float LongestFrame = 0.1f;

    private double unstepped;

    /// <summary>Seconds of game time between fixed steps.</summary>
    public float FixedStep
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            unstepped = Math.Min(unstepped, value);
        }
    } = 0.02f;

    public float TimeScale { get; set; } = 1;

    /// <summary>While set, game time stands still and only the overlay runs and takes input.</summary>
    public bool Frozen { get; set; }

    public long FrameCount { get; private set; }

    /// <summary>Seconds of game time since the launch.</summary>
    public double Time { get; private set; }

    public float FrameTime { get; private set; }

    /// <summary>The length of this frame whatever the time scale.</summary>
    public float RealFrameTime { get; private set; }

    /// <summary>Plays one frame.</summary>
    public void Advance(float seconds)
    {
        MakeCurrent();
        FrameCount++;
        RealFrameTime = Math.Min(seconds, LongestFrame);
        FrameTime = Frozen ? 0 : RealFrameTime * TimeScale;
        Time += FrameTime;

        Input.Deliver();
        StartNewComponents();
        for (unstepped += FrameTime; unstepped >= FixedStep;)
        {
            unstepped -= FixedStep;
            CallAll(FrameHooks.FixedStep, static component => component.OnFixedStep());
            Physics.Step();
        }
        CallAll(FrameHooks.Frame, static component => component.OnFrame());
        Routines.Advance();
        CallAll(FrameHooks.Animate, static component => component.OnAnimate());
        CallAll(FrameHooks.LateFrame, static component => component.OnLateFrame());
        RemoveDestroyed();
        Guard(this, static stage => stage.LoadRequestedScene());

        // What was made during the frame fills itself in before it is first drawn.
        StartNewComponents();
    }

    // A component has heard that it is shown by the time it is first due, and hears at once when it is hidden: asking it first
    // spares a look at the nodes of the many that lie hidden, in pools and closed windows.
    internal bool IsDue(Component component) =>
        component.KnowsShown && component.Node.IsShown && !component.IsDetached && (!Frozen || component.Node.IsOverlay);

    private void StartNewComponents()
    {
        // What a start makes joins the end of the list, and starts in this pass.
        for (var i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (component.IsStarted || !IsDue(component))
                continue;
            component.IsStarted = true;
            Guard(component, static component => component.OnStart());
        }
        // One on a hidden node comes back when it is shown.
        unstarted.RemoveAll(static component => component.IsStarted || !component.IsEnlisted || !component.Node.IsShown);
    }

    private void CallAll(FrameHooks which, Action<Component> hook)
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if ((component.Hooks & which) != 0 && component.IsStarted && IsDue(component))
                Guard(component, hook);
        }
    }
}
