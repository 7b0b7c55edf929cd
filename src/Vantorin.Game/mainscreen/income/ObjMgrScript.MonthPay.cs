namespace Vantorin.Game;

// The allowance: coins to collect once a minute.
public sealed partial class ObjMgrScript
{
    private const int MonthPaySeconds = 60;

    /// <summary>The button that collects, shown only while there is something to collect.</summary>
    public Node MonthPayIcon { get; set; } = null!;

    /// <summary>Stands in its place during the wait.</summary>
    public Node MonthPayIconBlock { get; set; } = null!;

    public Label MonthPayCountLabel { get; set; } = null!;
    public MonthPaySpriteScript MPSS { get; set; } = null!;

    /// <summary>Seconds to the next pay. The player holds them, so that leaving right after collecting cannot bring the pay back.</summary>
    public int MonthPayCount { get => Player.MonthPayCount; private set => Player.MonthPayCount = value; }

    public void CheckMonthPay() => MPSS.CheckMonthPay();

    /// <summary>Makes the pay due at the next tick.</summary>
    public void ResetMonthPay() => MonthPayCount = 0;

    public void GetMonthPay()
    {
        (MonthPayIcon.Active, MonthPayIconBlock.Active, MonthPayCount) = (false, true, MonthPaySeconds);
        var pay = Levels.MonthPay(Player.MonthPayLv)._add_coin;
        Player.TotalGetMonthPay = Saturating.Add(Player.TotalGetMonthPay, 1);
        GetMonthPayUI.Pay(pay);
        UtilScript.OpenPopup("UI/GetMonthPayUI").Get<GetMonthPayUI>()!.addValue = pay;
    }

    private IEnumerable<Wait> StartMonthPay()
    {
        while (true)
        {
            var runs = Player.MonthPayLv > 0 && Player.CurrentDeBuff != DeBuffItem.DoNotMonthPay;
            var waits = runs && MonthPayCount > 0;
            (MonthPayIcon.Active, MonthPayIconBlock.Active) = (runs && !waits, waits);
            MonthPayCountLabel.Text = waits ? (--MonthPayCount).ToString() : "";
            yield return runs ? Wait.Seconds(1) : Wait.Frame;
        }
    }
}
