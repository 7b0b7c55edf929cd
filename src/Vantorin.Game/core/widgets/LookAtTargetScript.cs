namespace Vantorin.Game;

/// <summary>Keeps its node's face to the camera, upright and unmirrored, however its parents turn.</summary>
public sealed class LookAtTargetScript : Component
{
    protected override void OnFrame()
    {
        var outer = Node.Parent?.WorldPlacement ?? Placement.Identity;
        var mirrored = outer.Scale.X < 0;
        (Node.Yaw, Node.Rotation) = mirrored ? (-180, outer.Rotation) : (0, -outer.Rotation);
    }
}
