namespace Vantorin.Game;

/// <summary>The entries of <see cref="PlayerScript.TeamBattleStat"/>.</summary>
public enum TeamStat
{
    Atk,
    Hp,
}

/// <summary>The two levels that the player fights with, which honour points raise.</summary>
public static class TeamStats
{
    public const int TopLevel = 200;

    public static readonly IReadOnlyList<TeamStat> Both = [TeamStat.Atk, TeamStat.Hp];

    public static int Level(TeamStat stat) => PlayerScript.Singleton.TeamBattleStat[(int)stat];

    /// <summary>Buys one level and saves, or refuses with an alert.</summary>
    public static bool TryRaise(TeamStat stat, long price, Caption tooPoor)
    {
        var player = PlayerScript.Singleton;
        if (player.HonorPoint < price || Level(stat) >= TopLevel)
        {
            UtilScript.ShowRedAlertUI(player.HonorPoint < price ? tooPoor : Caption.CannotEnhanceFurther);
            return false;
        }
        player.HonorPoint -= price;
        player.TeamBattleStat[(int)stat]++;
        player.SaveGameData1();
        TeamBattleMgrScript.Singleton.ShowTopInfoLabel();
        return true;
    }
}
