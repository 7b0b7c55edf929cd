/*
 * Drives the home screen and the battle menu by simulated clicks and checks which entries open,
 * which are refused and what each one books on the player. Every test builds its own TestGame
 * through ReadyForBattle, whose optional callback adjusts the player, and disposes it at the end.
 * Where a test calls CrashAndRestart, the values read afterwards from game.Player are the saved
 * ones, so they show what was written on entry and not at the end of a battle.
 */
namespace Vantorin.Tests;

public class BattleMenuTests
{
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void The_menu_opens_from_a_hundred_physical(long physical, bool opens)
    {
        using var game = TestGame.ReadyForBattle(player => player.PhysicalCount = physical);

        game.Click("Battle");

        Assert.Equal((opens, !opens), (game.IsOpen("Battle_Menu_UI"), game.Shows(Caption.BattleNeedsPhysical)));
    }

    [Theory]
    [InlineData(BattleType.AI, 0)]
    [InlineData(BattleType.Normal, 1)]
    public void A_lane_battle_is_on_disk_as_lost_before_it_is_fought(BattleType type, int counted)
    {
        // The running promotion series tells the two types apart: a normal battle counts toward
        // it, while an AI battle leaves both the normal and the series counter at 0.
        using var game = TestGame.ReadyForBattle(player => player.LevelUpBattle = true);

        game.EnterLanes(type);
        // Nothing has been fought yet, so the loss and the counts can only come from a save made
        // on entering the lanes.
        game.CrashAndRestart();

        var player = game.Player;
        Assert.Equal((1, 1, counted, counted), (player.LoseCount, player.TotalBattleCount, player.NormalBattleCount, player.LevelUpBattleCount));
    }

