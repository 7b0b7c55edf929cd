namespace Vantorin.Game;

/// <summary>Keeps this player's best score on each board, on this computer.</summary>
public sealed class LocalLeaderboard(PlainStore store) : ILeaderboard
{
    public void Report(params ReadOnlySpan<(string Board, long Score)> scores)
    {
        foreach (var (board, score) in scores)
        {
            if (Best(board) is not { } best || score > best)
                store.Set(board, score.ToString());
        }
        // Costs nothing when nothing changed, and makes up for a flush that failed earlier.
        store.Flush();
    }

    public long? Best(string board) => long.TryParse(store.Get(board), out var best) ? best : null;

    public void ShowScreen() =>
        SimpleScript.MakeObjectWithParent(() => LeaderboardWindow.Build(this), GetObjectScript.Singleton._PopupUI);
}
