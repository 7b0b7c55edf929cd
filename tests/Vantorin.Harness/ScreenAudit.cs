namespace Vantorin.Harness;

public enum FlawKind
{
    Overflows,
    LacksGlyph,
    ShowsRawKey,
    RunsOffScreen,
    RunsIntoText,
    RunsOntoControl,
    TooSmallToRead,
    TooSmallToClick,
}

/// <summary>Something amiss with a node, and for what runs into something else, that other.</summary>
public sealed record Flaw(Node Node, FlawKind Kind, Node? Other = null)
{
    public override string ToString() => Other is null ? $"{Kind}: {Told(Node)}" : $"{Kind}: {Told(Node)} and {Told(Other)}";

    private static string Told(Node node) => node is Label label ? $"{node} \"{label.Text}\"" : $"{node}";
}

/// <summary>Looks over what is on show for flaws that a player would see.</summary>
public static partial class ScreenAudit
{
    private static readonly string[] Leftovers = ["string_text", Caption.SpareMark, "{value}", "{0}"];
    private static readonly Rect Screen = Rect.Around(Vector2.Zero, Space.Size);
    private static readonly Rect ScreenEdges = Screen.Grown(2);

    public static IEnumerable<Flaw> Flaws(this HeadlessHost game)
    {
        var shown = game.ShownNodes.ToList();
        return (from node in shown
                let kind = FlawOf(node)
                where kind is not null
                select new Flaw(node, kind.Value))
            .Concat(Crowding(shown));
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

    /// <summary>Whether any of the text is drawn, within the screen and whatever clips it: the far entries of a list are not.</summary>
    private static bool IsSeen(Label label) => !SeenArea(label, label.TextArea).IsEmpty;

    /// <summary>Where on the screen an area of a node is drawn, within whatever clips it.</summary>
    private static Rect SeenArea(Node node, Rect area)
    {
        var seen = node.WorldPlacement.ToOuter(area).Intersect(Screen);
        for (var holder = node; holder is not null; holder = holder.Parent)
        {
            if (holder.Clips)
                seen = seen.Intersect(holder.WorldPlacement.ToOuter(holder.Area));
        }
        return seen;
    }

    /// <summary>
    /// Whether the node or something above it is changing for a moment: under a tween on its way to its end, or in a list that is
    /// being dragged or glides to a stop. Looping motions go on for ever, so they excuse nothing. A fade counts only where
    /// <paramref name="fading"/> says so: what fades in or out stands where it is shown, beside whatever is there.
    /// </summary>
    private static bool IsOnItsWay(Node? node, bool fading = true) =>
        node is not null && (node is ScrollList { IsMoving: true } ||
                             node.GetAll<Component>().Any(part => part.InTransition && (fading || part is not FadeTween)) ||
                             IsOnItsWay(node.Parent, fading));

    private static bool IsCutByScreen(Rect area) => area.Overlaps(ScreenEdges) && area.Intersect(ScreenEdges) != area;

    private static bool IsClipped(Node? node) => node is not null && (node.Clips || IsClipped(node.Parent));
}
