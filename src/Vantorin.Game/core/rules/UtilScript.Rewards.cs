namespace Vantorin.Game;

/// <summary>The formulas and small services that every screen shares. Products of floats are in single precision on purpose.</summary>
public static partial class UtilScript
{
    private static PlayerScript Player => PlayerScript.Singleton;

    private static Chance Chance => Stage.Current.Chance;

    private static int TierCoins => Levels.Tier(Player.PlayerLv)._coin_reward;

    /// <summary>True one time in <paramref name="n"/>, and never for 0.</summary>
    public static bool GetProbability(int n) => n != 0 && Chance.Int(0, int.MaxValue) % n == 0;

    /// <summary>The gain of one touch, before the rules.</summary>
    public static int GetPlusPhysical() => Chance.Int(0, Levels.Mouse(Player.SetDebuffMouseLv1 ? 1 : Player.MouseLv)._add_physical) + 1;

    public static long GetBattleExp(BattleType type, BattleResult result)
    {
        long exp = BattleShare(Levels.Tier(Player.PlayerLv)._exp_reward, type, result, lossDivisor: 7);
        return GameEventScript.WithExpBonus(exp + GetSkillAddExp(exp));
    }

    /// <summary>The experience skill's bonus alone; the caller adds it to <paramref name="exp"/>.</summary>
    public static long GetSkillAddExp(long exp) =>
        Player.SkillLv[Skill.PlusExp] is >= 1 and var level ? (long)(exp * 0.01f * Levels.Skill(level)._plus_exp_value) : 0;

    public static int GetBattleCoin(BattleType type, BattleResult result)
    {
        var coins = BattleShare(TierCoins, type, result, lossDivisor: 6);
        var level = Player.SkillLv[Skill.PlusCoin];
        return level >= 1 ? coins + (int)(coins * 0.01f * Levels.Skill(level)._plus_coin_value) : coins;
    }

    /// <summary>Coins for the help points of a team battle that was won.</summary>
    public static long ConvertToCoinWinType(long helpPoints) => CapCoins(Saturating.Multiply(HelpPointCoins(helpPoints), 5));

    /// <summary>Coins for the help points of a team battle that was lost or missed.</summary>
    public static long ConvertToCoinLoseType(long helpPoints) => CapCoins(HelpPointCoins(helpPoints));

    /// <summary>Coins for help points cashed in before the battle is over.</summary>
    public static long ConvertToCoinNormalType(long helpPoints) => CapCoins((long)(HelpPointCoins(helpPoints) * 0.7f));

    private static int BattleShare(int reward, BattleType type, BattleResult result, int lossDivisor) =>
        result == BattleResult.Lose ? reward / lossDivisor : type == BattleType.AI ? reward / 3 : reward;

    private static long HelpPointCoins(long helpPoints) =>
        helpPoints <= 0 ? 0 : Saturating.Add(Saturating.Multiply(helpPoints, TierCoins / 10), TierCoins);

    private static long CapCoins(long coins) => Math.Min(coins, TierCoins * 20L);
}
