namespace Vantorin.Engine;

/// <summary>Where a node's own space lies in another. Rotation is in degrees, anticlockwise; nothing is ever skewed.</summary>
public readonly record struct Placement(Vector2 Position, Vector2 Scale, float Rotation)
{
    public static Placement Identity => new(Vector2.Zero, Vector2.One, 0);

    /// <summary>The placement of something that lies at <paramref name="inner"/> within this one.</summary>
    public Placement Then(in Placement inner)
    {
        var mirrored = Scale.X * Scale.Y < 0;
        return new(ToOuter(inner.Position), Scale * inner.Scale, Rotation + (mirrored ? -inner.Rotation : inner.Rotation));
    }

    public Vector2 ToOuter(Vector2 point) => Position + Turn(point * Scale, Rotation);

    /// <summary>The inverse of <see cref="ToOuter"/>. Not finite while the scale is zero.</summary>
    public Vector2 ToInner(Vector2 point) => Turn(point - Position, -Rotation) / Scale;

    /// <summary>Where a rectangle lies outside, leaving the rotation of its shape aside.</summary>
    public Rect ToOuter(Rect area) => Rect.Around(ToOuter(area.Centre), Vector2.Abs(area.Size * Scale));

    private static Vector2 Turn(Vector2 point, float degrees)
    {
        if (degrees == 0)
            return point;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }
}
