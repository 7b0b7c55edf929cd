namespace Vantorin.Engine;

/// <summary>Lets a node coast, and be pushed sideways out of the solid boxes it meets. There is no gravity.</summary>
public sealed class Body : Component
{
    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Keeps the body at its height.</summary>
    public bool AlongXOnly { get; set; }

    protected internal override void OnFixedStep()
    {
        if (Velocity == Vector2.Zero)
            return;
        if (AlongXOnly)
            Velocity = Velocity with { Y = 0 };
        Velocity *= Math.Max(0, 1 - Drag * Stage.FixedStep);
        Node.WorldPosition += Velocity * Space.WorldUnit * Stage.FixedStep;
    }
}
