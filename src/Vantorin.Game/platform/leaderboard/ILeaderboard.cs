namespace Vantorin.Game;

public interface ILeaderboard
{
    /// <summary>Reports scores to the <see cref="Boards"/>, which keep the best.</summary>
    void Report(params ReadOnlySpan<(string Board, long Score)> scores);

    /// <summary>The best score reported to a board; none before the first report.</summary>
    long? Best(string board);

    void ShowScreen();
}

/// <summary>The names of the four leaderboards.</summary>
public static class Boards
{
    public const string BestPhysical = "best_physical";
    public const string BambooWin = "bamboo_win";
    public const string Winner = "winner";
    public const string RunGame = "rungame";
}
