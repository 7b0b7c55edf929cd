namespace Vantorin.Engine;

public sealed class MoveTween(Vector2 from, Vector2 to, float duration) : Tween(duration)
{
    public Vector2 From { get; set; } = from;
    public Vector2 To { get; set; } = to;

    protected override void Apply(float t) => Node.Position = Vector2.Lerp(From, To, t);
}

public sealed class ScaleTween(float from, float to, float duration) : Tween(duration)
{
    /// <summary>The scale that it is growing its node to, once the growth shows; the pointer meets the node at that size.</summary>
    internal float? Landing => IsSettling && to > from ? to : null;

    protected override void Apply(float t) => Node.Scale = new(float.Lerp(from, to, t));
}

public sealed class FadeTween(float from, float to, float duration) : Tween(duration)
{
    protected override void Apply(float t) => Node.Alpha = float.Lerp(from, to, t);
}

public sealed class TurnTween(float from, float to, float duration) : Tween(duration)
{
    protected override void Apply(float t) => Node.Rotation = float.Lerp(from, to, t);
}

/// <summary>A tween of anything else: <paramref name="pose"/> is handed the node and the curved progress.</summary>
public sealed class PoseTween(float duration, Action<Node, float> pose) : Tween(duration)
{
    protected override void Apply(float t) => pose(Node, t);
}
