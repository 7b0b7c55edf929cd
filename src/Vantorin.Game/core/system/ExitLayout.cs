namespace Vantorin.Game;

internal static class ExitLayout
{
    public static Node Window()
    {
        const float HalfWidth = (Kit.ContentWidth - Kit.Gap) / 2;
        var exit = new ExitUIScript();

        return Kit.Window(new Frame(Caption.ExitTitle) { OnClose = exit.DestroyUI }, exit,
            new Portrait(Palette.Sky, "Boy_Tired", Caption.ExitLine),
            Kit.Text(Caption.ExitQuestion, 27, Kit.ContentWidth),
            Kit.Row(
                Kit.Button(Caption.ExitQuit, "Door", Palette.Red, exit.GameExit, HalfWidth),
                Kit.Button(Caption.ExitStay, Palette.Green, exit.DestroyUI, HalfWidth)),
            Kit.Button(Caption.ExitPartner, "Globe", Palette.Slate, exit.GotoAllianceSite, HalfWidth, Kit.SmallestTarget));
    }
}
