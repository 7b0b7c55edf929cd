namespace Vantorin.Game;

/// <summary>Spins its node about the vertical axis, like a coin on a table.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    protected override void OnFrame() => Node.Yaw += FrameTime * DegreesPerSecond;
}
