/*
 * Follows long paths through the menus, from choosing a team to the pay of the next day, and then
 * walks similar paths with a server that refuses, answers nonsense or stays silent. Restarts
 * between the steps make the checks read what was saved, not what was in memory. Paths from the
 * main screen enter through `GoToLobby`, the others begin in the lobby by `TeamPlay.InLobby`.
 */
namespace Vantorin.Tests;

public sealed class TeamJourneyTests
{
    private const long PhysicalToBattle = 1_000;

    [Fact]
    public void A_player_joins_a_team_fights_comes_back_the_next_day_and_is_paid()
    {
        using var game = TestGame.OnMainScreen(player => (player.PlayerLv, player.HonorPoint) = (2, 1_000));
        var reward = Levels.Tier(2)._coin_reward;

        game.Click("ChooseTeam");
        game.Wait(1);
        game.Click("TeamJoin");
        game.Wait(1.2f);
        game.Click("Dismiss");
        GoToLobby(game);
        game.Click("Confirm", "TeamProfile");
        // Twenty purchases of each stat lift both from 1 to 21, paid from the 1,000 honor points
        // given above.
        for (var i = 0; i < 20; i++)
            game.Click("Atk", "Hp");
        game.Click("Close");
        Assert.Equal((Team.Blue, TeamPlay.Today), (game.Player.TeamType, game.Player.TeamBattleCode));
        Assert.Equal([21, 21], game.Player.TeamBattleStat);

        game.StartFight(Team.Purple);
        // Tapping for 32 seconds outlasts the 30 seconds of a fight.
        game.TapFor(32);
        game.Click("TeamToLobby");
        // Read now, because the payout of the next day sets the points back to 0.
        var help = game.Player.TeamHelpPoint;
        Assert.Equal(("TeamBattle", 2L * reward), (game.SceneName, game.Player.Coin));
        Assert.True(help > 0);

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.CrashAndRestart();
        GoToLobby(game);
        var won = game.The<TeamBattleResultUIScript>().WinnerTeam == Team.Blue;
        // Each help point adds a tenth of the reward, a win pays five times, and 20 rewards are
        // the limit. With a reward of 100 and 6 points this gives 160, or 800 for the winner; 40
        // points would give a winner 2,500, cut to 2,000.
        var pay = Math.Min((help * (reward / 10) + reward) * (won ? 5 : 1), 20L * reward);
        Assert.True(game.IsOpen("TeamBattleResult_UI") && game.Shows($"{pay:n0}"));

        // A second visit on the same day must pay nothing more, so the coins are those of the
        // fight plus one payout.
        game.CrashAndRestart();
        GoToLobby(game);
        Assert.False(game.IsOpen("TeamBattleResult_UI"));
        Assert.Equal((2L * reward + pay, 0, 0), (game.Player.Coin, game.Player.TeamHelpPoint, game.Player.TotalCoin));
        Assert.Equal([1, 1], game.Player.TeamBattleStat);
    }

    /// <summary>
    /// Null stands for a refused connection; the other rows are replies that arrive but cannot be
    /// used as they are, such as an error page, numbers too large for an `int`, or null and missing
    /// parts inside valid JSON.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("<html>Error 502</html>")]
    [InlineData("9999999999")]
    [InlineData("1,two,3")]
    [InlineData("""{"Team":[null,{"Gold":"5"},{}],"CurrentTeamBattleCode":2027031100,"LastTeamBattleCode":2027031000,"LastTeamGold":null}""")]
    [InlineData("""{"Team":[{"Gold":5}],"CurrentTeamBattleCode":99999999999}""")]
    public void With_the_server_gone_or_talking_nonsense_every_screen_can_be_left_and_nothing_is_lost(string? nonsense)
    {
        using var game = TestGame.OnMainScreen(player =>
            (player.PlayerLv, player.TeamBattleCode, player.TeamBattleStat, player.TeamBattleStatReset, player.TeamHelpPoint, player.Coin) =
            (2, TeamPlay.Today, [7, 9], true, 12, 500));
        // The main screen looks for the server as it opens, so it is lost only after that.
        game.Wait(2);
        game.Web.Impostor = _ => nonsense is null ? TestWeb.Refused : new(nonsense);

        game.Click("ChooseTeam");
        game.Wait(2);
        Assert.False(game.CanClick("TeamJoin"));
        game.Click("Close");
        Assert.Equal((Team.None, false), (game.Player.TeamType, game.IsOpen("Select_Team_UI")));

        // Joining was impossible, so the team is set by hand to let the path go on into the lobby.
        game.Player.TeamType = Team.Red;
        GoToLobby(game);
        game.Click("TeamFight", "BattleStart");
        // Without readable standings the enemy team counts as having no gold, which keeps the
        // fight from starting.
        Assert.Equal([Caption.TeamHasNoGold.Text], game.Alerts);
        game.Click("Dismiss", "Close", "TeamProfile", "TeamConvert", "Close", "Close", "TeamEnhance", "Close", "Reload", "Write", "Close", "Home");
        Assert.Equal("MainScene", game.SceneName);

        // Code, stats, reset flag, points and coins come back unchanged: a useless reply neither
        // pays nor resets.
        game.Restart();
        var player = game.Player;
        Assert.Equal((TeamPlay.Today, true, 12, 500), (player.TeamBattleCode, player.TeamBattleStatReset, player.TeamHelpPoint, player.Coin));
        Assert.Equal([7, 9], player.TeamBattleStat);
    }

    [Fact]
    public void A_silent_server_does_not_hold_the_player_in_the_lobby()
    {
        using var game = TeamPlay.InLobby();
        // Requests now wait forever; the fight stays shut, yet Home must still work.
        game.Web.Hold = new TaskCompletionSource().Task;

        game.EnterLobby();
        Assert.False(game.CanClick("TeamFight"));
        game.Click("Home");

        Assert.Equal("MainScene", game.SceneName);
    }

    [Fact]
    public void A_fight_runs_to_its_pay_and_back_to_the_last_known_standings_without_the_server()
    {
        using var game = TeamPlay.InLobby(player => player.TeamBattleStat = [1, 100]);
        // Noted while the server still answers, to compare with what the lobby shows after the
        // fight without it.
        var standings = game.The<TeamBattleMgrScript>().TeamGoldPoint;
        game.Web.Impostor = _ => TestWeb.Refused;

        game.StartFight(Team.Blue);
        game.TapFor(32);
        game.Click("TeamToLobby");
        game.WaitForLobby();

        Assert.True(game.Player.Coin > 0);
        Assert.Equal(standings, game.The<TeamBattleMgrScript>().TeamGoldPoint);
    }

    /// <summary>
    /// Expects the main screen, and refills `PhysicalCount` on each call before it opens the battle
    /// menu.
    /// </summary>
    private static void GoToLobby(TestGame game)
    {
        game.Player.PhysicalCount = PhysicalToBattle;
        game.Click("Battle", "BattleMenuTeam");
        game.WaitForLobby();
    }
}
