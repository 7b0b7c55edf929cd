/*
 * Overwrites fields of a player record to give a game its starting point, either in mid-career or
 * just below the limits. Monkey hands one of the two methods to TestGame.OnMainScreen, chosen by
 * his seed. Fields that a method does not name keep what they held. NearCeiling must set PlayerLv
 * before Exp, because it looks up the experience limit by the level just set.
 */
namespace Vantorin.Tools;

/// <summary>Players to start from.</summary>
internal static class Records
{
    /// <summary>Some way into the game, with a little of everything.</summary>
    public static void Middle(PlayerScript player)
    {
        (player.PlayerLv, player.MouseLv, player.MonthPayLv, player.MousePadLv, player.AutoPhysicalLv, player.GirlLv) = (12, 18, 8, 8, 5, 2);
        (player.PhysicalCount, player.TotalPhysical, player.Coin, player.HonorPoint) = (40_000_000, 90_000_000, 3_000_000, 5_000);
        (player.JukChangCount, player.WinCount, player.LoseCount, player.SkinHandLv, player.SkinPadLv) = (40, 60, 20, 5, 4);
        player.SaveWinCount = player.WinCount;
        Array.Fill(player.SkillLv, 10);
        Array.Fill(player.ItemList, 3);
    }

    /// <summary>One step short of every cap, and of the end of every counter.</summary>
    public static void NearCeiling(PlayerScript player)
    {
        // A counter at this value can go up by one five times before a long overflows, and one at
        // Large only once before an int does.
        const long Huge = long.MaxValue - 5;
        const int Large = int.MaxValue - 1;
        (player.PlayerLv, player.MouseLv, player.MonthPayLv) = (player.MaxPlayerLv - 1, player.MaxMouseLv - 1, player.MaxMonthPayLv - 1);
        (player.MousePadLv, player.AutoPhysicalLv, player.GirlLv) = (player.MaxMousePadLv - 1, player.MaxAutoPhysicalLv - 1, player.MaxGirlLv - 1);
        (player.SkinHandLv, player.SkinPadLv, player.Exp) = (player.MaxHandLv - 1, player.MaxPadLv - 1, Levels.Tier(player.PlayerLv).MaxExp - 1);
        // Physical has a limit of its own, so these three stop five short of MaxPhysical and not
        // of the end of a long.
        player.PhysicalCount = player.TotalPhysical = player.BankPhysicalCount = PlayerScript.MaxPhysical - 5;
        player.Coin = player.TotalCoin = player.HonorPoint = player.TeamHelpPoint = player.TotalTouch = player.TotalUseItem = Huge;
        player.TotalBattleCount = player.TotalRelaxCount = player.TotalDateCount = player.TotalGetMonthPay = player.TotalSoonOkSalCount = Huge;
        player.JukchangBattleWinCount = player.NormalBattleCount = player.SaveWinCount = player.TotalResetCount = Huge;
        player.JukChangCount = player.WinCount = player.LoseCount = Large;
        (player.Nick, player.TeamBattleStat) = ("가나다라마바사아자차", [199, 199]);
        // Fill reaches each slot whatever the length of the array, so a new skill or item starts
        // at the same edge.
        Array.Fill(player.SkillLv, player.MaxSkillLv - 1);
        Array.Fill(player.ItemList, Large);
    }
}
