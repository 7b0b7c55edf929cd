namespace Vantorin.Engine;

/// <summary>The point of the scene that is drawn at the centre of the screen. A scene without one is seen from its origin.</summary>
public sealed class Camera : Node
{
    public Camera() : base("Camera") => Attach(new Eye());

    /// <summary>Where a point of the world is seen: from (0, 0) at the lower left of the screen to (1, 1) at the upper right.</summary>
    public Vector2 ToView(Vector2 worldPoint) => (worldPoint - Position) / Space.Size + new Vector2(0.5f);

    private sealed class Eye : Component
    {
        protected internal override void OnCreate() => Stage.Camera = (Camera)Node;
    }
}
