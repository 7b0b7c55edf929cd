namespace Vantorin.Game;

/// <summary>The intro comic: each click lays the next panel on the pile, and the last one leads to the main screen.</summary>
public sealed class CartoonUIScript : Component
{
    /// <summary>The panel in which mother erupts.</summary>
    private const int LoudCut = 6;

    private const float ReadingSeconds = 1.5f;
    private const float LastCutSeconds = 1;

    private ShakeCamera? shakeCam;

    public required Node[] CutList { get; init; }

    /// <summary>The hint that a click will go on.</summary>
    public required Node InfoObj { get; init; }

    public int CutCode { get; private set; }

    /// <summary>A click may go on.</summary>
    public bool WaitTime { get; private set => InfoObj.Active = field = value; }

    public void NextCut()
    {
        UtilScript.PlaySound("OpenUI");
        if (!WaitTime)
            return;

        if (CutCode == CutList.Length - 2)
        {
            Run(LastCut());
            return;
        }

        CutCode++;
        ShowCut();
    }

    public void Skip() => Stage.LoadScene("MainScene");

    protected override void OnStart()
    {
        UtilScript.PlaySound("Cartoon");
        shakeCam = ShakeCamera.Main;
        ShowCut();
    }

    private void ShowCut()
    {
        Run(StartWaitTime());
        CutList[CutCode].Active = true;
        if (CutCode == LoudCut)
            shakeCam?.ShakeStart = true;
    }

    private IEnumerable<Wait> StartWaitTime()
    {
        WaitTime = false;
        yield return Wait.Seconds(ReadingSeconds);
        WaitTime = true;
    }

    private IEnumerable<Wait> LastCut()
    {
        WaitTime = false;
        CutList[^1].Active = true;
        yield return Wait.Seconds(LastCutSeconds);
        Stage.LoadScene("MainScene");
    }
}
