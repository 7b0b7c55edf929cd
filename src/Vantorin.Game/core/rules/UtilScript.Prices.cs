namespace Vantorin.Game;

public static partial class UtilScript
{
    private const long CheapestMarble = 25_000;
    private const double FirstSkinPrice = 1000;

    /// <summary>The price of a skill level: in bamboo spears for "buff_phy", in coins for the others.</summary>
    public static long GetSkillCost(string code, int level) => level == 0 ? 0 : code switch
    {
        "touch_200" => Levels.Skill(level)._touch_200,
        "buff_phy" => Levels.Skill(level)._buff_physical,
        "plus_coin" => Levels.Skill(level)._plus_coin,
        _ => Levels.Skill(level)._plus_exp,
    };

    public static long GetRandomItemCost() => Math.Max((long)(Levels.MonthPay(Math.Max(Player.MonthPayLv, 1))._cost * 1.5f), CheapestMarble);

    public static long GetRandomSkinCost() => (long)(Math.Pow(Player.SkinHandLv + Player.SkinPadLv - 1, 4) * FirstSkinPrice);
}
