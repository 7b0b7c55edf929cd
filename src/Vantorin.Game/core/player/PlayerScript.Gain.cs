namespace Vantorin.Game;

// The one way physical is earned: touches, auto-touch and rewards all pass through here.
public sealed partial class PlayerScript
{
    public const long MaxPhysical = long.MaxValue - 1_000_000;

    private const int StressOneIn = 35;
    private const int CriticalOneIn = 10;

    private bool IsHalfStressed => (float)StressValue / MaxStressValue >= 0.5f;

    /// <param name="sender">The amount before the rules.</param>
    /// <param name="auto">Marks the label of an automatic gain; the rules are the same.</param>
    public void PlusPhysical(long sender, bool auto = false)
    {
        if (BattleLock)
        {
            BattleLockCount++;
            MainScreen?.ShowBattleLockObj();
        }

        if (CurrentDeBuff == DeBuffItem.IceMouse)
        {
            ChipIce();
            return;
        }

        CountTowardFever();
        UtilScript.PlaySound("S");
        if (UtilScript.GetProbability(StressOneIn))
            StressUp();

        // The chance is drawn with or without a pad, which keeps the order of draws the same for every player.
        var critical = UtilScript.GetProbability(CriticalOneIn) && MousePadLv >= 1;
        var gain = ApplyGainRules(Saturating.Add(sender, critical ? CriticalBonus() : 0));
        PhysicalCount = Math.Clamp(Saturating.Add(PhysicalCount, gain), 0, MaxPhysical);
        TotalPhysical = Math.Clamp(Saturating.Add(TotalPhysical, gain), 0, MaxPhysical);

        MainScreen?.CheckMonthPay();
        MainScreen?.ShowPlusPhysicalLabel(new PlusPhyisicalData(gain, critical, auto));
        MainScreen?.PlayMouseAni();
        UtilScript.AddDailyQuestValue("TOUCH_MOUSE", 1);
    }

    public void StressUp()
    {
        if (CurrentBuffCode == "NO_STRESS")
            return;

        var rise = Chance.Int(5, 15) * (CurrentDeBuff == DeBuffItem.StressUp ? 2 : 1);
        StressValue = Math.Min(StressValue + rise, MaxStressValue);
        if (IsHalfStressed && !StressAlert)
        {
            UtilScript.ShowRedAlertUI(Caption.StressWarning);
            StressAlert = true;
        }
    }

    // Single precision, in this order.
    private long CriticalBonus() => (long)(Levels.Mouse(MouseLv)._add_physical * 0.01f * Levels.MousePad(MousePadLv)._value);

    private long ApplyGainRules(long gain)
    {
        if (FeverTime)
            gain = Saturating.Multiply(gain, 2);

        if (IsHalfStressed)
            gain = StressValue >= MaxStressValue ? 1 : gain / 2;

        if (CurrentDeBuff == DeBuffItem.GetPhysicalDown)
        {
            var kept = gain / 3;
            MainScreen?.ShowDeBuffLoss(gain - kept);
            gain = kept;
        }

        gain = Math.Max(gain, 1);
        if (AdsPhysicalBuff)
            gain = Saturating.Multiply(gain, 3);

        return GameEventScript.WithPhysicalBonus(gain);
    }
}
