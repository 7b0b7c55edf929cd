namespace Vantorin.Game;

/// <summary>Once in a visit to the main screen, at some moment, a challenger may turn up.</summary>
public sealed class HereComesNewChallengerMgrScript : Component
{
    private const int SoonestSeconds = 30, LatestSeconds = 999;

    /// <summary>Seconds until the one chance of this visit.</summary>
    public float WaitCount { get; set; }

    public bool Counting { get; private set; } = true;

    protected override void OnCreate() => WaitCount = Chance.Int(SoonestSeconds, LatestSeconds + 1);

    protected override void OnFrame()
    {
        if (!Counting)
            return;
        WaitCount -= FrameTime;
        Counting = WaitCount > 0;
        if (!Counting && PlayerScript.Singleton is { FeverTime: false, JukchangChallenge: true })
            Run(CheckSever());
    }

    private static IEnumerable<Wait> CheckSever()
    {
        yield return Wait.Seconds(1);
        var probe = Services.Current.Web.Get(Services.Current.Addresses.Probe);
        yield return Wait.For(probe);
        if (probe.Outcome.Failed)
            yield break;
        // Accepting him would leave the main screen, and with it a promotion's unclaimed reward.
        while (Stage.Find<LevelUIScript>() is not null)
            yield return Wait.Frame;
        SimpleScript.MakeObjectWithParent("UI/NewChallengerUI", ObjMgrScript.Singleton.PopUpUI);
        UtilScript.PlaySound("OpenUI");
    }
}
