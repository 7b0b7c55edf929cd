/*
 * Keeps one mission card in step with the player's progress. SetQuestGoalAndTitle loads what
 * changes with the step, while SetQuestInfo refreshes the value, the bar and the buttons on every
 * fixed step. A claim raises the step in the player's own data and passes the reward to the
 * QuestUIScript above, which calls Reload on its rows. Once no goal is left, End fixes the card in
 * its final look.
 */
namespace Vantorin.Game;

/// <summary>One row of the mission window: the current step of a line.</summary>
internal sealed class QuestListScript : Component
{
    private static readonly Color Unreached = new(1, 0.5f, 0.5f);

    public required QuestType QuestCode { get; init; }

    /// <summary>The girlfriend who lifts the lock; 0 for a row without one.</summary>
    public required int GirlCode { get; init; }

    public required QuestCard Card { get; init; }
    public required Node Lock { get; init; }
    public required Node OpenObj { get; init; }
    public required Sprite GirlIcon { get; init; }

    public bool IsClaimable => !Lock.Active && UtilScript.CheckQuestGoal(QuestCode);

    private string QuestTitleStr { get; set; } = "";
    /// <summary>
    /// Null after loading means that the line has no further step; at step 0 it is null because
    /// nothing was loaded.
    /// </summary>
    private long? QuestGoal { get; set; }
    private bool QuestEnd { get; set; }

    private Label QuestTitle => Card.Title;
    private Label CurrenLabel => Card.Bar.Label;
    private Label LvLabel => Card.Detail;
    private Node WaitBtn => Card.Waiting;
    private Node DoneBtn => Card.Claim;

    /// <summary>
    /// A reference into the player's array, so Step++ changes the saved level itself and not a
    /// copy.
    /// </summary>
    private ref int Step => ref PlayerScript.Singleton.QuestLv[(int)QuestCode];
    private string LevelCode => Levels.Id(Step);

    public void GetReward()
    {
        // The button may be up to half a second behind the statistic.
        if (IsClaimable)
        {
            // Read before Step++, because the reward belongs to the step just finished: at step 3
            // it is row 3 that pays. The step must in turn rise before the window's GetReward,
            // which reloads this row too.
            var reward = QuestCode.RewardAt(Step);
            UtilScript.PlaySound("Done");
            Step++;
            Node.GetAbove<QuestUIScript>()!.GetReward(reward);
        }
        // Also runs when the claim was refused, which puts an outdated button right at once.
        SetQuestInfo();
    }

    public void Reload() => SetQuestGoalAndTitle();

    protected override void OnCreate()
    {
        SetQuestGoalAndTitle();
        // Must come before SetQuestInfo, which does nothing while the lock is active.
        CheckGirlCode();
        SetQuestInfo();
    }

    protected override void OnFixedStep() => SetQuestInfo();

    private void SetQuestGoalAndTitle()
    {
        Card.ShowDetail($"{Caption.MissionLevelPrefix}{Step}");
        // Step 0 reads no table row. The title stays empty and the bar at 0, but the line does not
        // count as complete.
        if (Step == 0)
            return;

        (QuestTitleStr, QuestGoal) = (QuestCode.Title(LevelCode), Levels.Quest(Step).Goal((int)QuestCode));
        if (QuestGoal is null)
            End();
        else
            Card.ShowReward(QuestCode.RewardAt(Step));
    }

    private void End()
    {
        // QuestEnd makes SetQuestInfo return early; otherwise the next refresh would bring a
        // button back and overwrite the full bar.
        QuestEnd = Card.Finished.Active = true;
        WaitBtn.Active = DoneBtn.Active = LvLabel.Active = false;
        (QuestTitle.Text, CurrenLabel.Text) = (Caption.MissionsComplete, "");
        Card.ShowReward(null);
        Card.ShowProgress(1);
    }

    private void CheckGirlCode()
    {
        // Reaching the number is enough: girl 4 opens her line at GirlLv 4.
        if (GirlCode == 0 || PlayerScript.Singleton.GirlLv < GirlCode)
            return;
        (Lock.Active, OpenObj.Active) = (false, true);
        GirlIcon.Picture = Kit.Numbered("Girl_", GirlCode);
    }

    private void SetQuestInfo()
    {
        if (QuestEnd || Lock.Active)
            return;

        var (value, reached) = (UtilScript.GetQuestValue(QuestCode), UtilScript.CheckQuestGoal(QuestCode));
        (WaitBtn.Active, DoneBtn.Active) = (!reached, reached);
        QuestTitle.Text = QuestTitleStr;
        CurrenLabel.Color = reached ? Color.White : Unreached;
        CurrenLabel.Write($"{Caption.MissionNowPrefix}{QuestCode.Progress(value)}");
        // The cast keeps the fraction, so 30 of 40 fills 0.75, and the cap holds 50 of 40 at 1.
        Card.ShowProgress(QuestGoal is { } goal ? Math.Min((float)value / goal, 1) : 0);
    }
}
