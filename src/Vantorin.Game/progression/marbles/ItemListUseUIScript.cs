/*
 * Runs the clock and the score of the challenge side by side. OnCreate starts CountDown and draws
 * the empty bar, after which every press reaches TouchBtn and raises TouchCount. CountDown reads
 * that count once, when the time is up and the tap area has been switched off, and then settles
 * the result.
 */
namespace Vantorin.Game;

/// <summary>The touch challenge: ten seconds of tapping, for a defence marble if the bar gets full.</summary>
public sealed class ItemListUseUIScript : Component
{
    public const int MaxTouchCount = 1000;

    private const int Seconds = 10, BestTap = 30;

    // Fingers that are still tapping must not close the result unread.
    private const float ResultSeconds = 3;

    public int TouchCount { get; set; }

    /// <summary>Shows the spent marble on its children "Icon" and "Name".</summary>
    public required Node UI { get; init; }

    public required Label TimeLabel { get; init; }
    public required Bar SliderBar { get; init; }
    public required Node UseUI { get; init; }
    public required Node ResultUI { get; init; }
    public required Node GetDefenceItemUI { get; init; }
    public required Node BlockObj { get; init; }
    public required Node CloseInfoText { get; init; }

    private Label PercentLabel => SliderBar.Label;

    public void TouchBtn()
    {
        // The upper bound is exclusive, so a tap adds 1 to 30 and at least 34 taps are needed (33
        // × 30 is only 990). The cap turns 990 + 25 into 1000.
        TouchCount = Math.Min(TouchCount + Chance.Int(1, BestTap + 1), MaxTouchCount);
        UtilScript.PlaySound("S");
        SliderBar.Punch(0.05f);
        ShowSliderBar();
    }

    protected override void OnCreate()
    {
        UtilScript.PlaySound("OpenUI");
        Run(CountDown());
        ShowSliderBar();
    }

    private void ShowSliderBar()
    {
        // Without the cast this would be integer division, and 250 of 1000 would give 0 instead of
        // 0.25.
        SliderBar.Fill = (float)TouchCount / MaxTouchCount;
        PercentLabel.Write($"{SliderBar.Fill * 100:0.0}%");
    }

    private IEnumerable<Wait> CountDown()
    {
        // Shows 10 down to 1 for a second each; 0 is not shown.
        for (var left = Seconds; left > 0; left--)
        {
            TimeLabel.Write($"{left}");
            TimeLabel.Punch(0.5f);
            yield return Wait.Seconds(1);
        }

        UtilScript.PlaySound("OpenUI");
        (UseUI.Active, ResultUI.Active) = (false, true);
        if (TouchCount >= MaxTouchCount)
        {
            UtilScript.PlaySound("Done");
            GetDefenceItemUI.Active = true;
            Marble.Defence.Give();
        }
        ObjMgrScript.Singleton.ResetButtonAlarm();

        yield return Wait.Seconds(ResultSeconds);
        (BlockObj.Active, CloseInfoText.Active) = (false, true);
    }
}
