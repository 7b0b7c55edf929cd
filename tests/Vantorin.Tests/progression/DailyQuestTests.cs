/*
 * Covers the daily quests from drawing a set to claiming its rewards, and the window's behaviour
 * when the server's day cannot be had. A set belongs to the day it was drawn for: opening the
 * window on the same day keeps it, and a later day replaces it. WithQuest relies on this by
 * storing a single quest under day 10, the day the test server starts on, so the window shows that
 * quest instead of drawing a new set.
 */
using SheetTables;

namespace Vantorin.Tests;

public class DailyQuestTests
{
    [Fact]
    public void A_set_is_drawn_and_saved_once_for_each_of_the_servers_days()
    {
        using var game = TestGame.OnMainScreen();
        game.Click("Daily");
        // The crash comes before the list is read, so the set compared from here on is the one
        // that was saved.
        game.CrashAndRestart();
        var first = game.Player.DailyQuestCodeList.ToList();
        Assert.Equal((10, 5), (game.Player.DailyQuestDay, first.Count));

        // A mark that a second draw on the same day would wipe, since a new set starts at 0.
        game.Player.DailyQuestCurrentValueList[0] = "1";
        game.Click("Daily", "Close");
        Assert.Equal(first, game.Player.DailyQuestCodeList);
        Assert.Equal("1", game.Player.DailyQuestCurrentValueList[0]);

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Click("Daily");
        Assert.NotEqual(first, game.Player.DailyQuestCodeList);
        Assert.Equal(["0", "0", "0", "0", "0"], game.Player.DailyQuestCurrentValueList);
    }

    [Fact]
    public void No_two_quests_of_a_set_count_the_same_thing()
    {
        using var game = TestGame.OnMainScreen();

        DailyQuests.Draw(10);

        // Ten codes must have ten different quest types, a harder test of the rule than the five
        // quests the window draws.
        Assert.Equal(10, game.Player.DailyQuestCodeList.DistinctBy(code => DailyQuest_Db.Instance.GetRow(code)!._quest_type).Count());
    }

    /// <summary>
    /// Each case pays one kind of reward and expects 0 of the others, so a reward credited to the
    /// wrong place also fails. The count of 15 is enough to complete all four quests.
    /// </summary>
    [Theory]
    [InlineData(2, 4200, 0, 0, 0)]
    [InlineData(6, 0, 5, 0, 0)]
    [InlineData(20, 0, 0, 6, 0)]
    [InlineData(41, 0, 0, 0, 2460)]
    public void A_claim_pays_once_and_survives_a_crash(int quest, long coins, int spears, int marbles, long exp)
    {
        using var game = WithQuest(quest, count: 15);
        game.Click("Daily");

        game.Hammer("Claim");
        game.CrashAndRestart();
        // After the restart the quest is still complete at 100.0% but cannot be claimed, so the
        // claim was saved together with the reward.
        game.Click("Daily");

        var player = game.Player;
        Assert.Equal((coins, spears, marbles, exp), (player.Coin, player.JukChangCount, player.ItemList.Sum(), player.Exp));
        Assert.True(game.Shows("100.0%"));
        Assert.False(game.CanClick("Claim"));
    }

    [Fact]
    public void A_physical_reward_is_shown_as_promised_and_passes_the_rules_of_a_touch()
    {
        using var game = WithQuest(31, count: 1_000);
        // The popup names the amount before the boosts of a touch, and three times as much is
        // credited: a promise of 1,500 would pay 4,500.
        game.Player.AdsPhysicalBuff = true;
        var promised = 1_500 * Levels.Mouse(1)._add_physical;

        game.Click("Daily", "Claim");

        Assert.Equal($"{promised:n0}", game.Stage.FindNamed(nameof(RewardPopup))!.GetBelow<Grid>()!.GetBelow<Label>()!.Text);
        Assert.Equal(3 * promised, game.Player.PhysicalCount);
    }

    [Fact]
    public void The_greatest_reward_is_readable_and_keeps_clear_of_the_share_done_beside_it()
    {
        using var game = WithQuest(35, count: 3_000);
        // The physical reward grows with the mouse, so the highest mouse gives the longest number
        // the label has to hold.
        game.Player.MouseLv = 50;
        game.Click("Daily");

        var reward = game.ShownNodes.OfType<Label>().Single(label => label.Text == "5,000,000,000");
        var share = game.ShownNodes.OfType<Label>().Single(label => label.Text == "100.0%");
        // Brings both text areas into one outer coordinate system, since positions inside two
        // different labels cannot be compared. The gap between them must be at least 10.
        var (left, right) = (reward.WorldPlacement.ToOuter(reward.TextArea), share.WorldPlacement.ToOuter(share.TextArea));
        Assert.False(reward.Overflows);
        Assert.True(right.Min.X - left.Max.X >= 10, $"The reward ends at {left.Max.X} and the share starts at {right.Min.X}.");
    }

    /// <summary>
    /// No reply, an error page, a day that is not a number and the 32nd of March all have to count
    /// as no day at all.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>Error</html>")]
    [InlineData("2027-03-xx")]
    [InlineData("2027-03-32")]
    public void Without_the_day_the_stored_set_is_shown_under_an_alert(string? reply)
    {
        // Day 9 is older than the server's day, so a readable reply would have replaced this set.
        // Progress 1 of 4 gives the 25.0% expected below.
        using var game = WithQuest(42, count: 1, day: 9);
        // Returning null lets the test server answer as usual, so only the request for the day is
        // spoiled.
        game.Web.Impostor = address => !address.Contains("today") ? null : reply is null ? TestWeb.Refused : new(reply);

        game.Click("Daily");
        Assert.Equal([Caption.DailyNoDate.Text], game.Alerts);
        Assert.True(game.Shows("25.0%") && game.Shows("/ 4"));
        game.Click("Dismiss", "Close");

        Assert.False(game.IsOpen("DailyQuest_UI"));
        Assert.Equal((9, "daily_quest_42"), (game.Player.DailyQuestDay, game.Player.DailyQuestCodeList.Single()));
    }

    [Fact]
    public void The_window_can_be_left_while_the_server_is_silent()
    {
        using var game = TestGame.OnMainScreen();
        // Nobody completes this task, so the reply never comes and the window has to close while
        // still loading.
        game.Web.Hold = new TaskCompletionSource().Task;

        game.Click("Daily");
        Assert.True(game.Shows(Caption.Loading));
        game.Click("Close");

        Assert.False(game.IsOpen("DailyQuest_UI"));
    }

    private static TestGame WithQuest(int quest, int count, int day = 10) => TestGame.OnMainScreen(player =>
    {
        (player.PlayerLv, player.TeamType, player.DailyQuestDay) = (10, Team.Red, day);
        (player.DailyQuestCodeList, player.DailyQuestCurrentValueList) = ([$"daily_quest_{quest}"], [$"{count}"]);
    });
}
