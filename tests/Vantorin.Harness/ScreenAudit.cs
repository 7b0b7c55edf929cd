namespace Vantorin.Harness;

public enum FlawKind
{
    Overflows,
    LacksGlyph,
    ShowsRawKey,
    RunsOffScreen,
    TooSmallToClick,
}

public sealed record Flaw(Node Node, FlawKind Kind)
{
    public override string ToString() => Node is Label label ? $"{Kind}: {Node} \"{label.Text}\"" : $"{Kind}: {Node}";
}

/// <summary>Looks over what is on show for flaws that a player would see.</summary>
public static class ScreenAudit
{
    private static readonly string[] Leftovers = ["string_text", Caption.SpareMark, "{value}", "{0}"];
    private static readonly Rect Screen = Rect.Around(Vector2.Zero, Space.Size).Grown(2);

    public static IEnumerable<Flaw> Flaws(this HeadlessHost game) =>
        from node in game.ShownNodes
        let kind = FlawOf(node)
        where kind is not null
        select new Flaw(node, kind.Value);

    private static FlawKind? FlawOf(Node node) => node switch
    {
        Label { Text: "" } => null,
        Label { Overflows: true } => FlawKind.Overflows,
        Label { LacksGlyph: true } => FlawKind.LacksGlyph,
        Label { ReadsMarkup: true } label when Leftovers.Any(label.Text.Contains) => FlawKind.ShowsRawKey,
        Label label when IsCutByScreen(label.WorldPlacement.ToOuter(label.TextArea)) && !IsClipped(label) => FlawKind.RunsOffScreen,
        Button when Math.Min(node.Width, node.Height) < Kit.SmallestTarget => FlawKind.TooSmallToClick,
        _ => null,
    };

    private static bool IsCutByScreen(Rect area) => area.Overlaps(Screen) && area.Intersect(Screen) != area;

    private static bool IsClipped(Node? node) => node is not null && (node.Clips || IsClipped(node.Parent));
}
