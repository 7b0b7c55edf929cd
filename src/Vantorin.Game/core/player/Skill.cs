namespace Vantorin.Game;

/// <summary>The entries of <see cref="PlayerScript.SkillLv"/>.</summary>
public static class Skill
{
    public const int Fever = 0;
    public const int BuffPhysical = 1;
    public const int PlusCoin = 2;
    public const int PlusExp = 3;

    /// <summary>The skills' codes, in the same order.</summary>
    public static readonly IReadOnlyList<string> Codes = ["touch_200", "buff_phy", "plus_coin", "plus_exp"];
}
