namespace Vantorin.Game;

internal static class ShareLayout
{
    public static Node Tile(ObjMgrScript screen)
    {
        var button = screen.ShareBtn = Kit.Tile(Caption.Share, "Share", Palette.Paper, screen.Share).PopsIn().Hidden();
        screen.ShareCountLabel = Kit.Heading("", 22, 30).Named("Count");
        button.Badged(new Plate(Kit.Outlined(Palette.Blue.Face, 20, 4), 40, 40).Holding(screen.ShareCountLabel));
        button.With(new MoveTween(new(0, 6), new(140, 6), 0.3f) { Curve = Ease.In, Finished = () => button.Active = false });
        return Kit.Group("ShareSlot", button).At(Places.Right(3) - new Vector2(0, 6));
    }

    /// <summary>It cannot be closed, so it leaves the screen free to be played around it.</summary>
    public static Node Lock()
    {
        const float Y = 272;
        return new Node().FadesIn(0.15f).Holding(
            Kit.Card(Palette.Paper, Places.MiddleWidth, 112,
                Kit.Icon("Share", 72).At(-176, 8),
                Kit.Icon("Lock", 48).At(-146, -16),
                Kit.Text(Caption.ShareLocked, 28, 220, 2).At(14, 4)).At(0, Y),
            Kit.Heading("", 76, 80).Colored(Palette.Gold.Face).Named("Count").At(174, Y + 4));
    }
}
