namespace Vantorin.Game;

/// <summary>What the battle menu and the challenger both do before a duel.</summary>
internal static class DuelEntry
{
    public static int TableCost => Levels.Tier(PlayerScript.Singleton.PlayerLv)._jukchang_battle_cost;

    /// <summary>In spears; nothing during an event of free duels.</summary>
    public static int Cost(int discount = 0) => PlayerScript.Singleton.CurrentBuffCode == "FREE_JCBATTLE" ? 0 : TableCost - discount;

    /// <summary>Pays and stakes, or refuses. <paramref name="physicalLeft"/> is what a player keeps who walks out on the duel.</summary>
    public static bool Book(int cost, long physicalLeft)
    {
        var player = PlayerScript.Singleton;
        if (player.JukChangCount < cost)
        {
            UtilScript.ShowRedAlertUI(Caption.DuelNeedsSpears);
            return false;
        }
        UtilScript.AddDailyQuestValue("USE_JUKCHANG", cost);
        player.JukChangCount -= cost;
        player.SaveCurrentDeBuffItem();
        player.TotalBattleCount = Saturating.Add(player.TotalBattleCount, 1);
        (JukChangMgrScript.SavePhysicalCount, player.PhysicalCount) = (player.PhysicalCount, physicalLeft);
        return true;
    }

    public static void Enter()
    {
        PlayerScript.Singleton.SaveGameData1();
        Stage.Current.LoadScene(BattleCatalog.DuelScene);
    }
}
