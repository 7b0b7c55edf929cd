namespace Vantorin.Game;

/// <summary>The small scenes around the game: goodbye, connection error, data reset and the relay.</summary>
internal static class SystemScenesLayout
{
    public static Node Exit() => Night(
        Kit.Icon("Halo", 760).At(0, 80).Tinted(Palette.Purple.Face),
        Kit.Column(28,
            new Plate(Kit.Outlined(Palette.Purple.Light, 48, 8), 440, 400).Holding(Kit.Picture("Boy_Asleep").At(0, -12)).PopsIn(from: 0.8f),
            Kit.Heading(Caption.ExitGoodbye, 52, 640)).At(0, 30)).With(new ExitScript());

    public static Node Err()
    {
        var error = new ErrUIScript();
        return Night(Kit.Window(new Frame(Caption.ErrTitle) { Ribbon = Palette.Red, HasClose = false }, error,
            new Portrait(Palette.Slate, "Boy_Sad", Caption.ErrLine),
            Kit.Row(Kit.Icon("Warning", 84).Swaying(), Kit.Text(Caption.ErrText, 28, 440, 3).Aligned(Align.Start)),
            Kit.Button(Caption.ErrBack, "Home", Palette.Green, error.ResetGame, 400)));
    }

    public static Node Reset()
    {
        var reset = new ResetUIScript { ResultLabel = Kit.Text("", 28, Kit.ContentWidth, 3) };
        return Night(Kit.Window(new Frame(Caption.ResetTitle) { HasClose = false }, reset,
            Kit.Showcase(Palette.Sky, Kit.ContentWidth, 280, Kit.Picture("Mouse_01", 190, 230).Bobbing()),
            reset.ResultLabel,
            Kit.Button(Caption.ExitQuit, "Door", Palette.Red, reset.GameOver, 360)));
    }

    public static Node Relay() => Kit.Scene(null, new Flat(Palette.Ink, Space.Width, Space.Height)).With(new AutoSceneMoveMgrScript());

    private static Node Night(params IEnumerable<Node> content) =>
        Kit.Scene(null, [Kit.Picture("Title_Back").Tinted(Palette.Slate.Light), .. content]);
}
