namespace Vantorin.Game;

/// <summary>The mission lines; each is an index into <see cref="PlayerScript.QuestLv"/>.</summary>
public enum QuestType
{
    Physical,
    MonthPayGet,
    LevelUp,
    Mouse,
    ItemUse,
    Skin,
    NormalBattleWin,
    Skill_1,
    Skill_2,
    Skill_3,
    Skill_4,
    SoonOkSal,
    JukchangBattleWin,
}
