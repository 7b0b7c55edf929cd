namespace Vantorin.Engine;

/// <summary>Calls a function with the frame's length at animation time, for motion too small to deserve a class.</summary>
public sealed class EveryFrame(Action<float> move) : Component
{
    /// <summary>Also calls it once, with no time, before the node is first drawn.</summary>
    public bool AlsoAtStart { get; init; }

    protected internal override void OnStart()
    {
        if (AlsoAtStart)
            move(0);
    }

    protected internal override void OnAnimate() => move(FrameTime);
}
