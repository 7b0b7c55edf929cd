namespace Vantorin.Game;

/// <summary>The game's gateway to advertising. The first one made lives on across scenes, with its lock and its pending reward.</summary>
public sealed class MyAdMgr : Component
{
    private const float InterstitialLockSeconds = 240;

    private Action? OKAct;
    private bool isLockInterstitialAd;

    public static MyAdMgr? Instance => Stage.Find<MyAdMgr>();

    private static IAdvertising Service => Services.Current.Mobile.Advertising;

    public static Node Build() => new Node("MyAdMgr").With(new MyAdMgr());

    /// <summary>How a video is offered: the reward follows a watched video, or comes at once where there is no manager.</summary>
    public static void Offer(Action reward)
    {
        if (Instance is { } manager)
            manager.ShowRewardedAd(reward);
        else
            reward();
    }

    public void ShowBanner() => Service.ShowBanner();

    public void HideBanner() => Service.HideBanner();

    public void ShowInterstitialAd()
    {
        if (isLockInterstitialAd || !Service.HasInterstitial)
            return;
        Service.ShowInterstitial();
        Rerun(IE_LockInterstitialAd());
    }

    /// <summary>Shows a video, and runs <paramref name="Act"/> if it is watched to its end.</summary>
    public void ShowRewardedAd(Action Act)
    {
        OKAct = Act;
        if (Service.HasVideo)
            Service.ShowVideo();
        else
            UtilScript.ShowRedAlertUI(Caption.AdNotReady);
    }

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            Node.Destroy();
            return;
        }
        Node.KeepAcrossScenes();
        Service.VideoCompleted += PayReward;
    }

    protected override void OnRemove() => Service.VideoCompleted -= PayReward;

    private void PayReward()
    {
        OKAct?.Invoke();
        Rerun(IE_LockInterstitialAd());
    }

    private IEnumerable<Wait> IE_LockInterstitialAd()
    {
        isLockInterstitialAd = true;
        yield return Wait.Seconds(InterstitialLockSeconds);
        isLockInterstitialAd = false;
    }
}
