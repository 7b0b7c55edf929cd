namespace Vantorin.Engine;

/// <summary>Calls a function with the frame's length at animation time, for motion too small to deserve a class.</summary>
public sealed class EveryFrame(Action<float> move) : Component
{
    protected internal override void OnAnimate() => move(FrameTime);
}
