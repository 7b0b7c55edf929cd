/*
 * Fills one quest card from its table row and the player's progress, and passes a claim on to the
 * window. SetSlotData comes first, since it stores the window and the position that the other
 * members rely on. The counter is read from the player's record at each use, so CheckQuestDone
 * sees a claim as soon as the window has recorded it.
 */
using SheetTables;

namespace Vantorin.Game;

/// <summary>One of the day's quests.</summary>
internal sealed class DailyQuestSlotScript : Component
{
    public required QuestCard Card { get; init; }
    public required Label GoalLabel { get; init; }

    private DailyQuestUIScript _DQUIS { get; set; } = null!;
    private int GoalValue { get; set; }
    /// <summary>
    /// Index into both the code list and the value list, which run in parallel.
    /// </summary>
    private int QuestPos { get; set; }

    private Label TitleLabel => Card.Title;
    private Label CurrentValueLabel => Card.Bar.Label;
    private Node NotBtn => Card.Waiting;
    private Node DoneBtn => Card.Claim;
    private Node EndBtn => Card.Finished;

    private string Counter => PlayerScript.Singleton.DailyQuestCurrentValueList[QuestPos];
    private bool IsClaimed => Counter == UtilScript.DailyQuestClaimed;
    /// <summary>
    /// Read only after IsClaimed has proved false, since a claimed counter holds a marker in place
    /// of a count.
    /// </summary>
    private long Count => long.Parse(Counter);

    public void SetSlotData(string code, DailyQuestUIScript window)
    {
        var quest = DailyQuest_Db.Instance.GetRow(code)!;
        (_DQUIS, GoalValue, QuestPos) = (window, quest._goal, PlayerScript.Singleton.DailyQuestCodeList.IndexOf(code));
        TitleLabel.Text = LocalizeTextScript.GetQuestTitle(code);
        Card.Icon.Picture = quest.Icon();
        Card.ShowReward(quest.Reward());

        // A count of 3 towards 10 gives 0.3 and "30.0%"; 25 towards 10 is held at 1.
        var share = IsClaimed ? 1 : Math.Min((float)Count / GoalValue, 1);
        Card.ShowProgress(share);
        Card.ShowDetail($"{share * 100:0.0}%");
        (CurrentValueLabel.Text, GoalLabel.Text) = IsClaimed ? ("", "") : ($"{Count:n0}", $"/ {GoalValue:n0}");
        CheckQuestDone();
    }

    public void CheckQuestDone()
    {
        if (IsClaimed || Count >= GoalValue)
            (NotBtn.Active, DoneBtn.Active, EndBtn.Active) = (false, !IsClaimed, IsClaimed);
    }

    public void TouchDone() => _DQUIS.GetReward(QuestPos);
}
