namespace Vantorin.Engine;

/// <summary>A thing in the scene tree. It has a place and a box around its centre, holds other nodes and carries components.</summary>
public partial class Node(string name = "")
{
    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    public Vector2 Position { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the vertical axis. Seen from the front, that narrows the node and then mirrors it.</summary>
    public float Yaw { get; set; }

    /// <summary>The box that widgets draw in, layouts measure and the pointer hits.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Opacity of this node and all it holds.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of this node and all it holds; black makes a silhouette.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds light to the pictures of this node and all it holds, from 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>Whatever this node holds is neither drawn nor hit outside its box.</summary>
    public bool Clips { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The box in the node's own space.</summary>
    public Rect Area => Rect.Around(Vector2.Zero, Size);

    public Placement Placement => PlacedAt(Scale);

    public Placement WorldPlacement => Parent?.WorldPlacement.Then(Placement) ?? Placement;

    public Vector2 WorldPosition
    {
        get => Parent?.WorldPlacement.ToOuter(Position) ?? Position;
        set
        {
            var local = Parent?.WorldPlacement.ToInner(value) ?? value;
            if (float.IsFinite(local.X + local.Y))
                Position = local;
        }
    }

    /// <summary>The placement that the node would have at another scale.</summary>
    internal Placement PlacedAt(Vector2 scale) =>
        new(Position, Yaw == 0 ? scale : scale with { X = scale.X * float.CosPi(Yaw / 180) }, Rotation);

    /// <summary>The names from the root down to this node, for messages.</summary>
    public override string ToString()
    {
        var own = Name.Length > 0 ? Name : GetType().Name;
        return Parent is null ? own : $"{Parent}/{own}";
    }
}
