/*
 * Turns the outcome of the fight into the player's new balance and experience, then leads on to a
 * second duel or home. Settle reckons from the stake in SavePhysicalCount, not from what the
 * fighter has left. AgainCount is shared by both duels: at 0 the duel earns experience, at 1 it is
 * the repeat, which earns none and cannot be repeated.
 */
namespace Vantorin.Game;

// The end screen. Nothing is saved here; the main screen does that on the return.
public sealed partial class JukChangMgrScript
{
    private const int LossExpFactor = 3;
    private const int OfferOneIn = 3;

    public Node BattleEndUI { get; } = new(nameof(BattleEndUI));
    public required Node WinUI { get; init; }
    public required Node LoseUI { get; init; }
    public required Label EndGetPhysicalLabel { get; init; }
    public required Label EndGetExpLabel { get; init; }

    /// <summary>One more duel for whatever the last one left, free of charge and without experience.</summary>
    public void AgainJukchang()
    {
        if (AgainCount >= 1)
        {
            UtilScript.ShowRedAlertUI(Caption.NoMoreRetries);
        }
        else if (Player.PhysicalCount == 0)
        {
            UtilScript.ShowRedAlertUI(Caption.NoPhysical);
        }
        else
        {
            AgainCount++;
            // The balance as it now stands becomes the new stake. A stake of 1,000 won against 900
            // gives 1,450 to play for.
            SavePhysicalCount = Player.PhysicalCount;
            AutoSceneMoveMgrScript.SceneName = BattleCatalog.DuelScene;
            Stage.LoadScene("AutoSceneMove");
        }
    }

    public void GotoMainScene()
    {
        // Makes the next duel a first one again, with experience and a repeat of its own.
        AgainCount = 0;
        Stage.LoadScene("MainScene");
    }

    private static long GetExp(bool won)
    {
        // The reward is widened to long before it is multiplied, so the product is not cut to 32
        // bits.
        var exp = (long)Levels.Tier(Player.PlayerLv)._exp_reward * (won ? AddExpTime : LossExpFactor);
        return exp + UtilScript.GetSkillAddExp(exp);
    }

    private void Settle()
    {
        // If both fall in the same clash, it is a loss. Two attackers with equal physical bring
        // each other to 0 that way.
        var won = Me.PhysicalCount > 0 && Enemy.PhysicalCount == 0;
        (BattleEndUI.Active, WinUI.Active, LoseUI.Active) = (true, won, !won);
        UtilScript.PlaySound(won ? "Victory" : "GameOver");
        if (won)
            SettleWin();
        else
            SettleLoss();

        // Physical is settled for a repeat too; only the experience is skipped.
        if (AgainCount != 0)
        {
            EndGetExpLabel.Text = won ? Caption.SuperExpOnlyOnce : Caption.NoMoreExp;
            return;
        }
        var exp = GetExp(won);
        EndGetExpLabel.Text = $"{exp:n0}";
        Player.PlusExp(exp);
    }

    /// <summary>The whole stake comes back, whatever the fight cost.</summary>
    private void SettleWin()
    {
        // Half of what the opponent brought, rounded down: 901 gives 450.
        var spoils = SaveGetPhysical / 2;
        EndGetPhysicalLabel.Text = $"{spoils:n0}";
        Player.PhysicalCount = Math.Min(Saturating.Add(SavePhysicalCount, spoils), PlayerScript.MaxPhysical);
        Player.JukchangBattleWinCount = Saturating.Add(Player.JukchangBattleWinCount, 1);
    }

    private void SettleLoss()
    {
        if (UtilScript.GetProbability(OfferOneIn))
            UtilScript.OpenPopup("UI/Buff_B_UI");
        EndGetPhysicalLabel.Text = "0";
        // Half the stake is kept, however the fight went, and this replaces the amount that Book
        // set aside. A stake of 1 leaves 0, which rules out a repeat.
        Player.PhysicalCount = SavePhysicalCount / 2;
    }
}
