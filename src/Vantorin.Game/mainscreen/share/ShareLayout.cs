namespace Vantorin.Game;

internal static class ShareLayout
{
    public static Node Tile(ObjMgrScript screen)
    {
        var button = screen.ShareBtn = Kit.Tile(Caption.Share, "Share", Palette.Paper, screen.Share).PopsIn().Hidden();
        screen.ShareCountLabel = Kit.Heading("", 22, 30).Named("Count");
        button.Badged(new Plate(Kit.Outlined(Palette.Blue.Face, 20, 4), 40, 40).Holding(screen.ShareCountLabel));

        // It floats off rather than out: the count on its corner is already at the edge of the screen.
        var exit = new MoveTween(new(0, 6), new(-20, 46), 0.3f) { Curve = Ease.In, Finished = () => button.Active = false };
        button.With(exit, new EveryFrame(_ => button.Alpha = 1 - exit.Progress));
        return Kit.Group("ShareSlot", button).At(Places.Right(3) - new Vector2(0, 6));
    }

    /// <summary>It cannot be closed, so it leaves the screen free to be played around it.</summary>
    public static Node Lock() => new Node().FadesIn(0.15f).Holding(
        Kit.Card(Palette.Paper, Places.MiddleWidth, 104,
            Kit.Icon("Share", 68).At(-176, 8),
            Kit.Icon("Lock", 46).At(-146, -14),
            Kit.Text(Caption.ShareLocked, 28, 220, 2).At(14, 4)).At(Places.Speech),
        Kit.Heading("", 72, 80).Colored(Palette.Gold.Face).Named("Count").At(174, Places.Speech.Y + 4));
}
