namespace Vantorin.Game;

internal static class QuestLayout
{
    // The cut-off row shows that there is more below.
    private const float RowsInView = 5.35f;

    public static Node Window()
    {
        var cards = Array.ConvertAll(Enum.GetValues<QuestType>(), Row);
        var window = new QuestUIScript
        {
            GetRewardUI = new(),
            QuestList = Array.ConvertAll(cards, card => card.Get<QuestListScript>()!),
            List = new ScrollList(Axis.Vertical, Kit.ContentWidth + 4, RowsInView * QuestCard.Pitch, QuestCard.Pitch).Holding(cards),
        };
        return Kit.Window(Caption.Missions, window, Kit.WithThumb(window.List.Named("MissionList"))).Holding(window.GetRewardUI);
    }

    private static QuestCard Row(QuestType line)
    {
        var (card, girl) = (new QuestCard { Icon = { Picture = line.Icon() } }, line.Opener());
        var portrait = Kit.Picture("", 118, 153).At(-3, -34);
        var row = new QuestListScript
        {
            QuestCode = line,
            GirlCode = girl,
            Card = card,
            Lock = girl == 0 ? new Node().Hidden() : Cover(card, girl),
            GirlIcon = portrait,
            OpenObj = Patron(card, portrait).Hidden(),
        };
        card.Claim.Clicked = row.GetReward;
        return card.Holding(row.OpenObj, row.Lock).With(row);
    }

    /// <summary>The girlfriend who opened the line takes the tile, and its icon moves to her corner.</summary>
    private static Plate Patron(QuestCard card, Sprite portrait) =>
        new Plate(new(Palette.Pink.Light, 20), card.Tile.Width, card.Tile.Height).At(card.Tile.Position).Holding(
            new Node { Size = card.Tile.Size, Clips = true }.Holding(portrait),
            Kit.Icon(card.Icon.Picture, 44).At(32, -25));

    private static Plate Cover(QuestCard card, int girl) => Kit.DarkPanel(card.Width, card.Height,
        Kit.Icon(card.Icon.Picture, 80).At(-226, 0).Faded(0.55f),
        Kit.Icon("Lock", 56).At(-196, -34),
        Kit.Text(Caption.MissionLocked.With(LocalizeTextScript.GetGirlName(Levels.Id(girl))), 24, 330, 2).Colored(Palette.Cream),
        Kit.Picture(Kit.Numbered("Girl_", girl), 110, 142).At(222, 0).Tinted(Color.Black).Faded(0.45f));
}
