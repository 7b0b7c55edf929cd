/*
 * Builds each scene as a node tree and attaches the component that drives it. Exit and Relay act
 * by themselves once started, Reset deletes data on start and then waits for its button, and Err
 * waits for the player. Err and Reset share the dark backdrop from Night.
 */
namespace Vantorin.Game;

/// <summary>The small scenes around the game: goodbye, connection error, data reset and the relay.</summary>
internal static class SystemScenesLayout
{
    private static readonly Color LightsOut = Color.Hex(0xB0A8EC);

    /// <summary>The boy's room with the light out, and he asleep at his desk.</summary>
    public static Node Exit()
    {
        var room = Stage.Current.Catalog.Build("BG/BG_02");
        room.Find(BackgroundCatalog.Seat)!.Add(Kit.Picture("Boy_Asleep").At(0, -6).Bobbing(6));
        // The script turns this heading into the ink shadow and adds a gold copy at (-3, 8) from
        // it, so with the heading at (0, -520) the copy stands at (-3, -512).
        var goodbye = Kit.Heading(Caption.ExitGoodbye, 60, 660).Colored(Palette.Gold.Light)
            .With(new MakeShadowLabelScript { _ShadowColor = Palette.Ink, Pos = new(-3, 8) });

        // The tint covers the room group alone, which leaves the heading bright.
        return Kit.Scene(null,
            Kit.Group("Room", room, Kit.Picture("Pad_01", 500, 339).At(Places.Mouse), Kit.Picture("Mouse_01", 252, 308).At(Places.Mouse))
                .Tinted(LightsOut),
            Kit.Picture("NightMobile").At(0, Space.Top - 160),
            goodbye.At(0, -520)).With(new ExitScript());
    }

    public static Node Err()
    {
        var error = new ErrUIScript();
        // Three pictures at 0.6 seconds each repeat every 1.8 seconds.
        var router = Kit.Icon("Router_01", 132)
            .With(new MySpriteAnimation { NamePrefix = "Router_", SpriteCount = 3, Speed = 0.6f, Loop = true });
        // Without a close button, the way out is ResetGame, which loads the title unless
        // SaveAndLeave returns false.
        return Night(Kit.Window(new Frame(Caption.ErrTitle) { Ribbon = Palette.Red, HasClose = false }, error,
            new Portrait(Palette.Slate, "Boy_Sad", Caption.ErrLine),
            Kit.Inset(Kit.ContentWidth, 160, Kit.Row(router, Kit.Text(Caption.ErrText, 27, 400, 4).Aligned(Align.Start))),
            Kit.Button(Caption.ErrBack, "Home", Palette.Green, error.ResetGame, 400)));
    }

    public static Node Reset()
    {
        // Starts empty because ResetUIScript clears the preferences in OnStart and then writes the
        // outcome here. Starting this scene therefore deletes the data, without another question.
        var reset = new ResetUIScript { ResultLabel = Kit.Text("", 28, Kit.ContentWidth, 3) };
        return Night(Kit.Window(new Frame(Caption.ResetTitle) { HasClose = false }, reset,
            Kit.Showcase(Palette.Sky, Kit.ContentWidth, 280, Kit.Picture("Mouse_01", 190, 230).Bobbing()),
            reset.ResultLabel,
            Kit.Button(Caption.ExitQuit, "Door", Palette.Red, reset.GameOver, 360)));
    }

    /// <summary>
    /// Set AutoSceneMoveMgrScript.SceneName before loading this, or an empty name leads to "Err".
    /// </summary>
    public static Node Relay() => Kit.Scene(null, new Flat(Palette.Ink, Space.Width, Space.Height)).With(new AutoSceneMoveMgrScript());

    /// <summary>The title's stage in the dark, behind a system window.</summary>
    internal static Node Night(params IEnumerable<Node> content) =>
        Kit.Scene(null, [Kit.Picture("Title_Back").Tinted(Palette.Slate.Light), .. content]);
}
