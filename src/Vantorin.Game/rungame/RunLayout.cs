namespace Vantorin.Game;

/// <summary>The run's scene: the world above, the controls below, and the result over both.</summary>
internal static class RunLayout
{
    /// <summary>The runner's fall is seen before the result covers it.</summary>
    private const float ResultDelay = 0.9f;

    public static Node Scene()
    {
        var result = Result();
        var scroll = RunWorldLayout.Scroll();

        // The manager comes first: all that starts after it looks for the runner.
        return Kit.Scene(
            SoundMgrScript.RunMusic,
            new Node("PlayerMgr").With(new PlayerMgrScript { DieInfo = result }),
            Kit.Group("RunGame", RunWorldLayout.World(scroll), RunHudLayout.Hud(result), RunControlsLayout.Deck(scroll), result));
    }

    private static Node Result()
    {
        var distance = Kit.Heading("", 84, 520).Colored(Palette.Gold.Face).Named("Result").At(0, -96);
        var kills = Kit.Amount(160).Named("Kill_Mob");
        var coins = Kit.Amount(160);
        var restart = new Node("Restart").With(new ResetSceneScript()).Hidden();
        var end = new EndUIScript();

        var window = Kit.Window(new Frame(Caption.RunOver) { Ribbon = Palette.Red, HasClose = false }, end,
            Kit.Showcase(Palette.Sky, Kit.ContentWidth, 320, Kit.Picture("Run_Finish").At(0, 52), distance),
            Kit.Entry("Sword", Caption.RunKills, kills),
            Kit.Entry("Coin", Caption.Coins, coins.With(new EveryFrame(_ => coins.Write($"{PlayerMgrScript.Singleton.Coin}")))),
            Kit.Row(
                Kit.Button(Caption.RunHome, "Home", Palette.Blue, end.GotoMainScene, 250),
                Kit.Button(Caption.Retry, "Refresh", Palette.Green, () => restart.Active = true, 314)));

        // High enough that a player who is still hammering the controls presses neither way out.
        var frame = window.Find("Frame")!.Named("UI").At(0, 150);
        distance.MoveTo(frame);
        kills.MoveTo(frame);

        return Kit.Group("DieInfo", window.Named("UI").Hidden(), restart, RunWorldLayout.ThornSweeper())
            .With(new PoseTween(ResultDelay, (_, t) => window.Active = t >= 1) { PlaysOnShow = true })
            .Hidden();
    }
}
