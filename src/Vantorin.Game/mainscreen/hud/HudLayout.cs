namespace Vantorin.Game;

/// <summary>The top of the main screen: tier, gauges and currencies on a dark strip, and the physical counter under it.</summary>
internal static class HudLayout
{
    private const float StripHeight = 162;
    private const float CornerX = 310;

    // The tag under the save button: it says that the game was saved, or in red that it is not being saved.
    private const float TagWidth = 116, TagHeight = 28, TagPadding = 8, TagMargin = 10;
    private const float TagLeft = Space.Width / 2 - TagMargin - TagWidth;

    // The counter keeps to the room that the tag leaves it, as much on the left so that it stays centred, and shrinks its type
    // to stay in it however long the number grows.
    private const float CounterIcon = 68, CounterRoom = 2 * (TagLeft - Kit.Gap / 2);

    public static Node Strip(ObjMgrScript screen) => Kit.Group("Hud",
        new Flat(Color.Mix(Palette.Panel, Palette.Muted, 0.65f), Places.StripWidth, StripHeight + Places.ShakeRoom)
            .At(0, Space.Top - (StripHeight - Places.ShakeRoom) / 2),
        new Flat(Palette.Ink, Places.StripWidth, 5).At(0, Space.Top - StripHeight),
        Tier(screen).At(-190, 582),
        Kit.Heading(Caption.Stress, 20, 92).At(-304, 506),
        Gauge("Stress", Palette.Green, new StressInfoScript()).At(-124, 506),
        Kit.Pill("Coin", Kit.Amount().With(new MyCoinLabelScript()), 364, 44).At(170, 608),
        Kit.Pill("Spear", Kit.Amount().With(new JukchangLabelScript()), 272, 44).At(124, 557),
        screen.PlayerBattleInfoLabel = Kit.Heading("", 20, 280).At(124, 519),
        screen.WinningRateLabel = Kit.Heading("", 20, 280).Colored(Palette.Gold.Light).At(124, 496),
        Kit.IconButton("Options", "Gear", Palette.Purple, MyButtonScript.Opening("UI/Option_UI")).At(CornerX, 532));

    public static Node Counter(ObjMgrScript screen)
    {
        var amount = Kit.Heading("", 74, Kit.AmountRoom(CounterRoom, CounterIcon)).With(new PhysicalLabelScript());
        return Kit.Group("Counter",
            Kit.Heading(Caption.Physical.Text.ToUpperInvariant(), 22, 300).Colored(Palette.Gold.Light).At(0, 456),
            screen.PhysicalCounter = Kit.Price("Physical", amount, CounterIcon).At(0, 406),
            screen.BGNameLabel = Kit.Heading("", 22, Places.MiddleWidth).At(Places.Location),
            Corner(Caption.Statistics, "Chart", MyButtonScript.Opening("UI/Total_UI")).At(-CornerX, Places.CornerY),
            AutoSave());
    }

    private static Button Tier(ObjMgrScript screen) => Kit.TouchArea("Tier", 330, 104, screen.CheckMaxPlayerLv).Holding(
        screen.MyLevelSprite = Kit.Icon("", 108).At(-112, 0),
        screen.MyLevelLabel = Kit.Heading("", 30, 212).Aligned(Align.Start).At(52, 24),
        Gauge("Exp", Palette.Purple, new ExpLabelScript()).At(66, -24));

    private static Bar Gauge(string icon, Swatch color, GaugeScript script) =>
        new Bar(color, 184).With(script).Holding(Kit.Icon(icon, 40).At(-106, 0));

    private static Button Corner(Caption caption, string icon, Action clicked) =>
        Kit.IconButton(caption.Name, icon, Palette.Slate, clicked, Kit.SmallestTarget);

    /// <summary>A button that saves now, with a tag under it that tells of each save, and the line along the bottom that counts the
    /// seconds until the game saves by itself.</summary>
    private static Node AutoSave()
    {
        // The tag leans left of the button, to stay clear of the screen's edge.
        const float TagX = TagLeft + TagWidth / 2 - CornerX;
        var title = Kit.Heading(Caption.AutoSaved, 20, TagWidth - 2 * TagPadding);
        var saver = new AutoSaveScript
        {
            Tag = new Plate(new(Palette.Ink, TagHeight / 2), TagWidth, TagHeight).Holding(title).Faded(0)
                .With(new FadeTween(1, 0, 2) { Curve = Ease.In }),
            TitleLabel = title,
            AutoSaveInfoLabel = Kit.Heading("", 20, Places.CountdownWidth),
        };
        return Kit.Group("AutoSave",
            Kit.Group("SaveCorner",
                Corner(Caption.SaveNow, "Disk", saver.SaveGame),
                saver.Tag.At(TagX, -(Kit.SmallestTarget + TagHeight) / 2 - 2)).At(CornerX, Places.CornerY),
            saver.AutoSaveInfoLabel.At(Places.Countdown)).With(saver);
    }
}
