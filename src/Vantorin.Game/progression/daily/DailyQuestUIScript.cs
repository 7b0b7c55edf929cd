/*
 * On creation a coroutine asks the server for the date, draws a new set if the day differs from
 * the stored one, and makes a card for each quest. A card's claim comes back through GetReward,
 * which pays, marks the quest as claimed, saves, and has the cards check themselves again.
 * Progress lives in the player's two parallel lists, not in the window.
 */
using SheetTables;

namespace Vantorin.Game;

/// <summary>The window of the day's quests. The day is the server's, so that the device's clock cannot bring new ones.</summary>
internal sealed class DailyQuestUIScript : Component
{
    public required int DailyQuestCount { get; init; }
    public required Template Slot { get; init; }
    public required Grid Grid { get; init; }
    public required Node Loading { get; init; }

    /// <summary>Shown when there is no set: the day has never been read.</summary>
    public required Node Empty { get; init; }

    public required RewardPopup RewardUI { get; init; }

    private static PlayerScript Player => PlayerScript.Singleton;

    public void GetReward(int QuestPos)
    {
        UtilScript.PlaySound("Done");
        // An unknown reward type yields null: nothing is paid, but the quest is still marked as
        // claimed.
        if (DailyQuest_Db.Instance.GetRow(Player.DailyQuestCodeList[QuestPos])!.Reward() is { } reward)
            Pay(reward);
        Player.DailyQuestCurrentValueList[QuestPos] = UtilScript.DailyQuestClaimed;
        Player.SaveGameData1();

        // The marker is already in the list, so the claimed card now changes its button for the
        // finished sign.
        foreach (var slot in Grid.Children)
            slot.Get<DailyQuestSlotScript>()!.CheckQuestDone();
    }

    protected override void OnCreate() => Run(GetToday());

    private void Pay(Reward reward)
    {
        // The pattern needs at least one element; a null or empty result shows the reward itself
        // instead.
        if (reward.Grant() is [_, ..] marbles)
            RewardUI.Show(marbles);
        else
            RewardUI.Show(reward);
    }

    private IEnumerable<Wait> GetToday()
    {
        var request = Services.Current.Web.Get(Services.Current.Addresses.Today);
        yield return Wait.For(request);

        // Without a date the stored set is kept, and the code below still lists it.
        if (DailyQuests.DayIn(request.Outcome) is not { } today)
            UtilScript.ShowRedAlertUI(Caption.DailyNoDate);
        else if (today != Player.DailyQuestDay)
            BeginDay(today);

        foreach (var code in Player.DailyQuestCodeList.Take(DailyQuestCount))
            SimpleScript.MakeObjectWithParent(Slot, Grid).Get<DailyQuestSlotScript>()!.SetSlotData(code, this);
        Grid.Arrange();
        (Loading.Active, Empty.Active) = (false, Grid.Children.Count == 0);
    }

    private void BeginDay(int today)
    {
        Player.DailyQuestDay = today;
        Log.Info("퀘스트 리셋");
        // Draw repeats until it has this many different quest types, so the table must hold at
        // least that many or the loop never ends.
        DailyQuests.Draw(DailyQuestCount);
        Player.SaveGameData1();
    }
}
