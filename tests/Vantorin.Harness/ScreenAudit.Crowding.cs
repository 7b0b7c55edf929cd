namespace Vantorin.Harness;

/// <summary>Text that runs into other text, or onto another control.</summary>
public static partial class ScreenAudit
{
    /// <summary>
    /// Every text on show is held against every other, and against the plate of every control that it is not part of, wherever in the
    /// tree they lie. Set aside are a text's own shadow and whatever is moving to where it will rest; labels that take turns at one
    /// place are never on show together, since a hidden or empty label is not on show. What lies wholly under something solid drawn
    /// later is not on show either, and what something drawn later lies wholly over, such as a window's dim, is behind all that is
    /// drawn after that.
    /// </summary>
    private static IEnumerable<Flaw> Crowding(List<Node> shown)
    {
        var covers = new List<Cover>();
        var texts = new List<(int Order, Label Label, Rect Seen)>();
        var plates = new List<(int Order, Control Owner, Rect Seen)>();
        for (var order = 0; order < shown.Count; order++)
        {
            var node = shown[order];
            if (CoverOf(order, node) is { } cover)
                covers.Add(cover);
            if (node is Label { Text.Length: > 0 } label && SeenArea(label, Lettering(label)) is { IsEmpty: false } text && !IsOnItsWay(label, fading: false))
                texts.Add((order, label, text));
            if (node is Plate plate && plate.GetAbove<Control>() is (Button or Slider or TextField) and var owner &&
                SeenArea(plate, plate.Area) is { IsEmpty: false } face && !IsOnItsWay(plate, fading: false))
                plates.Add((order, owner, face));
        }

        // Whether something drawn after the first of two nodes, and before the second unless it is solid, lies over all of the area.
        bool IsCovered(int first, int second, Rect area, Node? apart = null) => covers.Exists(cover =>
            cover.Order > first && (cover.Solid || cover.Order < second) && Contains(cover.Seen, area) && (apart is null || !IsWithin(cover.Node, apart)));

        texts.RemoveAll(text => IsCovered(text.Order, text.Order, text.Seen));

        for (var i = 0; i < texts.Count; i++)
        {
            var (order, label, seen) = texts[i];
            for (var j = i + 1; j < texts.Count; j++)
            {
                // Unless the first has been put behind: something lies wholly over it before the second is drawn.
                var other = texts[j];
                if (seen.Overlaps(other.Seen) && !IsShadow(label, seen, other.Label, other.Seen) && !IsCovered(order, other.Order, seen))
                    yield return new(label, FlawKind.RunsIntoText, other.Label);
            }

            // On a plate of another control, unless something of its own lies between where they meet: a chip pinned to a button.
            foreach (var plate in plates)
            {
                var both = seen.Intersect(plate.Seen);
                if (!both.IsEmpty && !IsWithin(label, plate.Owner) && !IsCovered(Math.Min(order, plate.Order), Math.Max(order, plate.Order), both, plate.Owner))
                    yield return new(label, FlawKind.RunsOntoControl, plate.Owner);
            }
        }
    }

    /// <summary>A plate or a fill, or a picture over the whole screen, in the order it is drawn. Nothing shows through a solid one.</summary>
    private readonly record struct Cover(int Order, Node Node, Rect Seen, bool Solid);

    private static Cover? CoverOf(int order, Node node)
    {
        var seen = SeenArea(node, node.Area);
        var opacity = node switch
        {
            Plate { Fill: 1 } plate => plate.Style.Face.A,
            Flat flat => flat.Color.A,
            Sprite when seen == Screen => 1,
            _ => 0,
        };
        for (var holder = node; holder is not null; holder = holder.Parent)
            opacity *= holder.Alpha;
        return opacity > 0 && !seen.IsEmpty ? new(order, node, seen, opacity >= 1) : null;
    }

    /// <summary>A copy of the same text in the same size, set off by less than half a line, as <c>MakeShadowLabelScript</c> lays one.</summary>
    private static bool IsShadow(Label one, Rect seen, Label other, Rect otherSeen) =>
        one.Text == other.Text && seen.Size == otherSeen.Size && Vector2.Distance(seen.Centre, otherSeen.Centre) < seen.Size.Y / 2;

    /// <summary>
    /// Where the letters are drawn in the label's own space. Their outline reaches past the first and the last of them, while a line
    /// leaves room for it above and below.
    /// </summary>
    private static Rect Lettering(Label label)
    {
        var outline = new Vector2(label.Outline * label.FittedSize / label.FontSize, 0);
        return new(label.TextArea.Min - outline, label.TextArea.Max + outline);
    }

    private static bool IsWithin(Node node, Node holder) => node == holder || (node.Parent is { } parent && IsWithin(parent, holder));

    private static bool Contains(Rect outer, Rect inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;
}
