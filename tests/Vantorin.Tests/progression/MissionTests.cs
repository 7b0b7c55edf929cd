/*
 * Covers the mission list, in which a row compares one of the player's statistics with its current
 * step. QuestLv holds that step for each row; a claim pays spears into JukChangCount and moves the
 * row on by one. The tests set a statistic just below, at or above a step and check the button,
 * the payment and the row's next text.
 */
namespace Vantorin.Tests;

public class MissionTests
{
    [Fact]
    public void A_reached_step_pays_once_and_the_row_moves_on()
    {
        using var game = TestGame.OnMainScreen(player => player.PhysicalCount = 1_000);
        game.Click("Missions");

        // 1,000 reaches the first step but not the 5,000 of the second, so the repeated clicks can
        // pay only once.
        game.Hammer("Claim");
        game.Click("Confirm");

        Assert.Equal((2, 2), (game.Player.QuestLv[0], game.Player.JukChangCount));
        Assert.True(game.Shows("Achieved 5,000 Physical") && game.Shows("Now:1,000"));
        Assert.False(game.CanClick("Claim"));
    }

    [Fact]
    public void The_button_follows_the_statistic_and_a_stale_one_pays_nothing()
    {
        using var game = TestGame.OnMainScreen(player => player.PhysicalCount = 999);
        game.Click("Missions");
        Assert.False(game.CanClick("Claim"));

        game.Player.PhysicalCount = 1_000;
        game.WaitUntil(() => game.CanClick("Claim"), limit: 1);
        // The statistic drops after the button has appeared and before the click, so the claim has
        // to check it again instead of relying on the button.
        game.Player.PhysicalCount = 0;
        game.Click("Claim");

        Assert.Equal((1, 0), (game.Player.QuestLv[0], game.Player.JukChangCount));
    }

    [Fact]
    public void The_last_step_ends_the_line()
    {
        // Step 17 is the last one to claim. The 18 it leads to marks a finished line and has no
        // mission text of its own.
        using var game = TestGame.OnMainScreen(player => (player.QuestLv[0], player.PhysicalCount) = (17, 150_000_000));

        game.Click("Missions", "Claim", "Confirm");

        Assert.Equal(18, game.Player.QuestLv[0]);
        Assert.True(game.Shows(Caption.MissionsComplete));
        Assert.False(game.CanClick("Claim") || game.Shows("Now:") || game.Shows("Mission Lv.18"));
    }

    /// <summary>
    /// Five girlfriends are one too few, and step 0 is not due even with all six; only the last
    /// case meets both conditions.
    /// </summary>
    [Theory]
    [InlineData(5, 1, false)]
    [InlineData(6, 0, false)]
    [InlineData(6, 1, true)]
    public void The_last_line_needs_its_girlfriend_and_is_scrolled_to_when_it_is_due(int girls, int step, bool claimable)
    {
        using var game = TestGame.OnMainScreen(player => (player.GirlLv, player.QuestLv[^1], player.JukchangBattleWinCount) = (girls, step, 5));

        game.Click("Missions");
        // Checked before the wheel is touched, so a due row must already have been scrolled into
        // view. The second check, at the end of the list, makes sure that a row which is not due
        // offers no button there either.
        Assert.Equal(claimable, game.CanClick("Claim"));

        game.Wheel("MissionList", 12);
        Assert.Equal(claimable, game.CanClick("Claim"));
    }
}
