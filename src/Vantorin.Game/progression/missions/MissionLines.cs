/*
 * Turns a mission line and its step or value into what a row shows and pays: opener, reward,
 * title, progress text and icon. The methods are independent lookups without state of their own;
 * they read the level tables, the texts and, for Opener, the player's MaxGirlLv. Opener searches
 * from 1 upwards, so the lowest matching number wins and 0 is free to mean none.
 */
namespace Vantorin.Game;

/// <summary>What each mission line says of itself.</summary>
internal static class MissionLines
{
    /// <summary>The girlfriend who opens the line, or 0.</summary>
    public static int Opener(this QuestType line) =>
        Enumerable.Range(1, PlayerScript.Singleton.MaxGirlLv).FirstOrDefault(girl => Levels.Girl(girl).UnlockQuest.Contains((int)line));

    /// <summary>
    /// The step picks the row of the quest table and the line picks the column, for the kind as
    /// well as the amount.
    /// </summary>
    public static Reward RewardAt(this QuestType line, int step)
    {
        var row = Levels.Quest(step);
        // Anything but the two exact words pays spears, including a misspelt or empty cell, so a
        // new kind needs its own case here.
        var kind = row.RewardType((int)line) switch
        {
            "COIN" => RewardKind.Coins,
            "PHYSICAL" => RewardKind.Physical,
            _ => RewardKind.Spears,
        };
        return new(kind, row.Reward((int)line));
    }

    /// <summary>
    /// The code is the id of the step, not of the line. JukchangBattleWin has no case and takes the
    /// last one, as would a newly added line, without any error.
    /// </summary>
    public static string Title(this QuestType line, string levelCode) => line switch
    {
        QuestType.Physical => LocalizeTextScript.GetQuestPhysicalTitle(levelCode),
        QuestType.MonthPayGet => LocalizeTextScript.GetQuestMonthPayGetTitle(levelCode),
        QuestType.LevelUp => LocalizeTextScript.GetQuestLevelUpTitle(levelCode),
        QuestType.Mouse => LocalizeTextScript.GetQuestMouseTitle(levelCode),
        QuestType.ItemUse => LocalizeTextScript.GetQuestItemUseTitle(levelCode),
        QuestType.Skin => LocalizeTextScript.GetQuestSkinTitle(levelCode),
        QuestType.NormalBattleWin => LocalizeTextScript.GetQuestNormalBattleTitle(levelCode),
        QuestType.Skill_1 => LocalizeTextScript.GetQuestSkill_1_Title(levelCode),
        QuestType.Skill_2 => LocalizeTextScript.GetQuestSkill_2_Title(levelCode),
        QuestType.Skill_3 => LocalizeTextScript.GetQuestSkill_3_Title(levelCode),
        QuestType.Skill_4 => LocalizeTextScript.GetQuestSkill_4_Title(levelCode),
        QuestType.SoonOkSal => LocalizeTextScript.GetQuestSoonOkSalTitle(levelCode),
        _ => LocalizeTextScript.GetQuestJukchangBattleTitle(levelCode),
    };

    /// <summary>
    /// The value is a plain count for most lines, but for LevelUp it is a level, which is turned
    /// into an id and then into that level's title. The last case serves the four skill lines.
    /// </summary>
    public static string Progress(this QuestType line, long value) => line switch
    {
        QuestType.Physical => $"{value:n0}",
        QuestType.MonthPayGet => Caption.TimesGained.With($"{value:n0}"),
        QuestType.LevelUp => LocalizeTextScript.GetExpTitle(Levels.Id((int)value)),
        QuestType.Mouse => $"마우스 Lv.{value}", // Korean in every language.
        QuestType.ItemUse => Caption.TimesUsed.With($"{value}"),
        QuestType.Skin => Caption.TimesPurchased.With($"{value:n0}"),
        QuestType.NormalBattleWin => Caption.Times.With($"{value:n0}"),
        QuestType.SoonOkSal => Caption.TimesSucceeded.With($"{value:n0}"),
        QuestType.JukchangBattleWin => Caption.TimesWon.With($"{value:n0}"),
        _ => Caption.TimesEnhanced.With($"{value:n0}"),
    };

    /// <summary>
    /// Skill lines take their emblem by distance from Skill_1, which itself gives index 0. This
    /// needs the four to be consecutive in QuestType and in the same order in SkillWare.All.
    /// JukchangBattleWin falls through to "Spears".
    /// </summary>
    public static string Icon(this QuestType line) => line switch
    {
        QuestType.Physical => "Physical",
        QuestType.MonthPayGet => "Wallet",
        QuestType.LevelUp => "Crown",
        QuestType.Mouse => "MouseIcon",
        QuestType.ItemUse => "Marble",
        QuestType.Skin => "HandIcon",
        QuestType.NormalBattleWin => "Sword",
        >= QuestType.Skill_1 and <= QuestType.Skill_4 => SkillWare.All[line - QuestType.Skill_1].Emblem,
        QuestType.SoonOkSal => "Impact",
        _ => "Spears",
    };
}
