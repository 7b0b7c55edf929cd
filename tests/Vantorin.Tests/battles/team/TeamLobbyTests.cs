/*
 * Enters the team lobby with a prepared player and prepared server replies, and checks what the
 * entry does: it pays for a finished battle, resets the stats for a new day, draws the gold bars
 * and guards the way into a fight. The outcome hangs on the player's `TeamBattleCode` compared
 * with the running and the last battle of the server. `TeamPlay.InLobby` takes the player's setup
 * and an impostor for the replies, and both already apply when the lobby opens.
 */
namespace Vantorin.Tests;

public sealed class TeamLobbyTests
{
    private const int Today = TeamPlay.Today, Yesterday = TeamPlay.Yesterday, LongAgo = 2027030100, None = TeamBattleStatData.NoBattle;

    // Blue, as the first of the two richest, won yesterday.
    [Theory]
    [InlineData(Team.Blue, Yesterday, Today, Today, 5, "TeamBattleResult_UI")]
    [InlineData(Team.Purple, Yesterday, Today, Today, 1, "TeamBattleResult_UI")]
    [InlineData(Team.Blue, Yesterday, None, None, 5, "TeamBattleResult_UI")]
    [InlineData(Team.Blue, LongAgo, Today, Today, 1, "TeamBattleResult_UI_2")]
    [InlineData(Team.Blue, None, Today, Today, 1, "TeamBattleResult_UI_2")]
    [InlineData(Team.Blue, Today, Today, Today, 0, null)]
    [InlineData(Team.Blue, LongAgo, None, LongAgo, 0, "string_text_549")]
    [InlineData(Team.Blue, None, None, None, 0, "string_text_548")]
    public void The_battle_code_decides_what_is_paid(Team team, int joined, int running, int codeAfter, int payFactor, string? shown)
    {
        // A player who joined the last battle is paid, five times over if the team won. An older
        // code, or none, gets the single pay while a battle is running, but nothing when none is.
        // A code equal to the running battle is not due yet. With 3 help points and a reward of
        // 100 the single pay is 3 * 10 + 100 = 130, and the winner's 650.
        using var game = TeamPlay.InLobby(
            player => (player.TeamType, player.TeamBattleCode, player.TeamHelpPoint) = (team, joined, 3),
            TeamPlay.Battles(running, Yesterday, 100, 300, 300));
        var reward = Levels.Tier(2)._coin_reward;

        // An alert is known by its text and a window by its name. `SingleOrDefault` also fails the
        // test when two popups are open at once.
        var popups = GetObjectScript.Singleton._PopupUI!.Children.Select(popup => popup.Get<RedAlertUIScript>()?.TextLabel.Text ?? popup.Name);
        Assert.Equal(shown is null ? null : UtilScript.Translated(shown), popups.SingleOrDefault());
        Assert.Equal(codeAfter == None, game.Shows(Caption.TeamNoBattle));

        game.CrashAndRestart();
        Assert.Equal(
            (codeAfter, payFactor * (3L * (reward / 10) + reward), payFactor > 0 ? 0 : 3),
            (game.Player.TeamBattleCode, game.Player.Coin, game.Player.TeamHelpPoint));
    }

    /// <summary>
    /// Levels are kept only if the player holds today's code and the reset is marked as done; in
    /// the other cases both start at 1.
    /// </summary>
    [Theory]
    [InlineData(Today, true, 7)]
    [InlineData(Today, false, 1)]
    [InlineData(Yesterday, true, 1)]
    [InlineData(None, true, 1)]
    public void The_stats_start_anew_once_a_day(int joined, bool wasReset, int level)
    {
        using var game = TeamPlay.InLobby(
            player => (player.TeamBattleCode, player.TeamBattleStatReset, player.TeamBattleStat) = (joined, wasReset, [7, 7]));
        Assert.Equal([level, level], game.Player.TeamBattleStat);

        // The second entry on the same day must leave these levels alone, so the first has to have
        // recorded its reset.
        game.Player.TeamBattleStat = [4, 4];
        game.EnterLobby();
        Assert.Equal([4, 4], game.Player.TeamBattleStat);
    }

