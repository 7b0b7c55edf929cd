namespace Vantorin.Harness;

/// <summary>Looks over what is on show for flaws that a player would see.</summary>
public static class ScreenAudit
{
    private static readonly string[] Leftovers = ["string_text", Caption.SpareMark, "{value}", "{0}"];
    private static readonly Rect Screen = Rect.Around(Vector2.Zero, Space.Size).Grown(2);

    public static IEnumerable<string> Flaws(this HeadlessHost game) =>
        from node in game.ShownNodes
        let flaw = node switch
        {
            Label { Text.Length: > 0 } label => FlawOf(label),
            Button button when Math.Min(button.Width, button.Height) < Kit.SmallestTarget => "is too small to click",
            _ => null,
        }
        where flaw is not null
        select $"{node} {flaw}";

    private static string? FlawOf(Label label)
    {
        var area = label.WorldPlacement.ToOuter(label.TextArea);
        var flaw = label.Overflows ? "overflows its box"
            : label.LacksGlyph ? "lacks a glyph"
            : label.ReadsMarkup && Leftovers.Any(label.Text.Contains) ? "shows a raw key or placeholder"
            : area.Overlaps(Screen) && area.Intersect(Screen) != area && !IsClipped(label) ? "runs off the screen"
            : null;
        return flaw is null ? null : $"{flaw}: \"{label.Text}\"";
    }

    private static bool IsClipped(Node? node) => node is not null && (node.Clips || IsClipped(node.Parent));
}
