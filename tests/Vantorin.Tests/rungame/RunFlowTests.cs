/*
 * Follows a run from its start to its end and beyond: the result and its score, moving between
 * scenes, and whether a scene left alone stays bounded. ScriptedRunner plays a run through to the
 * runner's death, after which the tests wait for the result before using its buttons. Unlike the
 * other run tests, these keep the normal spawning, since the pools and counters are part of what
 * is checked.
 */
namespace Vantorin.Tests;

public sealed class RunFlowTests
{
    /// <summary>
    /// The text rounds to one decimal while the score drops the fraction towards zero: 57.99 shows
    /// 58.0m but scores 57, and -1.2 scores -1, not -2.
    /// </summary>
    [Theory]
    [InlineData(57.99f, "58.0m", 57)]
    [InlineData(-1.2f, "-1.2m", -1)]
    public void The_result_shows_the_distance_and_reports_its_whole_metres_once(float metres, string shown, long score)
    {
        using var game = TestGame.OnRun();
        var run = game.The<PlayerMgrScript>();
        (run.TotalMeter, run.KillCount) = (metres, 7);

        run.MyCharacter!.Die();
        // The frame after the death fixes the result. The counters are then overwritten with 900
        // and 90, so any later reading of them would show.
        game.Step();
        (run.TotalMeter, run.KillCount) = (900, 90);
        game.Wait(2);

        Assert.Contains(shown, game.Texts);
        Assert.Contains("7", game.Texts);
        Assert.Equal(score, game.Services.Mobile.Leaderboard.Best(Boards.RunGame));
    }

    [Fact]
    public void No_score_is_reported_before_the_services_are_initialised()
    {
        // Launching straight into the run scene skips the main screen, so the run ends with no
        // score on the board.
        using var game = new TestGame { FirstScene = "100" }.Launch();

        ScriptedRunner.Idle(game).Play();

        Assert.True(game.The<PlayerMgrScript>().DieInfo!.Active);
        Assert.Null(game.Services.Mobile.Leaderboard.Best(Boards.RunGame));
    }

    [Fact]
    public void A_run_is_entered_from_the_menu_restarted_afresh_and_left_for_the_main_screen()
    {
        using var game = TestGame.OnMainScreen(player => player.Sound = false);

        game.Click("More", "EtcRun");
        // Back must neither leave the run nor open a window over it.
        game.Press(Key.Back);
        Assert.Equal(("100", 0.02f), (game.SceneName, game.Stage.FixedStep));
        Assert.Empty(GetObjectScript.Singleton._PopupUI!.Children);

        ScriptedRunner.Idle(game).Play();
        game.Wait(1.5f);
        game.Click("Retry");
        // A small distance right after Retry shows that the meter began again rather than going on
        // from the last run.
        Assert.InRange(game.The<PlayerMgrScript>().TotalMeter, 0.1f, 2);

        ScriptedRunner.Idle(game).Play();
        game.Wait(1.5f);
        game.Click("RunHome");
        Assert.Equal("MainScene", game.SceneName);
        // Sound was switched off on the main screen, and the setting must have held through both
        // runs and the way back.
        Assert.Empty(game.Sounds);
    }

    [Fact]
    public void Left_for_ten_minutes_after_the_end_the_scene_stays_small_and_keeps_spawning()
    {
        using var game = TestGame.OnRun();
        ScriptedRunner.Idle(game).Play();
        var spawner = game.The<UnitMgrScript>();
        var (mostUnits, mostNodes, lateMeteors) = (0, 0, 0);

        for (var second = 0; second < 600; second++)
        {
            game.Wait(1);
            mostUnits = Math.Max(mostUnits, GetObjectScript.Singleton._UnitLine!.Children.Count);
            mostNodes = Math.Max(mostNodes, game.Stage.Scene.Tree().Count());
            // Going through the pool gives the meteors in use. Seconds 541 to 599 are sampled, so
            // at least one in total means spawning still works, and at most 120 means about two at
            // a time.
            lateMeteors += second > 540 ? spawner.Meteo_Pool.Count() : 0;
            // The spawner's own count must match the computer runners really in the scene, or
            // places would leak over time.
            Assert.Equal(game.Stage.FindAll<CharacterAIScript>().Count(), spawner.UnitCount);
        }

        Assert.InRange(mostUnits, 1, 35);
        Assert.InRange(mostNodes, 1, 700);
        Assert.InRange(lateMeteors, 1, 2 * 60);
        Assert.Empty(game.LogLines);
    }

    [Fact]
    public void Coins_that_are_missed_go_back_to_their_pool_whole()
    {
        using var game = TestGame.OnRun();
        var (run, spawner) = (game.The<PlayerMgrScript>(), game.The<UnitMgrScript>());
        // Without its collider the runner lets every coin pass, which sends them back to the pool
        // by the route for missed ones.
        run.MyCharacter!.UnitCollider.Enabled = false;

        // A rival in the lead would take every coin.
        game.Step(2);
        spawner.Stop("MakeEnemyPlayer");

        game.Wait(40);
        run.MyCharacter.UnitCollider.Enabled = true;
        // Taking a coin now shows that reused ones can still be collected.
        game.WaitUntil(() => run.Coin > 0, limit: 5);

        var coins = game.Stage.FindAll<CoinScript>().ToList();
        Assert.Equal(20, coins.Count);
        Assert.All(coins, coin => Assert.Equal((false, true, 1), (coin.isDie, coin.UnitCollider.Enabled, coin.Node.Scale.X)));
        // Twenty coins exist but at most 14 are in use, so the rest are waiting in the pool.
        Assert.InRange(spawner.Coin_Pool.Count(), 1, 14);
    }
}
