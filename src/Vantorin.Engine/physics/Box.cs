namespace Vantorin.Engine;

public enum ContactPhase
{
    Begin,
    Stay,
    End,
}

/// <summary>
/// An upright box that follows its node's place and scale. Every two boxes on different nodes are tested at each fixed step, and
/// all components of both nodes hear of a contact. A box that is switched off, hidden or scaled to nothing touches nothing.
/// </summary>
public sealed class Box(float width, float height) : Component
{
    public Vector2 Size { get; set; } = new(width, height);
    public Vector2 Offset { get; set; }

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger { get; set; }

    public bool Enabled { get; set; } = true;

    public Rect Bounds => Node.WorldPlacement.ToOuter(Rect.Around(Offset, Size));

    protected internal override void OnCreate() => Stage.Physics.Boxes.Add(this);

    protected internal override void OnRemove() => Stage.Physics.Boxes.Remove(this);
}