    [Fact]
    public void A_new_day_resets_nothing_until_the_battle_record_comes_too()
    {
        // Only the record of the last battle is refused. Resetting without it would lose the stats
        // before the old battle is settled, so they wait for an entry where it arrives.
        using var game = TeamPlay.InLobby(
            player => (player.TeamBattleCode, player.TeamBattleStat) = (Yesterday, [7, 7]),
            address => address.Contains("last_team_battle") ? TestWeb.Refused : null);
        Assert.Equal([7, 7], game.Player.TeamBattleStat);

        game.Web.Impostor = null;
        game.EnterLobby();
        Assert.Equal([1, 1], game.Player.TeamBattleStat);
    }

    /// <summary>
    /// Each bar is the team's share of the largest amount: 100 of 400 fills 0.25. Text that is no
    /// number, an empty one and a negative one count as 0. The crown goes to the first of equals,
    /// even when nobody has gold, and two amounts of `long.MaxValue` must not overflow.
    /// </summary>
    [Theory]
    [InlineData("100", "300", "400", Team.Purple, 0.25f, 0.75f, 1)]
    [InlineData("0", "300", "300", Team.Blue, 0, 1, 1)]
    [InlineData("much", "-5", "", Team.Red, 0, 0, 0)]
    [InlineData("9223372036854775807", "9223372036854775807", "0", Team.Red, 1, 1, 0)]
    public void Bars_and_crown_follow_the_gold(string red, string blue, string purple, Team leader, float redBar, float blueBar, float purpleBar)
    {
        using var game = TeamPlay.InLobby(impostor: Gold(red, blue, purple));
        var lobby = game.The<TeamBattleMgrScript>();

        Assert.Equal([redBar, blueBar, purpleBar], lobby.TeamGoldSpriteBar.Select(bar => bar.GetBelow<Bar>()!.Fill));
        Assert.Equal(Teams.Each(team => team == leader), lobby.TeamKingObj.Select(crown => crown.Active));
        Assert.Empty(game.Flaws());
    }

    [Fact]
    public void Neither_the_own_team_nor_one_without_gold_can_be_attacked()
    {
        using var game = TeamPlay.InLobby(impostor: Gold("50", "0", "1234"));

        // The player is in Red, so the first try meets the own team; Next then leads to Blue,
        // which has 0 gold, and on to Purple.
        game.StartFight(Team.Red);
        Assert.Equal([Caption.CannotAttackOwnTeam.Text], game.Alerts);
        game.Click("Dismiss", "Next", "BattleStart");
        Assert.Equal([Caption.TeamHasNoGold.Text], game.Alerts);
        game.Click("Dismiss", "Next", "BattleStart");

        Assert.Equal(("TeamBattleGame", Team.Purple), (game.SceneName, TeamBattleGameMgrScript.EnemyTeam));
    }

    [Fact]
    public void The_cooldown_of_a_fight_gives_way_only_to_a_whole_video()
    {
        using var game = TeamPlay.InLobby();
        game.StartFight(Team.Blue);
        // The cooldown began with the fight; after two minutes three are left, as the caption
        // says.
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.EnterLobby();

        game.Click("TeamFight");
        Assert.True(game.Shows(Caption.TeamBattleCooldown.With("3")));
        game.Click("OfferDecline", "TeamFight", "WatchVideo");
        game.Wait(1);
        // Skipping breaks off the first video and earns nothing, so the offer is taken again and
        // watched for five seconds. Even then the fight has to be pressed anew.
        game.Click("Skip", "WatchVideo");
        game.Wait(5);
        Assert.Equal([Caption.PressBattleAgain.Text], game.Alerts);
        game.Click("Dismiss", "TeamFight");

        Assert.True(game.IsOpen("TeamBattleMenu_UI"));
    }

    [Fact]
    public void The_lobby_sends_the_player_home_after_five_minutes()
    {
        using var game = TeamPlay.InLobby();
        // Fewer frames per second make the five simulated minutes cheaper to run.
        game.FramesPerSecond = 10;

        // An open window must not stop the countdown.
        game.Click("TeamProfile");
        game.Wait(297);
        Assert.Equal("TeamBattle", game.SceneName);
        game.Wait(3);
        Assert.Equal("MainScene", game.SceneName);
    }

    /// <summary>
    /// Answers only the battle record, with one entry per amount in the order red, blue, purple.
    /// Amounts are sent as text, and `LastUser` is 300 wide letters to strain the layout.
    /// </summary>
    private static Func<string, WebReply?> Gold(params string[] amounts) => address => address.Contains("/team_battle_db")
        ? new($$"""{"Team":[{{string.Join(',', amounts.Select(gold => $$"""{"Gold":"{{gold}}","LastUser":"{{new string('W', 300)}}"}"""))}}]}""")
        : null;
}
