/*
 * Leads from the battle window into a lane battle. Choosing a kind calls ShowPos, which stores it
 * and swaps the first page for the lanes; choosing a lane calls SelectBattlePos, which books the
 * entry, copies the player's values for the battle and loads the scene. The chosen kind lives in
 * BattleMgrScript's static BattleType, and it must be set before IsSeriesBattle is read.
 */
namespace Vantorin.Game;

// The way into a lane battle: its kind, then the lane.
public sealed partial class BattleMenuScript
{
    public Node FirstPage { get; } = new("UI");
    public Node SelectPosUI { get; } = new Node(nameof(SelectPosUI)).Hidden();
    public required Label PosTitle { get; init; }

    /// <summary>The standing of the promotion series, which takes the place of <see cref="LaneHint"/>.</summary>
    public Node LevelUpBattleUI { get; } = new("LevelUpBattle");

    public required Label LevelUpWinLabel { get; init; }
    public required Node[] LevelUpBattleMarks { get; init; }
    public required Node LaneHint { get; init; }

    private static bool IsSeriesBattle => BattleMgrScript.BattleType == BattleType.Normal && Player.LevelUpBattle;

    public void AIBattleStart()
    {
        // This debuff closes the whole window, since Refuse destroys it after the alert.
        if (Player.CurrentDeBuff == DeBuffItem.DoNotAIBattle)
            Refuse(Caption.AIBattleBlocked);
        else
            ShowPos(BattleType.AI, Caption.AIBattle);
    }

    public void NormalBattleStart()
    {
        // Must come first: it sets the battle type that the series check below depends on.
        ShowPos(BattleType.Normal, Caption.NormalBattle);
        if (!IsSeriesBattle)
            return;
        UtilScript.ShowBlueAlertUI(Caption.PromotionBattleStarts);
        ShowLevelUpBattleCount();
    }

    public void HidePos() => (FirstPage.Active, SelectPosUI.Active) = (true, false);

    /// <summary>The battle is booked as lost and saved before it begins, so that walking out of it gains nothing.</summary>
    public void SelectBattlePos(BattlePosition lane)
    {
        BattleMgrScript.BattlePos = lane;
        if (IsSeriesBattle)
            Player.LevelUpBattleCount++;
        if (BattleMgrScript.BattleType == BattleType.Normal)
            Player.NormalBattleCount = Saturating.Add(Player.NormalBattleCount, 1);
        // Applies to both kinds of battle. A win takes it back in BattleMgrScript.BookWin.
        Player.LoseCount = Saturating.Add(Player.LoseCount, 1);
        Player.BattleLose = true;
        Player.SaveCurrentDeBuffItem();

        (BattleMgrScript.MyPhysicalCount, BattleMgrScript.MyNick) = (Player.PhysicalCount, Player.Nick);
        (BattleMgrScript.MyMouseLv, BattleMgrScript.MyHandLv) = (Player.SelectMouseLv, Player.UseHandCode);
        UtilScript.AddDailyQuestValue("BATTLE_COUNT", 1);
        Player.TotalBattleCount = Saturating.Add(Player.TotalBattleCount, 1);
        Player.FeverTime = false;
        // Saves after the bookings above and before the scene changes, so the entry is already on
        // record when the battle begins.
        Player.SaveGameData1();
        Stage.LoadScene(BattleCatalog.LaneScene);
    }

    private void ShowLevelUpBattleCount()
    {
        LevelUpWinLabel.Text = $"{Player.LevelUpBattleWinCount} Win";
        // Lights one mark per series battle already entered. Take copes with a count above the
        // number of marks and then lights them all.
        foreach (var mark in LevelUpBattleMarks.Take(Player.LevelUpBattleCount))
            mark.Tint = Color.White;
    }

    private void ShowPos(BattleType type, Caption title)
    {
        UtilScript.ClearWinText();
        BattleMgrScript.BattleType = type;
        (FirstPage.Active, SelectPosUI.Active) = (false, true);
        (LevelUpBattleUI.Active, LaneHint.Active) = (IsSeriesBattle, !IsSeriesBattle);
        PosTitle.Text = title;
    }
}
