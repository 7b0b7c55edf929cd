namespace Vantorin.Game;

/// <summary>A label at the edge of the screen that tells how far beyond it a unit is. Each edge shows one at a time.</summary>
public sealed class AnotherDistanceUIScript : Component
{
    private const float MetresPerWorldUnit = 3;
    private const float HiddenWithin = 0.1f;
    private const float GoneAt = -3;

    private Node? Target { get; set; }
    private Label Text => (Label)Node;

    /// <summary>The edge, facing out of the screen.</summary>
    private Plane ImsiPlane { get; set; }

    /// <summary>The child of "DistanceUI" that shows a unit on this side of the player.</summary>
    public static Node AnchorFor(Node target) => GetObjectScript.Singleton._Distance!.Find(target.X >= 0 ? "Right" : "Left")!;

    public void SetTarget(Node target) => Target = target;

    protected override void OnStart()
    {
        if (Target is null)
            return;

        var anchor = AnchorFor(Target);
        if (anchor.Children.Count > 0)
        {
            Node.Destroy();
            return;
        }

        var outward = Target.X >= 0 ? 1 : -1;
        anchor.Add(Text.Aligned(outward > 0 ? Align.End : Align.Start).At(0, 0));
        Node.Find("Pointer")?.Scale = new(outward, 1);
        ImsiPlane = new(outward, 0, 0, -outward * Node.WorldPosition.X);
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (Target is null)
            return;

        var metres = MetresPerWorldUnit * Plane.DotCoordinate(ImsiPlane, new(Target.WorldPosition, 0)) / Space.WorldUnit;
        Text.Write($"{metres:0.0}m");
        Node.Scaled(metres <= HiddenWithin ? 0 : 1);

        // A dead target would hold its side for ever.
        if (metres <= GoneAt || !Target.Exists() || Target.Get<UnitScript>() is { isDie: true })
            Node.Destroy();
    }
}
