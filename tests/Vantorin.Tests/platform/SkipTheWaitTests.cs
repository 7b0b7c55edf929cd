/*
 * Checks the two ways past an activity's waiting time: paying two spears or watching a video.
 * Waiting prepares a player with some spears and a quest that counts spent ones, marks the
 * activity as just done and tries to open it, so that the alert with both choices appears. The
 * tests then press its buttons and look at spears, quest, stress and open windows.
 */
namespace Vantorin.Tests;

public sealed class SkipTheWaitTests
{
    private const string SpendSpearsQuest = "daily_quest_16";

    [Theory]
    [InlineData("RelaxTIME", "Relax_UI")]
    [InlineData("ATVTime", "Atv_UI")]
    public void The_last_two_spears_skip_the_wait_and_count_toward_the_daily_quest(string cooldown, string activity)
    {
        using var game = Waiting(cooldown, activity, spears: 2);

        game.Click("Skip");

        Assert.Equal((true, false), (game.IsOpen(activity), game.IsOpen("AdsAlertUI")));
        // Both spears are gone, and the quest's progress, kept as text, has risen from "0" by the
        // two spent.
        Assert.Equal((0, "2"), (game.Player.JukChangCount, game.Player.DailyQuestCurrentValueList[0]));
    }

    [Fact]
    public void One_spear_too_few_or_a_skipped_video_leaves_the_wait_as_it_was()
    {
        using var game = Waiting("RelaxTIME", "Relax_UI", spears: 1);

        game.Click("Skip");
        Assert.Contains(Caption.NotEnoughSpears, game.Alerts);
        game.Click("Dismiss", "WatchVideo");
        game.Wait(1);
        // This Skip belongs to the video that now takes all input, not to the alert's button of
        // the same name.
        game.Click("Skip");

        Assert.Equal((1, true), (game.Player.JukChangCount, game.IsOpen("AdsAlertUI")));
        Assert.False(UtilScript.CheckSaveActionTime("RelaxTIME", 5).Result);
    }

    [Theory]
    [InlineData("WatchVideo", true)]
    [InlineData("Skip", false)]
    public void Only_the_rest_reached_by_a_video_takes_all_stress_away(string button, bool allGone)
    {
        using var game = Waiting("RelaxTIME", "Relax_UI", spears: 2);
        game.Player.StressValue = game.Player.MaxStressValue;

        game.Click(button);
        // Paying opens the rest at once and the video only after its seconds, so the test waits
        // for the finished rest and not for a fixed time.
        game.WaitUntil(() => game.Player.TotalRelaxCount == 1);

        Assert.Equal(allGone, game.Player.StressValue == 0);
    }

    private static TestGame Waiting(string cooldown, string activity, int spears)
    {
        var game = TestGame.OnMainScreen(player =>
        {
            player.JukChangCount = spears;
            player.DailyQuestCodeList.Add(SpendSpearsQuest);
            player.DailyQuestCurrentValueList.Add("0");
        });
        // The time has to be saved before the activity is opened; without it there would be no
        // wait to skip and no alert.
        UtilScript.SaveActionTime(cooldown);
        game.Open($"UI/{activity}");
        return game;
    }
}
