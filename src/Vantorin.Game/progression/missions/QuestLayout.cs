/*
 * Builds the mission window with one card for each QuestType. Row makes a card and attaches the
 * QuestListScript that keeps it up to date; Window then collects those scripts for the
 * QuestUIScript, which pays rewards and reloads the rows. Patron and Cover draw the two looks of a
 * line that a girlfriend opens, after and before she does.
 */
namespace Vantorin.Game;

internal static class QuestLayout
{
    // The cut-off row shows that there is more below.
    private const float RowsInView = 5.35f;

    public static Node Window()
    {
        // The cards and QuestList keep the same order, which matters because QuestUIScript uses an
        // index in QuestList as a position in the scroll list.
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
        // Opener gives 0 for a line that no girlfriend opens. Such a row gets an empty hidden node
        // as its lock, so the script finds the lock inactive and treats the row as open.
        var (card, girl) = (new QuestCard { Icon = { Picture = line.Icon() } }, line.Opener());
        // Stays without a picture until the script finds the line opened and fills it in.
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
        // Has to wait until the script exists, since the card is made first and passed into it.
        card.Claim.Clicked = row.GetReward;
        return card.Holding(row.OpenObj, row.Lock).With(row);
    }

    /// <summary>The girlfriend who opened the line takes the tile, and its icon moves to her corner.</summary>
    private static Plate Patron(QuestCard card, Sprite portrait) =>
        new Plate(new(Palette.Pink.Light, 20), card.Tile.Width, card.Tile.Height).At(card.Tile.Position).Holding(
            new Node { Size = card.Tile.Size, Clips = true }.Holding(portrait),
            Kit.Icon(card.Icon.Picture, 44).At(32, -25));

    /// <summary>The line's icon under a lock, and the shadow of the girlfriend who holds the key.</summary>
    private static Plate Cover(QuestCard card, int girl) => new Plate(Kit.Outlined(Palette.Sand, 26, 5), card.Width, card.Height).Holding(
        new Plate(new(Palette.Cream, 20), 104, 104).At(-220, 0).Holding(Kit.Icon(card.Icon.Picture, 80), Kit.Icon("Lock", 52).At(38, -38)),
        Kit.Text(Caption.MissionLocked.With(LocalizeTextScript.GetGirlName(Levels.Id(girl))), 26, 290, 2).Colored(Palette.Muted),
        new Plate(new(Palette.Pink.Light, 20), 116, 136).At(218, 0).Holding(
            Kit.Picture(Kit.Numbered("Girl_", girl), 100, 130).Tinted(Color.Black).Faded(0.4f),
            Kit.Icon("Heart", 40).At(46, 54)));
}
