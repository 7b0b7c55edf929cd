/*
 * Reports scores to the offline leaderboard, restarts the game and reads the screen's labels in
 * order, name then score. The restart proves that the scores come from disk and not from memory.
 */
namespace Vantorin.Tests;

public sealed class LeaderboardTests
{
    [Fact]
    public void The_screen_shows_the_best_score_of_each_board_beside_its_name_after_a_restart()
    {
        using var game = TestGame.OnMainScreen();
        (string, int)[] scores = [(Boards.BestPhysical, 1_284_590), (Boards.BestPhysical, 7), (Boards.BambooWin, 3), (Boards.Winner, 40)];
        // The later 7 must not replace 1,284,590, and the run board gets no report, so that its
        // row shows the text for no score.
        foreach (var (board, score) in scores)
            game.Services.Mobile.Leaderboard.Report((board, score));
        game.CrashAndRestart();

        game.Services.Mobile.Leaderboard.ShowScreen();
        game.Wait(1);

        string[] expected =
        [
            Caption.LeaderboardPhysical, "1,284,590",
            Caption.LeaderboardDuels, "3",
            Caption.LeaderboardBattles, "40",
            Caption.LeaderboardRun, Caption.LeaderboardNoScore,
        ];
        var content = game.Stage.FindNamed("Leaderboard_UI")!.Find("Frame/Content")!;
        Assert.Equal(expected, content.Tree().OfType<Label>().Select(label => label.Text));
        game.Click("Close");
        Assert.False(game.IsOpen("Leaderboard_UI"));
    }
}
