/*
 * Builds the mouse shop and the reveal that follows a purchase, both driven by one
 * NewMouseUIScript. The frame shows the next mouse with its ratings, improvement and price, and
 * the checkout calls GetNewMouse. The reveal panel is added beside the frame, so the script can
 * hide the frame and leave the panel standing.
 */
namespace Vantorin.Game;

internal static class MouseShopLayout
{
    public static Node Window()
    {
        // Pictures and texts start empty because the script fills them in. The black tint alone
        // makes the silhouettes, so they can use the same picture as the revealed mouse.
        var shop = new NewMouseUIScript
        {
            MouseSprite = Kit.Picture("", 250, 290).Tinted(Color.Black),
            MouseLv = Kit.Heading("", 26, 84),
            NameLabel = Kit.Text("", 36, Kit.ContentWidth),
            InfoLabel = Kit.Note(lines: 2),
            Ratings = new(),
            Improvement = new("Physical", Caption.MouseEffect),
            Checkout = new(Caption.Buy, showsTier: true),
            GetMouseSilhouette = Kit.Picture("", 360, 440).Tinted(Color.Black),
            GetMouseSprite = Kit.Picture("", 400, 490),
            GetMouseName = Kit.Heading("", 48, 660, 2),
            GetMouseUILockButton = Kit.Shield("Lock"),
            GetMouseUIDestroyInfoObj = Prizes.ClickHint().Hidden(),
        };

        var window = Kit.Window(Caption.MouseShop, shop,
            Kit.Showcase(Palette.Sky, Kit.ContentWidth, 340,
                Kit.Picture("GroundShadow").At(0, -140),
                Kit.Stack(shop.MouseSprite, Prizes.QuestionMark(84)).At(0, 4).Bobbing(),
                Kit.Chip(Palette.Purple, shop.MouseLv).At(-214, 126)),
            Kit.Column(2, shop.NameLabel, shop.InfoLabel),
            shop.Ratings,
            shop.Improvement,
            shop.Checkout.Calling(shop.GetNewMouse));

        // Set after the window is built, because the panel needs window.Close: leaving the reveal
        // closes the whole shop, not just the panel.
        shop.GetMouseUI = Prizes.Panel("GetMouseUI", window.Close,
            Prizes.Unveiled(shop.GetMouseSilhouette, Prizes.Spotlit(Caption.MouseRevealed, shop.GetMouseSprite, shop.GetMouseName)),
            shop.GetMouseUIDestroyInfoObj,
            shop.GetMouseUILockButton);
        return window.Holding(shop.GetMouseUI);
    }
}
