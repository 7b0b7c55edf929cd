/*
 * Clicks through entries of the More menu and checks where they lead: into the run, to a store
 * page, or to the leaderboard.
 */
namespace Vantorin.Tests;

public class EtcMenuTests
{
    [Fact]
    public void A_start_of_the_run_counts_once_however_fast_it_is_clicked()
    {
        using var game = TestGame.OnMainScreen(player =>
            (player.DailyQuestCodeList, player.DailyQuestCurrentValueList) = (["daily_quest_46"], ["0"]));
        game.Click("More");

        // The start loads another scene, and clicks that land before the change must not count as
        // further runs. Scene 100 with a quest value of 1 shows that a single one was counted.
        game.Hammer("EtcRun");

        Assert.Equal(("100", "1"), (game.SceneName, game.Player.DailyQuestCurrentValueList[0]));
    }

    [Fact]
    public void The_store_button_opens_the_former_store_page()
    {
        using var game = TestGame.OnMainScreen();

        game.Click("More", "EtcStorePage");

        Assert.Equal(["market://details?id=com.example.vantorin.classic"], game.Links.Opened);
    }

    [Fact]
    public void The_leaderboard_opens_once_the_services_are_initialised()
    {
        using var game = TestGame.OnMainScreen();

        game.Click("More", "Leaderboard");
        Assert.False(game.Shows(Caption.LeaderboardRun));
        // The first click does not yet open the leaderboard; it takes this second one, once the
        // services are ready.
        game.Click("Leaderboard");

        Assert.True(game.Shows(Caption.LeaderboardRun));
    }
}
