namespace Vantorin.Engine;

/// <summary>A list that keeps one entry in its centre, and brings a neighbour there when it is clicked.</summary>
public sealed class Carousel(Axis axis, float width, float height, float pitch) : ScrollList(axis, width, height, pitch)
{
    /// <summary>The scale of the entries away from the centre.</summary>
    public float NeighbourScale { get; init; } = 1;

    public override float LastStop => Math.Max(0, Children.Count - 1);

    /// <summary>The entry nearest to the centre; none in an empty list.</summary>
    public Node? Centred => Children.Count > 0 ? Children[(int)Math.Clamp(MathF.Round(Scroll), 0, LastStop)] : null;

    private protected override float Anchor => 0;

    /// <summary>Glides on by a number of entries, backward if it is negative.</summary>
    public void Turn(int entries) => ScrollTo((int)Target + entries);

    protected internal override void OnRelease(Vector2 point, bool click)
    {
        base.OnRelease(point, click);
        if (click && !WasDragged)
            ScrollTo((int)MathF.Round(Scroll + Vector2.Dot(point, Direction) / Pitch));
    }

    private protected override void Place()
    {
        base.Place();
        for (var i = 0; NeighbourScale != 1 && i < Children.Count; i++)
            Children[i].Scale = new(float.Lerp(1, NeighbourScale, Math.Min(1, Math.Abs(i - Scroll))));
    }
}
