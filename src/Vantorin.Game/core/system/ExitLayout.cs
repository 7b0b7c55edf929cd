/*
 * Builds the window that asks whether to quit. ExitUIScript is created first because its methods
 * serve as the click handlers, and both the frame's close button and the stay button end in
 * DestroyUI.
 */
namespace Vantorin.Game;

internal static class ExitLayout
{
    public static Node Window()
    {
        var exit = new ExitUIScript();

        return Kit.Window(new Frame(Caption.ExitTitle) { OnClose = exit.DestroyUI }, exit,
            new Portrait(Palette.Sky, "Boy_Tired", Caption.ExitLine),
            Kit.Text(Caption.ExitQuestion, 27, Kit.ContentWidth),
            Kit.Row(
                Kit.Button(Caption.ExitQuit, "Door", Palette.Red, exit.GameExit, Kit.HalfWidth),
                Kit.Button(Caption.ExitStay, Palette.Green, exit.DestroyUI, Kit.HalfWidth)),
            Kit.Button(Caption.ExitPartner, "Globe", Palette.Slate, exit.GotoAllianceSite, Kit.HalfWidth, Kit.SmallestTarget));
    }
}
