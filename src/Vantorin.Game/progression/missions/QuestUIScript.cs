namespace Vantorin.Game;

/// <summary>The mission window, which pays what its rows claim.</summary>
internal sealed class QuestUIScript : Component
{
    public required RewardPopup GetRewardUI { get; init; }
    public required QuestListScript[] QuestList { get; init; }
    public required ScrollList List { get; init; }

    public void GetReward(Reward reward)
    {
        reward.Grant();
        GetRewardUI.Show(reward);
        foreach (var row in QuestList)
            row.Reload();
        ObjMgrScript.Singleton.ResetButtonAlarm();
    }

    // Whoever follows the badge should find what it stands for without scrolling.
    protected override void OnStart() => List.JumpTo(Array.FindIndex(QuestList, row => row.IsClaimable) - 2);
}
