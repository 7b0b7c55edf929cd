/*
 * Builds the skin shop's window, with a claw gliding to and fro over its machine. The two previews
 * are handed to the script, which fills them when it is created, and the checkout button calls
 * BuySkin.
 */
namespace Vantorin.Game;

internal static class SkinShopLayout
{
    public static Node Window()
    {
        var shop = new ShopRandomSkinUIScript { Hands = new("Hand_"), Pads = new("Pad_"), Checkout = new(Caption.ShopDraw) };
        var patrol = new MoveTween(new(-76, 62), new(76, 62), 1.8f) { Curve = Ease.InOut, Repeat = Repeat.BackAndForth, PlaysOnShow = true };

        return Kit.Window(new Frame(Caption.SkinShop) { Ribbon = Palette.Purple }, shop,
            Kit.Showcase(Palette.Gold, Kit.ContentWidth, 450, Kit.Picture("ClawMachine"), Kit.Picture("Claw").With(patrol)),
            Kit.Note(Caption.SkinShopExplained, lines: 2),
            Kit.Row(shop.Hands, shop.Pads),
            shop.Checkout.Calling(shop.BuySkin));
    }
}
