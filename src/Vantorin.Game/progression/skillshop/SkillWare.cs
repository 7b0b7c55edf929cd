/*
 * Describes the skills on sale and turns a level into its value, its text and its offer. The skill
 * shop picks a ware from All by the position of the centred entry, then asks it for the effect at
 * the present level and at the next. Values come from the level table through each ware's Value
 * function, so the wares differ only in data.
 */
using SheetTables;

namespace Vantorin.Game;

/// <summary>One of the four skills as the shop sells it.</summary>
/// <param name="Index">Its entry of <see cref="PlayerScript.SkillLv"/>.</param>
public sealed record SkillWare(int Index, string Emblem, Currency Currency, Func<Skill_DbRow, float> Value)
{
    /// <summary>
    /// The order matters: the shop uses an entry's position both here and in Player.SkillLv, so
    /// each ware must stand at the position given by its Index.
    /// </summary>
    public static readonly IReadOnlyList<SkillWare> All =
    [
        new(Skill.Fever, "Skill_Fever", Currency.Coins, row => row._touch_200_value)
        {
            Name = Caption.SkillFeverName, Info = Caption.SkillFeverInfo, Talk = Caption.TalkFeverSkill,
            Effect = Caption.SkillFeverEffect, Unit = Caption.ShopSeconds, Icon = "Flame",
        },
        new(Skill.BuffPhysical, "Skill_Buff", Currency.Spears, row => row._buff_physical_value)
        {
            Name = Caption.SkillBuffName, Info = Caption.SkillBuffInfo, Talk = Caption.TalkBuffSkill,
            Effect = Caption.SkillBuffEffect, Unit = Caption.ShopPercentMore, Icon = "Physical",
        },
        new(Skill.PlusCoin, "Skill_Coin", Currency.Coins, row => row._plus_coin_value)
        {
            Name = Caption.SkillCoinName, Info = Caption.SkillCoinInfo, Talk = Caption.TalkCoinSkill,
            Effect = Caption.SkillCoinEffect, Unit = Caption.ShopPercentMore, Icon = "Coin",
        },
        new(Skill.PlusExp, "Skill_Exp", Currency.Coins, row => row._plus_exp_value)
        {
            Name = Caption.SkillExpName, Info = Caption.SkillExpInfo, Talk = Caption.TalkExpSkill,
            Effect = Caption.SkillExpEffect, Unit = Caption.ShopPercentMore, Icon = "Exp",
        },
    ];

    public required Caption Name { get; init; }
    public required Caption Info { get; init; }
    public required Caption Talk { get; init; }

    /// <summary>What the value measures, with its unit and its icon.</summary>
    public required Caption Effect { get; init; }
    public required Caption Unit { get; init; }
    public required string Icon { get; init; }

    public string Code => Skill.Codes[Index];

    /// <summary>
    /// Level 0 means the skill is not yet bought; it yields 0 without reading the table.
    /// </summary>
    public float GetSkillValue(int level) => level > 0 ? Value(Levels.Skill(level)) : 0;

    public string EffectAt(int level) => Unit.Format(GetSkillValue(level));

    /// <summary>
    /// Takes the level being bought, not the one owned: a player at level 3 is offered OfferOf(4),
    /// with the cost and required tier of level 4.
    /// </summary>
    public Offer OfferOf(int level) => new(Currency, UtilScript.GetSkillCost(Code, level), Levels.Skill(level)._need_lv);
}
