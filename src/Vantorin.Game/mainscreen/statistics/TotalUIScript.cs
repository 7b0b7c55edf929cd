/*
 * Owns one label for each figure and copies the player's counters into them in OnStart.
 * StatisticsLayout places the labels between construction and start, and nothing here writes them
 * again afterwards.
 */
namespace Vantorin.Game;

/// <summary>The player's lifetime statistics, as they stand when the window opens.</summary>
public sealed class TotalUIScript : Component
{
    /// <summary>
    /// Initialisers, not getters that call Figure: each label is made once, so the one that the
    /// layout places is the one that OnStart fills.
    /// </summary>
    public Label TotalPlayTime { get; } = Figure();
    public Label TotalPhysical { get; } = Figure();
    public Label TotalCoin { get; } = Figure();
    public Label TotalUseItemCount { get; } = Figure();
    public Label TotalTouchCount { get; } = Figure();
    public Label TotalBattleCount { get; } = Figure();
    public Label TotalRelaxCount { get; } = Figure();
    public Label TotalDateCount { get; } = Figure();
    public Label TotalResetCount { get; } = Figure();
    public Label TotalJukChangBattleCount { get; } = Figure();
    public Label TotalSoonOkSalCount { get; } = Figure();

    protected override void OnStart()
    {
        var player = PlayerScript.Singleton;
        // 135 minutes give 2 and 15, written as 2Hour15Min; 65 give 1Hour5Min, the minutes without
        // a leading zero.
        var (hours, minutes) = Math.DivRem(player.TotalPlayMinTime, 60);
        TotalPlayTime.Write($"{hours:n0}Hour{minutes}Min");
        TotalPhysical.Write($"{player.TotalPhysical:n0}");
        TotalCoin.Write($"{player.TotalCoin:n0}");
        TotalUseItemCount.Write($"{player.TotalUseItem:n0}");
        TotalTouchCount.Write($"{player.TotalTouch:n0}");
        TotalBattleCount.Write($"{player.TotalBattleCount:n0}");
        TotalRelaxCount.Write($"{player.TotalRelaxCount:n0}");
        TotalDateCount.Write($"{player.TotalDateCount:n0}");
        TotalResetCount.Write($"{player.TotalResetCount:n0}");
        TotalJukChangBattleCount.Write($"{player.JukchangBattleWinCount:n0}");
        TotalSoonOkSalCount.Write($"{player.TotalSoonOkSalCount:n0}");
    }

    private static Label Figure() => Kit.Amount(300, 28);
}
