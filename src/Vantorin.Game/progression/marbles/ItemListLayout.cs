/*
 * Builds the marble bag: a looping carousel of the marbles, a text for the centred one, and a grid
 * of small buttons that scroll to each. Small per-frame callbacks keep the parts in step with the
 * carousel by fading words, lighting the matching button, and swapping the use button for a note.
 * They compare marble.Index with positions in the carousel, so Marble.All must be in the order of
 * Index.
 */
namespace Vantorin.Game;

internal static class ItemListLayout
{
    public static Node Window()
    {
        var bag = new ItemListUIScript
        {
            UICOC = new Carousel(Axis.Horizontal, Kit.ContentWidth - 14, 360, 204) { NeighbourScale = 0.6f, Loops = true }.Named("MarbleList"),
            InfoLabel = Kit.Text("", 25, Kit.BetweenArrows - 20, 3),
        };
        bag.UICOC.Holding(Marble.All.Select(marble => Entry(marble, bag.UICOC)));
        // Made after the bag because its action is the bag's own method.
        bag.UseBtn = Kit.Button(Caption.MarbleUse, "HandIcon", Palette.Green, bag.UseItem, 380);
        // Shown in the button's place whenever the button is inactive. The check runs each frame
        // and also at the start, so the two do not appear together at first.
        var automatic = Kit.Row(Kit.Icon("Shield"), Kit.Text(Caption.MarbleWorksByItself, 26));

        return Kit.Window(Caption.MarbleBagTitle, bag,
            Kit.Showcase(Palette.Sky, Kit.ContentWidth, 380, bag.UICOC),
            Kit.Arrows(bag.UICOC, Kit.Inset(Kit.BetweenArrows, 128, bag.InfoLabel)),
            new Grid(4, 146, 84).Holding(Marble.All.Select(marble => Pocket(marble, bag.UICOC))).Arrange(),
            Kit.Note(Caption.MarbleChallengeHint, lines: 2),
            Kit.Stack(automatic, bag.UseBtn).With(new EveryFrame(_ => automatic.Active = !bag.UseBtn.Active) { AlsoAtStart = true }));
    }

    private static Node Entry(Marble marble, Carousel list)
    {
        var icon = Kit.Icon("Marble", 210).Named("Icon").At(0, 48).Bobbing();
        var count = Kit.Heading("", 44, 230).Named("Count").At(0, -84);
        var name = Kit.Text("", 30, 520).Named("Name").At(0, -142);
        // The opacity is 1 at the centre, 0.5 a quarter of a step away, and 0 from half a step on,
        // so two neighbours never show their words at once.
        return Kit.Group(marble.Code, icon, count, name).With(new EveryFrame(_ => Fade()) { AlsoAtStart = true });

        // Only the centred marble has room for its words.
        void Fade() => count.Alpha = name.Alpha = Math.Max(0, 1 - 2 * Math.Abs(list.StepsTo(marble.Index)));
    }

    /// <summary>The stock at a glance, and a short cut to each marble.</summary>
    private static Button Pocket(Marble marble, Carousel list)
    {
        // The stock is read once, as the window is built; a marble with none left is drawn at 0.4
        // opacity.
        var icon = Kit.Icon(marble.Picture, 54).Faded(marble.Count > 0 ? 1 : 0.4f);
        var count = Kit.Text(marble.ShortCount, 26, 62);
        var pocket = Kit.Button(marble.Code, Palette.Paper, () => list.ScrollTo(marble.Index), 138, 76, Kit.Row(2, icon, count));
        // Kept between frames by the callback, one for each pocket, so that the button is
        // recoloured only when its state changes.
        var isLit = false;
        return pocket.With(new EveryFrame(_ =>
        {
            // With nothing centred the left side is null, which equals no index, so the pocket is
            // unlit.
            var isCentred = list.Centred?.SiblingIndex == marble.Index;
            if (isLit != isCentred)
                pocket.Recolor(isCentred ? Palette.Gold : Palette.Paper);
            isLit = isCentred;
        }));
    }
}
