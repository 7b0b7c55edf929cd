/*
 * Clamps, resizes or replaces the values that LoadGameData has just put into the player's fields.
 * Repair runs there before isLoaded is set, and Write saves nothing until then, so a half-mended
 * record is not stored. The levels, arrays and daily quests have their own helpers, of which
 * RepairTeamBattleStat also runs before each save.
 */
using SheetTables;

namespace Vantorin.Game;

// Brings a loaded record back within what the tables and the screens can look up. Each value is mended by itself.
public sealed partial class PlayerScript
{
    private void Repair()
    {
        PhysicalCount = Math.Max(PhysicalCount, 0);
        BankPhysicalCount = Math.Max(BankPhysicalCount, 0);
        Coin = Math.Max(Coin, 0);
        HonorPoint = Math.Max(HonorPoint, 0);
        JukChangCount = Math.Max(JukChangCount, 0);
        StressValue = Math.Clamp(StressValue, 0, MaxStressValue);
        RepairLevels();
        RepairArrays();
        RepairDailyQuests();
        TeamType = Known(TeamType);
        CurrentDeBuff = Known(CurrentDeBuff);
        _SaveItemData.SaveDeBuff = Known(_SaveItemData.SaveDeBuff);

        // A number the enum does not define becomes its zero value, which for a debuff is None.
        static T Known<T>(T value) where T : struct, Enum => Enum.IsDefined(value) ? value : default;
    }

    private void RepairLevels()
    {
        PlayerLv = Math.Clamp(PlayerLv, 1, MaxPlayerLv);
        MouseLv = Math.Clamp(MouseLv, 1, MaxMouseLv);
        // Needs MouseLv clamped first: a choice out of range, such as a new player's 0, falls back
        // to it.
        SelectMouseLv = SelectMouseLv < 1 || SelectMouseLv > MaxMouseLv ? MouseLv : SelectMouseLv;
        SkinHandLv = Math.Clamp(SkinHandLv, 1, MaxHandLv);
        UseHandCode = Math.Clamp(UseHandCode, 1, MaxHandLv);
        SkinPadLv = Math.Clamp(SkinPadLv, 1, MaxPadLv);
        UsePadCode = Math.Clamp(UsePadCode, 1, MaxPadLv);
        MonthPayLv = Math.Clamp(MonthPayLv, 0, MaxMonthPayLv);
        MousePadLv = Math.Clamp(MousePadLv, 0, MaxMousePadLv);
        AutoPhysicalLv = Math.Clamp(AutoPhysicalLv, 0, MaxAutoPhysicalLv);
        GirlLv = Math.Clamp(GirlLv, 0, MaxGirlLv);
    }

    private void RepairArrays()
    {
        ItemList = Fitted(ItemList, MarbleKinds, int.MaxValue);
        ItemDeBuffCount = Fitted(ItemDeBuffCount, 1, IceTouches);
        SkillLv = Fitted(SkillLv, Skill.Codes.Count, MaxSkillLv);

        var lines = Enum.GetValues<QuestType>();
        QuestLv = Fitted(QuestLv, lines.Length, int.MaxValue);
        foreach (var line in lines)
        {
            // Nothing would ever open the first line again.
            QuestLv[(int)line] = Math.Clamp(QuestLv[(int)line], line == QuestType.Physical ? 1 : 0, UtilScript.GetQuestEndStep(line));
        }

        RepairTeamBattleStat();
        TeamBattleStat = TeamBattleStat.ConvertAll(level => Math.Clamp(level, 1, honor_point.Instance.Rows.Count));

        // Cuts surplus entries and fills missing ones with 0: [3, -2] fitted to length 3 gives [3,
        // 0, 0].
        static int[] Fitted(int[] stored, int length, int highest) =>
            [.. Enumerable.Range(0, length).Select(i => Math.Clamp(stored.ElementAtOrDefault(i), 0, highest))];
    }

    private void RepairTeamBattleStat()
    {
        if (TeamBattleStat is not [_, _])
            TeamBattleStat = [1, 1];
    }

    private void RepairDailyQuests()
    {
        // Code and progress are paired by position before the filter, so that dropping an unknown
        // code drops its progress too and the two lists stay aligned.
        var quests = DailyQuestCodeList
            .Select((code, i) => (Code: code, Progress: DailyQuestCurrentValueList.ElementAtOrDefault(i)))
            .Where(quest => DailyQuest_Db.Instance.rowNames.Contains(quest.Code))
            .ToList();

        DailyQuestCodeList = quests.ConvertAll(quest => quest.Code);
        // Progress that is missing or not a whole number restarts at 0.
        DailyQuestCurrentValueList = quests.ConvertAll(quest => (int.TryParse(quest.Progress, out var count) ? count : 0).ToString());
    }
}
