using SheetTables;

namespace Vantorin.Game;

public static partial class UtilScript
{
    /// <summary>The progress of a daily quest whose reward has been taken.</summary>
    public const string DailyQuestClaimed = "-1";

    /// <summary>Whether the current step of a mission line is reached. A line that is closed or finished has none.</summary>
    public static bool CheckQuestGoal(QuestType line) =>
        Enum.IsDefined(line) && Player.QuestLv[(int)line] is not 0 and var step && GetQuestValue(line) >= Levels.Quest(step).Goal((int)line);

    /// <summary>The statistic that a mission line follows.</summary>
    public static long GetQuestValue(QuestType line) => line switch
    {
        QuestType.Physical => Player.PhysicalCount,
        QuestType.MonthPayGet => Player.TotalGetMonthPay,
        QuestType.LevelUp => Player.PlayerLv,
        QuestType.Mouse => Player.MouseLv,
        QuestType.ItemUse => Player.TotalUseItem,
        QuestType.Skin => Player.SkinHandLv + Player.SkinPadLv - 2, // The first hand and pad were not bought.
        QuestType.NormalBattleWin => Player.NormalBattleCount,
        >= QuestType.Skill_1 and <= QuestType.Skill_4 => Player.SkillLv[line - QuestType.Skill_1],
        QuestType.SoonOkSal => Player.TotalSoonOkSalCount,
        QuestType.JukchangBattleWin => Player.JukchangBattleWinCount,
        _ => throw new ArgumentOutOfRangeException(nameof(line)),
    };

    /// <summary>Advances the first of today's quests that counts <paramref name="code"/>, unless its reward has been taken.</summary>
    public static void AddDailyQuestValue(string code, int amount)
    {
        var progress = Player.DailyQuestCurrentValueList;
        var index = Player.DailyQuestCodeList.FindIndex(id => DailyQuest_Db.Instance.GetRow(id)?._quest_type == code);
        if (index >= 0 && progress[index] != DailyQuestClaimed)
            progress[index] = Saturating.Add(int.Parse(progress[index]), amount).ToString();
    }

    internal static int GetQuestEndStep(QuestType line) =>
        Enumerable.Range(1, Quest_Db.Instance.Rows.Count).First(step => Levels.Quest(step).Goal((int)line) is null);
}
