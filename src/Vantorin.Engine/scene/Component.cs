using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantorin.Engine;

/// <summary>The hooks that the stage calls in every frame, and on every contact of boxes.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    FixedStep = 1,
    Frame = 2,
    Animate = 4,
    LateFrame = 8,
    Overlap = 16,
    Bump = 32,
}

/// <summary>Behaviour carried by a node. The stage calls its hooks while the node is shown.</summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> Filled = [];

    protected Component() => Hooks = Filled.GetOrAdd(GetType(), HooksFilledIn);

    public Node Node { get; internal set; } = null!;

    /// <summary>The frame and contact hooks that this kind of component fills in. Most fill in none, and only these are called.</summary>
    internal FrameHooks Hooks { get; }

    internal bool IsEnlisted { get; set; }
    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsDetached { get; private set; }

    /// <summary>Whether <see cref="OnShow"/> came after the last <see cref="OnHide"/>.</summary>
    internal bool KnowsShown { get; set; }

    protected static Stage Stage => Stage.Current;

    /// <summary>The game's random draws. Mere decoration draws from <see cref="Stage.Whim"/>.</summary>
    protected static Chance Chance => Stage.Current.Chance;

    /// <summary>The length of this frame in seconds of game time; on the overlay, of real time.</summary>
    protected internal float FrameTime => Node.IsOverlay ? Stage.RealFrameTime : Stage.FrameTime;

    /// <summary>Whether it is carrying its node from one look to another, for a moment that will end.</summary>
    public virtual bool InTransition => false;

    /// <summary>Takes this component off its node for good.</summary>
    public void Detach() => IsDetached = true;

    /// <summary>
    /// Starts a routine, beside any that are running, and takes its first step at once. Its name is that of the method called, so
    /// it must be started by calling it: <c>Run(Countdown())</c>. Nothing starts on a node that is not shown.
    /// </summary>
    /// <exception cref="ArgumentException">The routine was not made by the call in the argument, as in <c>Run(countdown)</c>.</exception>
    public void Run(IEnumerable<Wait> steps, [CallerArgumentExpression(nameof(steps))] string call = "")
    {
        var name = Routine.NameIn(call);
        if (Node.IsShown && !IsDetached)
            Stage.Routines.Start(this, name, steps);
    }

    /// <summary>Stops the routines of the same name, then starts this one.</summary>
    /// <exception cref="ArgumentException">The routine was not made by the call in the argument.</exception>
    public void Rerun(IEnumerable<Wait> steps, [CallerArgumentExpression(nameof(steps))] string call = "")
    {
        Stage.Routines.Stop(this, Routine.NameIn(call).Span);
        Run(steps, call);
    }

    /// <summary>Stops every routine of that name; their <c>finally</c> blocks run.</summary>
    public void Stop(string name) => Stage.Routines.Stop(this, name);

    public bool IsRunning(string name) => Stage.Routines.IsRunning(this, name);

    /// <summary>Does something after a delay, unless the node is hidden or destroyed first.</summary>
    public void After(float seconds, Action action)
    {
        Run(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Once, when the whole tree stands on stage, shown or not.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Whenever the node comes to be shown, the first time too.</summary>
    protected internal virtual void OnShow() { }

    /// <summary>Once, before the first frame in which the node is shown, and after its creator has set its fields.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every frame after the routines: the time of tweens and animation.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnHide() { }

    /// <summary>At the end of the frame in which the node was destroyed or the component detached.</summary>
    protected internal virtual void OnRemove() { }

    /// <summary>The program is about to end, for whatever reason.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>The window is asked to close. False keeps the program running, as a game that could not be saved does.</summary>
    protected internal virtual bool OnCloseRequested() => true;

    /// <summary>A <see cref="Box"/> of this node and another begin to overlap, go on or part, and one of them is a trigger.</summary>
    protected internal virtual void OnOverlap(Box other, ContactPhase phase) { }

    /// <summary>A solid <see cref="Box"/> of this node and another solid one meet, keep touching or part.</summary>
    protected internal virtual void OnBump(Box other, ContactPhase phase) { }

    private static FrameHooks HooksFilledIn(Type type)
    {
        var (hooks, contact) = (FrameHooks.None, new[] { typeof(Box), typeof(ContactPhase) });
        foreach (var (name, parameters, hook) in (ReadOnlySpan<(string, Type[], FrameHooks)>)[
            (nameof(OnFixedStep), Type.EmptyTypes, FrameHooks.FixedStep), (nameof(OnFrame), Type.EmptyTypes, FrameHooks.Frame),
            (nameof(OnAnimate), Type.EmptyTypes, FrameHooks.Animate), (nameof(OnLateFrame), Type.EmptyTypes, FrameHooks.LateFrame),
            (nameof(OnOverlap), contact, FrameHooks.Overlap), (nameof(OnBump), contact, FrameHooks.Bump)])
        {
            if (type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, parameters)!.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return hooks;
    }
}
