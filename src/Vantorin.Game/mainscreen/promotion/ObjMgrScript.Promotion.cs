/*
 * Decides from the player's battle counts whether a series ends in a promotion, in lost experience
 * or not yet. CheckLevelUp picks the outcome, and Promote or SetLoseExp carries it out. Each
 * ending goes through CloseSeries, so the next check does not settle the same series again.
 */
namespace Vantorin.Game;

// Settles the series of battles that a full experience bar opens: the best of three.
public sealed partial class ObjMgrScript
{
    private const int DecidingBattles = 2;
    private const int ReviewTier = 3;
    private const float ExpKeptOnFailure = 0.9f;

    public void CheckMaxPlayerLv()
    {
        if (Player.PlayerLv == Player.MaxPlayerLv)
            Player.Talk(Caption.TalkTopTier);
    }

    private void CheckLevelUp()
    {
        if (!Player.LevelUpBattle)
            return;

        // The top tier is tested first, so PlayerLv is not raised past the maximum. Two battles
        // with one win fit no branch and the series goes on; three with one win make two losses.
        if (Player.PlayerLv >= Player.MaxPlayerLv)
            CloseSeries();
        else if (Player.LevelUpBattleWinCount >= DecidingBattles)
            Promote();
        else if (Player.LevelUpBattleCount - Player.LevelUpBattleWinCount >= DecidingBattles)
            SetLoseExp();
    }

    private void Promote()
    {
        BattleMgrScript.winTextList.Clear();
        // Raised before the window opens, since LevelUIScript reads the reward and the notice by
        // PlayerLv.
        Player.PlayerLv++;
        Open("UI/LevelUP_UI");
        Player.Exp = 0;
        Player.SetMaxExp();
        CloseSeries();
        Player.Talk(TalkType.Mom, Caption.TalkPromoted);
        Boy.React(BoyScript.Happy, 6);
        Player.SaveGameData1();
        if (Player.PlayerLv == ReviewTier && !Player.ReviewDone)
        {
            Player.ReviewDone = true;
            UtilScript.OpenPopup("UI/Review_UI");
        }
    }

    /// <summary>
    /// The tier stays, and the cast drops the fraction: 105 experience leaves 94.
    /// </summary>
    private void SetLoseExp()
    {
        // In single precision.
        Player.Exp = (long)(Player.Exp * ExpKeptOnFailure);
        CloseSeries();
        UtilScript.ShowRedAlertUI(Caption.PromotionFailed);
        Player.Talk(Caption.TalkPromotionFailed);
        Boy.React(BoyScript.Sad, 6);
    }

    private static void CloseSeries() => (Player.LevelUpBattle, Player.LevelUpBattleCount, Player.LevelUpBattleWinCount) = (false, 0, 0);
}
