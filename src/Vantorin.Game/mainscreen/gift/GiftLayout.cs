/*
 * Builds the gift's tile, hidden until ShowGiftIcon, and its window, where GiftUIScript writes and
 * grants the amount as it starts. The confirm button therefore only closes.
 */
namespace Vantorin.Game;

internal static class GiftLayout
{
    public static Node Tile(ObjMgrScript screen) => screen.GiftIcon =
        Kit.Tile(Caption.Gift, "Gift", Palette.Paper, screen.ShowGiftUI).At(Places.Right(2)).PopsIn().Hopping(6).Hidden();

    public static Node Window()
    {
        // Made first, as the price row shares its label; the button reads its Node only when
        // clicked.
        var gift = new GiftUIScript { PhysicalLabel = Kit.Amount(460, 56) };
        var box = Kit.Picture("GiftOpen").PopsIn(0.1f);
        var contents = Bursts.Fountain("Physical", "Star").OnShow().With(new RenderQueueModifier { m_target = box, m_type = RenderType.BACK });
        return Kit.Window(new Frame(Caption.Gift) { Ribbon = Palette.Pink }, gift,
            Kit.Showcase(Palette.Pink, Kit.ContentWidth, 320, Kit.Group("Box", box, contents)),
            Kit.Note(Caption.GiftThanks, 26),
            Kit.Price("Physical", gift.PhysicalLabel),
            Kit.Button(Caption.Confirm, Palette.Green, () => gift.Node.Close()));
    }
}
