/*
 * Covers what happens to a player's record when the main screen opens. Each test prepares the
 * player before the first opening, or changes it and calls Revisit to run the arrival again, then
 * reads the player, the alerts or the services. State that must outlive the session is checked
 * after CrashAndRestart.
 */
namespace Vantorin.Tests;

public class ArrivalTests
{
    [Fact]
    public void A_nickname_with_forbidden_characters_is_cleaned_saved_and_reported_once()
    {
        using var game = TestGame.OnMainScreen(player => player.Nick = "a.b?c");
        // Two forbidden characters give one alert, not two.
        Assert.Equal([Caption.NickCleaned.Text], game.Alerts);

        // The crash leaves only what was stored already. A name still uncleaned on disk would
        // raise the alert a second time.
        game.CrashAndRestart();

        Assert.Equal("abc", game.Player.Nick);
        Assert.Empty(game.Alerts);
    }

    [Fact]
    public void A_failed_probe_leads_to_the_error_screen()
    {
        using var game = TestGame.OnMainScreen();
        game.Web.Impostor = _ => TestWeb.Refused;

        // The screen must still stand at 0.9 s, so the refusal does not throw the player out at
        // once.
        game.Wait(0.9f);
        Assert.Equal("MainScene", game.SceneName);
        game.WaitUntil(() => game.SceneName == "Err");
    }

    [Fact]
    public void Scores_are_reported_only_to_an_initialised_leaderboard()
    {
        using var game = TestGame.OnMainScreen(player => (player.PhysicalCount, player.JukchangBattleWinCount, player.WinCount) = (70, 2, 3));
        var boards = game.Services.Mobile.Leaderboard;
        Assert.Null(boards.Best(Boards.BestPhysical));

        // Initialising alone is not what the test relies on: the scores are looked for after the
        // next visit.
        game.Services.Mobile.Initialise();
        game.Revisit();

        Assert.Equal((70, 2, 3), (boards.Best(Boards.BestPhysical), boards.Best(Boards.BambooWin), boards.Best(Boards.Winner)));
    }

    [Theory]
    [InlineData(0, 200)]
    [InlineData(5, 777)]
    public void The_computers_strength_is_set_anew_only_while_there_is_no_experience(long exp, long strength)
    {
        using var game = TestGame.OnMainScreen(player => (player.Exp, player.AIPhysical) = (exp, 777));

        Assert.Equal(strength, game.Player.AIPhysical);
    }

    [Fact]
    public void About_one_lost_battle_in_four_is_followed_by_the_offer_of_a_buff()
    {
        using var game = TestGame.OnMainScreen();

        // One in four makes 10 offers out of 40 the expected number, and 4 to 17 leaves room for
        // chance.
        var offers = Enumerable.Range(0, 40).Count(_ =>
        {
            // The visit clears this flag, so it has to be set again for each round.
            game.Player.BattleLose = true;
            game.Revisit();
            return game.IsOpen("Buff_A_UI");
        });

        Assert.InRange(offers, 4, 17);
        Assert.False(game.Player.BattleLose);
    }
}
