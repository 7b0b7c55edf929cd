namespace Vantorin.Harness;

public enum FlawKind
{
    Overflows,
    LacksGlyph,
    ShowsRawKey,
    RunsOffScreen,
    RunsIntoNeighbour,
    TooSmallToRead,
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

    public static IEnumerable<Flaw> Flaws(this HeadlessHost game)
    {
        var shown = game.ShownNodes.ToList();
        var written = shown.OfType<Label>().Where(static label => label.Text.Length > 0).ToHashSet();
        return (from node in shown
                let kind = FlawOf(node)
                where kind is not null
                select new Flaw(node, kind.Value))
            .Concat(
                from label in written
                where RunsIntoNeighbour(label, written)
                select new Flaw(label, FlawKind.RunsIntoNeighbour));
    }

    /// <summary>
    /// Whether the text runs into that of a later label beside it, in the same node. Labels laid on one another at one place to take
    /// turns, and a text's own shadow, are meant to be.
    /// </summary>
    private static bool RunsIntoNeighbour(Label label, HashSet<Label> written)
    {
        var siblings = label.Parent!.Children;
        var text = label.Placement.ToOuter(label.TextArea);
        for (var i = label.SiblingIndex + 1; i < siblings.Count; i++)
        {
            if (siblings[i] is Label other && written.Contains(other) && other.Position != label.Position && other.Text != label.Text &&
                text.Overlaps(other.Placement.ToOuter(other.TextArea)))
                return true;
        }
        return false;
    }

    private static FlawKind? FlawOf(Node node) => node switch
    {
        Label { Text: "" } => null,
        Label { Overflows: true } => FlawKind.Overflows,
        Label { LacksGlyph: true } => FlawKind.LacksGlyph,
        Label { ReadsMarkup: true } label when Leftovers.Any(label.Text.Contains) => FlawKind.ShowsRawKey,
        Label label when IsCutByScreen(label.WorldPlacement.ToOuter(label.TextArea)) && !IsClipped(label) => FlawKind.RunsOffScreen,
        Label label when label.FittedSize * SeenScale(label) < Label.SmallestType && IsSeen(label) && !IsOnItsWay(label) => FlawKind.TooSmallToRead,
        Button when Math.Min(node.Width, node.Height) < Kit.SmallestTarget => FlawKind.TooSmallToClick,
        _ => null,
    };

    /// <summary>How much larger than its own type the label is drawn, by its own scale and that of everything above it.</summary>
    private static float SeenScale(Node node)
    {
        var scale = Vector2.Abs(node.WorldPlacement.Scale);
        return Math.Min(scale.X, scale.Y);
    }

    /// <summary>Whether any of the text is drawn, within whatever clips it: the far entries of a list are not.</summary>
    private static bool IsSeen(Label label)
    {
        var text = label.WorldPlacement.ToOuter(label.TextArea);
        for (var node = label.Parent; node is not null; node = node.Parent)
        {
            if (node.Clips && !text.Overlaps(node.WorldPlacement.ToOuter(node.Area)))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the label or something above it is changing for a moment: under a tween on its way to its end, or in a list that is
    /// being dragged or glides to a stop. Looping motions go on for ever, so they excuse nothing.
    /// </summary>
    private static bool IsOnItsWay(Node? node) =>
        node is not null && (node is ScrollList { IsMoving: true } || node.GetAll<Component>().Any(static part => part.InTransition) || IsOnItsWay(node.Parent));

    private static bool IsCutByScreen(Rect area) => area.Overlaps(Screen) && area.Intersect(Screen) != area;

    private static bool IsClipped(Node? node) => node is not null && (node.Clips || IsClipped(node.Parent));
}
