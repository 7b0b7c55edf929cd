namespace Vantorin.Engine;

/// <summary>A list that keeps one entry in its centre, and brings a neighbour there when it is clicked.</summary>
public sealed class Carousel(Axis axis, float width, float height, float pitch) : ScrollList(axis, width, height, pitch)
{
    /// <summary>The scale of the entries away from the centre.</summary>
    public float NeighbourScale { get; init; } = 1;

    /// <summary>The first entry follows the last, so that the centred one always has two neighbours.</summary>
    public bool Loops { get; init; }

    public override float LastStop => Math.Max(0, Children.Count - 1);

    /// <summary>The entry nearest to the centre; none in an empty list.</summary>
    public Node? Centred => Children.Count > 0 ? Children[Wrapped((int)MathF.Round(WithinEnds(Scroll)))] : null;

    private protected override float Anchor => 0;

    /// <summary>Glides on by a number of entries, backward if it is negative.</summary>
    public void Turn(int entries) => MoveTo(Target + entries);

    public bool CanTurn(int entries) => Math.Abs(WithinEnds(Scroll + entries) - Scroll) > 0.5f;

    public override float StepsTo(int index) =>
        Loops && Children.Count > 0 ? MathF.IEEERemainder(index - Scroll, Children.Count) : base.StepsTo(index);

    protected internal override void OnRelease(Vector2 point, bool click)
    {
        base.OnRelease(point, click);
        if (click && !WasDragged)
            MoveTo(MathF.Round(Scroll + Vector2.Dot(point, Direction) / Pitch));
    }

    private protected override float WithinEnds(float scroll) => Loops ? scroll : base.WithinEnds(scroll);

    private protected override void Place()
    {
        base.Place();
        for (var i = 0; NeighbourScale != 1 && i < Children.Count; i++)
            Children[i].Scale = new(float.Lerp(1, NeighbourScale, Math.Min(1, Math.Abs(StepsTo(i)))));
    }

    private int Wrapped(int index) => (index % Children.Count + Children.Count) % Children.Count;
}
