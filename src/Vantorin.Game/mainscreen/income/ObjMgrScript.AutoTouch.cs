namespace Vantorin.Game;

// Auto-touch: one gain in every period, for as long as the main screen is up.
public sealed partial class ObjMgrScript
{
    private const float AutoHeadStart = 1;
    private const int AutoStressOneIn = 50;

    public Node AutoPhysicalObj { get; set; } = null!;

    /// <summary>Fills as the period passes.</summary>
    public Surface AutoPhysicalIcon { get; set; } = null!;

    public Label AutoPhysicalTimeLabel { get; set; } = null!;

    /// <summary>The period in seconds.</summary>
    public float AutoPhysicalTime { get; private set; }

    public void SetAutoPhysicalTime()
    {
        if (Player.AutoPhysicalLv == 0)
            return;
        AutoPhysicalTime = Levels.AutoPhysical(Player.AutoPhysicalLv).Time;
        AutoPhysicalObj.Active = true;
    }

    private IEnumerable<Wait> StartAutoPhysical()
    {
        var elapsed = AutoHeadStart;
        while (true)
        {
            yield return Wait.Frame;
            if (!AutoPhysicalObj.Active || Player.CurrentDeBuff == DeBuffItem.DoNotAutoPhysical)
                continue;

            elapsed += FrameTime;
            if (elapsed >= AutoPhysicalTime)
            {
                elapsed = 0;
                TouchAutomatically();
            }
            AutoPhysicalIcon.Fill = elapsed / AutoPhysicalTime;
            AutoPhysicalTimeLabel.Write($"{AutoPhysicalTime - elapsed:0.0}s");
        }
    }

    // The gain itself moves the mouse, or chips its ice.
    private void TouchAutomatically()
    {
        AutoPhysicalObj.Punch();
        Player.PlusPhysical(UtilScript.GetPlusPhysical(), auto: true);
        if (UtilScript.GetProbability(AutoStressOneIn))
            Player.StressUp();
    }
}
