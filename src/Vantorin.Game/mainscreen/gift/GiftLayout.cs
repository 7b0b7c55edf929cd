namespace Vantorin.Game;

internal static class GiftLayout
{
    public static Node Tile(ObjMgrScript screen) => screen.GiftIcon =
        Kit.Tile(Caption.Gift, "Gift", Palette.Paper, screen.ShowGiftUI).At(Places.Right(2)).PopsIn().Hopping(6).Hidden();

    public static Node Window()
    {
        var gift = new GiftUIScript { PhysicalLabel = Kit.Amount(460, 56) };
        return Kit.Window(new Frame(Caption.Gift) { Ribbon = Palette.Pink }, gift,
            Kit.Showcase(Palette.Pink, Kit.ContentWidth, 320,
                Kit.Picture("GiftOpen").PopsIn(0.1f),
                Bursts.Fountain("Physical", "Star").OnShow()),
            Kit.Note(Caption.GiftThanks, 26),
            Kit.Price("Physical", gift.PhysicalLabel),
            Kit.Button(Caption.Confirm, Palette.Green, () => gift.Node.Close()));
    }
}