    [Fact]
    public void The_promotion_standing_shows_for_the_normal_battle_only()
    {
        using var game = TestGame.ReadyForBattle(player =>
            (player.LevelUpBattle, player.LevelUpBattleCount, player.LevelUpBattleWinCount) = (true, 2, 1));

        game.Click("Battle", "NormalBattle", "Dismiss");
        Assert.True(game.Shows("1 Win"));
        // Two marks are white because two battles of the series are fought; the single win is told
        // by the text alone.
        Assert.Equal([true, true, false], game.The<BattleMenuScript>().LevelUpBattleMarks.Select(mark => mark.Tint == Color.White));

        game.Click("Back", "AIBattle");
        Assert.False(game.Shows("1 Win"));
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.23f, true)]
    public void A_lane_answers_a_press_as_soon_as_it_grows_but_not_the_second_click_of_a_double_click(float later, bool chosen)
    {
        using var game = TestGame.ReadyForBattle();
        game.Click("Battle");
        var top = (Control)game.The<BattleMenuScript>().SelectPosUI.Tree().Single(node => node.Name == "Top");
        // A point 8 units inside the edge of the full-width lane: at a width of 200 it lies 92
        // along x from the lane's position.
        var edge = top.WorldPosition + new Vector2(top.Width / 2 - 8, 0);

        // The normal battle's card lies where the top lane will land, so both clicks of a double click go there.
        game.TapAt(edge);
        // After 0.1 s the second tap is ignored and the player stays in MainScene with nothing
        // counted; after 0.23 s it picks the lane and books the battle.
        game.Wait(later);
        game.TapAt(edge);

        Assert.Equal((chosen ? BattleCatalog.LaneScene : "MainScene", chosen ? 1 : 0), (game.SceneName, game.Player.NormalBattleCount));
    }

    [Fact]
    public void What_is_out_of_reach_is_refused_and_costs_nothing()
    {
        // Three spears are one short of the four that a duel from the menu takes.
        using var game = TestGame.ReadyForBattle(player => player.JukChangCount = 3);
        game.Player.AdsPhysicalStart();
        game.Player.CurrentDeBuff = DeBuffItem.DoNotAIBattle;

        // The order matters: the last three buttons belong to the menu, which is reached by
        // clicking Battle and dismissing its warning about the buff.
        foreach (var (button, refusal) in new[]
        {
            ("Battle", Caption.BuffEndsInBattle), ("DuelTitle", Caption.DuelNeedsSpears),
            ("BattleMenuTeam", Caption.NoTeamYet), ("AIBattle", Caption.AIBattleBlocked),
        })
        {
            game.Click(button);
            // Comparing the whole list also rules out a second alert left over from an earlier
            // button.
            Assert.Equal([refusal.Text], game.Alerts);
            game.Click("Dismiss");
        }

        Assert.False(game.IsOpen("Battle_Menu_UI"));
        Assert.Equal((3, 1000, 0), (game.Player.JukChangCount, game.Player.PhysicalCount, game.Player.TotalBattleCount));
    }

    [Fact]
    public void A_member_of_a_team_gets_into_its_lobby()
    {
        using var game = TestGame.ReadyForBattle(player => player.TeamType = Team.Blue);

        game.Click("Battle", "BattleMenuTeam");

        Assert.Equal("TeamBattle", game.SceneName);
    }

    [Theory]
    [InlineData(2, "MainScene")]
    [InlineData(3, "JukChangBattle")]
    public void The_duel_is_locked_until_the_third_win(int wins, string scene)
    {
        using var game = TestGame.ReadyForBattle(player => player.SaveWinCount = wins);

        game.Click("Battle", "DuelTitle");

        Assert.Equal((scene, wins < 3), (game.SceneName, game.Shows(Caption.UnlockAfterWins.Format(3))));
    }

    [Theory]
    [InlineData("", 4)]
    [InlineData("FREE_JCBATTLE", 0)]
    public void The_duel_takes_its_spears_and_holds_back_half_the_physical(string buff, int spears)
    {
        // The odd stake pins the rounding: 101 / 2 leaves 50 on disk, while the duel itself is
        // fought with the full 101.
        using var game = TestGame.ReadyForBattle(player =>
            (player.JukChangCount, player.PhysicalCount, player.CurrentBuffCode) = (spears, 101, buff));

        game.EnterDuel();
        Assert.Equal(101, game.Duel.Me.PhysicalCount);
        game.CrashAndRestart();

        Assert.Equal((0, 50), (game.Player.JukChangCount, game.Player.PhysicalCount));
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(27, 8)]
    public void The_spear_video_grants_from_three_up_to_the_best_on_its_card(int tier, int best)
    {
        using var game = TestGame.ReadyForBattle(player => player.PlayerLv = tier);
        MyAdMgr.Instance!.Node.Destroy();
        game.Click("Battle");
        Assert.Equal(Caption.AdSpearsBest.Format(best), game.The<BattleMenuScript>().AdJukchangLabel.Text);

        var grants = new List<int>();
        for (var video = 0; video < 30; video++)
        {
            var before = game.Player.JukChangCount;
            game.Click("SpearVideo", "Dismiss");
            grants.Add(game.Player.JukChangCount - before);
            // The spear video is refused for three minutes after a reward; without this step the
            // next grant would be 0 and spoil the minimum.
            game.Clock.Advance(TimeSpan.FromMinutes(3));
        }

        // A single grant varies, so thirty are drawn for both ends of the range to turn up: 3 and
        // 4 in the first tier, 3 and 8 in tier 27.
        Assert.Equal((3, best), (grants.Min(), grants.Max()));
    }

    [Theory]
    [InlineData("12345678901234", "12345678901234", false)]
    [InlineData("123456789012345", "Empty", true)]
    [InlineData("[ff0000]gg", "Empty", true)]
    [InlineData("", "Empty", false)]
    public void A_victory_text_is_short_and_plain(string typed, string kept, bool refused)
    {
        using var game = TestGame.ReadyForBattle();
        game.Click("Battle", "BattleMenuWinText");

        game.Type(typed);
        game.Click("Confirm", "Dismiss");

        // A refused text leaves the dialog open, so Confirm can still be clicked. Fourteen
        // characters pass and fifteen do not; an empty entry raises no refusal, but the stored
        // text stays at Empty.
        Assert.Equal((kept, refused), (game.Player.WinText, game.CanClick("Confirm")));
    }
}
