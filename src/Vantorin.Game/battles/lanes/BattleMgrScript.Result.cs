/*
 * Closes a lane battle. ShowBattleEnd compares the two scores, books a win, fills the result
 * screen and starts a short countdown, after which the button home appears. BattleResult and
 * Perpect are set first, because the verdict and the payout read them. The loss was already booked
 * when the lane was chosen, so BookWin has to take that entry back, while a lost battle skips it.
 * ShowEndInfo pays experience and coins for either outcome, and TouchGetAdReward can raise the
 * coins afterwards.
 */
namespace Vantorin.Game;

// The verdict and its rewards.
public sealed partial class BattleMgrScript
{
    private const float PerfectBonus = 1.5f;
    private const int VideoCoinFactor = 10;
    private const int SecondsBeforeLeaving = 4;

    public Node BattleEndObj { get; } = new(nameof(BattleEndObj));
    public required VerdictParts Verdict { get; init; }
    public required Label GetExpLabel { get; init; }
    public required Label GetCoinLabel { get; init; }
    public required Label JukChangValue { get; init; }
    public required Node NoJukChangObj { get; init; }
    public required Label CountLabel { get; init; }
    public Node gotoBtn { get; } = new Node().Hidden();
    public Node adBtn { get; } = new();

    public BattleResult BattleResult { get; private set; }

    /// <summary>Won three to nothing.</summary>
    public bool Perpect { get; private set; }

    public long GetExp { get; private set; }
    public long GetCoin { get; private set; }

    /// <summary>The spears that a normal win grants.</summary>
    public int GetJukchang { get; private set; }

    public void TouchGetAdReward() => MyAdMgr.Offer(() =>
    {
        // ShowEndInfo has already paid GetCoin once, so nine more shares make ten: with 1,500
        // coins this adds 13,500 and the label reads 15,000.
        Player.PlusCoin((VideoCoinFactor - 1) * GetCoin);
        GetCoinLabel.Text = $"{VideoCoinFactor * GetCoin:n0}";
        GetCoinLabel.Punch();
        Bursts.Fountain("Coin").FireAt(GetCoinLabel);
        UtilScript.PlaySound("Done");
        // With the button gone the reward cannot be claimed again. Leaving opens at once; if the
        // countdown is still running, its own call of AllowLeaving later sets the same values
        // again.
        adBtn.Active = false;
        AllowLeaving();
    });

    private void ShowBattleEnd()
    {
        Stage.TimeScale = 1;
        (BattleEndObj.Active, SpeedUpBtn.Active) = (true, false);
        JukChangValue.Active = SingoBtn.Active = IsNormal;
        NoJukChangObj.Active = !IsNormal;

        // A tie loses, and the loss was booked at the entry.
        var won = BluePoint > RedPoint;
        BattleResult = won ? BattleResult.Win : BattleResult.Lose;
        Perpect = BluePoint == Lanes;
        if (won)
            BookWin();
        JukChangValue.Text = Caption.BareValue.With($"{(won ? GetJukchang : 0)}");
        ShowVerdict(won);
        ShowEndInfo();
        Run(IE_ShowBattleEndCount());
    }

    private void BookWin()
    {
        Player.WinCount = Saturating.Add(Player.WinCount, 1);
        Player.SaveWinCount = Saturating.Add(Player.SaveWinCount, 1);
        // Takes back the loss that SelectBattlePos counted on entry; the flag below is its other
        // half.
        Player.LoseCount--;
        Player.BattleLose = false;
        // A battle against the AI ends here: no quest progress, no spears and no step in the
        // promotion series.
        if (!IsNormal)
            return;
        UtilScript.AddDailyQuestValue("BATTLE_WIN", 1);
        Player.PlusJukchang(GetJukchang);
        if (SoonOkSal)
            Player.TotalSoonOkSalCount = Saturating.Add(Player.TotalSoonOkSalCount, 1);
        SetLevelUpBattleResult();
    }

    /// <summary>Comes before the experience is added: the win that opens a series is no part of it.</summary>
    private static void SetLevelUpBattleResult()
    {
        if (Player.LevelUpBattle)
            Player.LevelUpBattleWinCount++;
    }

    private void ShowVerdict(bool won)
    {
        UtilScript.PlaySound(won ? "Victory" : "GameOver");
        (Verdict.Win.Active, Verdict.Lose.Active, Verdict.Bonus.Active) = (won, !won, Perpect);
        (Verdict.SoonOkSal.Active, Verdict.Perfect.Active) = (Perpect && SoonOkSal, Perpect && !SoonOkSal);
        Verdict.Score.Text = $"{BluePoint} : {RedPoint}";
        Verdict.WinText.Active = won && MySlot.HasWinText;
        // Relies on a label lying below the node, which LaneLayout.WinBubble provides.
        Verdict.WinText.GetBelow<Label>()!.Text = MySlot.WinText;
    }

    private void ShowEndInfo()
    {
        // Both amounts depend on BattleResult, so this must run after ShowBattleEnd has set it.
        GetExp = UtilScript.GetBattleExp(BattleType, BattleResult);
        GetCoin = UtilScript.GetBattleCoin(BattleType, BattleResult);
        // The casts drop fractions, so 25 becomes 37 and not 37.5. The event's coin bonus comes
        // after this and works on the raised amount.
        if (Perpect)
            (GetExp, GetCoin) = ((long)(GetExp * PerfectBonus), (long)(GetCoin * PerfectBonus));
        GetCoin = GameEventScript.WithCoinBonus(GetCoin);

        Player.PlusExp(GetExp);
        Player.PlusCoin(GetCoin);
        (GetExpLabel.Text, GetCoinLabel.Text) = ($"{GetExp:n0}", $"{GetCoin:n0}");
    }

    private IEnumerable<Wait> IE_ShowBattleEndCount()
    {
        // Shows 4, 3, 2 and 1 for a second each, then swaps the number for the button home.
        for (var left = SecondsBeforeLeaving; left > 0; left--)
        {
            CountLabel.Text = $"{left}";
            yield return Wait.Seconds(1);
        }
        AllowLeaving();
    }

    private void AllowLeaving() => (CountLabel.Active, gotoBtn.Active) = (false, true);

    /// <summary>The pieces of the result screen that depend on how the battle went.</summary>
    public sealed record VerdictParts(Node Win, Node Lose, Node SoonOkSal, Node Perfect, Node Bonus, Node WinText, Label Score);
}
