/*
 * Gives the title of a mission line's step in the device's language. Each method looks up the
 * step's row in Quest_Db and hands it to Pick with a lambda that names that line's three title
 * columns. Pick chooses one by GetMyLanguage, with English for any language but Korean and
 * Japanese, and gives "" when GetRow found no row.
 */
using SheetTables;

namespace Vantorin.Game;

// The title of each mission line, by the row id of its step.
public sealed partial class LocalizeTextScript
{
    /// <summary>
    /// The cells must stand in the order Korean, Japanese, English, since Pick goes by position.
    /// All three are strings, so a swapped pair would compile and show the wrong language. On a
    /// Japanese device this gives _Physical_Title_jp.
    /// </summary>
    public static string GetQuestPhysicalTitle(string value) =>
        Pick(Quest_Db.Instance.GetRow(value), row => (row._Physical_Title_kr, row._Physical_Title_jp, row._Physical_Title_en));

    public static string GetQuestMonthPayGetTitle(string value) =>
        Pick(Quest_Db.Instance.GetRow(value), row => (row._MonthPayGet_Title_kr, row._MonthPayGet_Title_jp, row._MonthPayGet_Title_en));

    public static string GetQuestLevelUpTitle(string value) =>
        Pick(Quest_Db.Instance.GetRow(value), row => (row._LevelUp_Title_kr, row._LevelUp_Title_jp, row._LevelUp_Title_en));

    public static string GetQuestMouseTitle(string value) =>
        Pick(Quest_Db.Instance.GetRow(value), row => (row._Mouse_Title_kr, row._Mouse_Title_jp, row._Mouse_Title_en));

    public static string GetQuestItemUseTitle(string value) =>
        Pick(Quest_Db.Instance.GetRow(value), row => (row._ItemUse_Title_kr, row._ItemUse_Title_jp, row._ItemUse_Title_en));

    public static string GetQuestSkinTitle(string value) =>
        Pick(Quest_Db.Instance.GetRow(value), row => (row._Skin_Title_kr, row._Skin_Title_jp, row._Skin_Title_en));

    public static string GetQuestNormalBattleTitle(string value) =>
        Pick(Quest_Db.Instance.GetRow(value), row => (row._NormalBattle_Title_kr, row._NormalBattle_Title_jp, row._NormalBattle_Title_en));

    /// <summary>
    /// Each skill line has columns of its own in the same row, so one step id passed to these four
    /// methods gives four different titles.
    /// </summary>
    public static string GetQuestSkill_1_Title(string value) =>
        Pick(Quest_Db.Instance.GetRow(value), row => (row._Skill_1_Title_kr, row._Skill_1_Title_jp, row._Skill_1_Title_en));

    public static string GetQuestSkill_2_Title(string value) =>
        Pick(Quest_Db.Instance.GetRow(value), row => (row._Skill_2_Title_kr, row._Skill_2_Title_jp, row._Skill_2_Title_en));

    public static string GetQuestSkill_3_Title(string value) =>
        Pick(Quest_Db.Instance.GetRow(value), row => (row._Skill_3_Title_kr, row._Skill_3_Title_jp, row._Skill_3_Title_en));

    public static string GetQuestSkill_4_Title(string value) =>
        Pick(Quest_Db.Instance.GetRow(value), row => (row._Skill_4_Title_kr, row._Skill_4_Title_jp, row._Skill_4_Title_en));

    public static string GetQuestSoonOkSalTitle(string value) =>
        Pick(Quest_Db.Instance.GetRow(value), row => (row._SoonOkSal_Title_kr, row._SoonOkSal_Title_jp, row._SoonOkSal_Title_en));

    /// <summary>
    /// A further mission line needs a method like this one, with its own three columns; the row
    /// lookup stays the same.
    /// </summary>
    public static string GetQuestJukchangBattleTitle(string value) =>
        Pick(Quest_Db.Instance.GetRow(value),
            row => (row._JukchangBattle_Title_kr, row._JukchangBattle_Title_jp, row._JukchangBattle_Title_en));
}
