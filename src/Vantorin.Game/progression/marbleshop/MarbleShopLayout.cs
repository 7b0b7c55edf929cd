/*
 * Builds the window that sells random attack marbles and joins it to a ShopRandomItemUIScript. The
 * frame holds the offer and a second group holds the prize; the script shows one and hides the
 * other. The checkout button calls GetItem, and the prize's confirm button calls ShowOffer, which
 * leads back for another purchase.
 */
namespace Vantorin.Game;

internal static class MarbleShopLayout
{
    public static Node Window()
    {
        // One label for each index below DefenceMarble. The position in this list is the marble's
        // index, both here and in ShowOffer.
        var shop = new ShopRandomItemUIScript
        {
            StockLabels = [.. Enumerable.Range(0, PlayerScript.DefenceMarble).Select(_ => Kit.Text("", 24, 76))],
            Checkout = new(Caption.ShopDraw),
            ItemIconSprite = Kit.Icon("", 340),
            ItemTitleLabel = Kit.Heading("", 44, 660),
            ItemInfoLabel = Kit.Heading("", 27, 620, 2),
        };

        var window = Kit.Window(Caption.MarbleShop, shop,
            Kit.Showcase(Palette.Sky, Kit.ContentWidth, 450,
                Kit.Picture("MarbleMachine").Holding(Kit.Picture("MarbleCrank").At(0, -96).Swaying(40, 2.4f)),
                Prizes.Capsule().Scaled(0.3f).Turned(20).At(-190, -164),
                Prizes.Capsule().Scaled(0.24f).Turned(-30).At(186, -172).Hopping()),
            Kit.Note(Caption.MarbleShopExplained, lines: 2),
            Kit.Inset(Kit.ContentWidth, 124, Kit.Row(4, shop.StockLabels.Select(Stock))),
            shop.Checkout.Calling(shop.GetItem));

        var prize = Prizes.Spotlit(Caption.MarbleRevealed, shop.ItemIconSprite, shop.ItemTitleLabel, shop.ItemInfoLabel).Holding(
            Prizes.BurstCapsule().At(Prizes.Spotlight),
            Prizes.ConfirmButton(shop.ShowOffer));
        // Both nodes exist only now, so they replace the script's empty placeholders. ResultUI
        // hangs beside the frame, not inside it, and so stays visible when the frame is hidden.
        shop.OfferUI = window.Find("Frame")!;
        shop.ResultUI = Kit.Group("Buy", Prizes.Backdrop(), Prizes.Unveiled(Prizes.Capsule(), prize)).Hidden();
        return window.Holding(shop.ResultUI);
    }

    private static Node Stock(Label count, int marble) => Kit.Column(2, Kit.Icon(new Marble(marble).Picture, 74), count);
}
