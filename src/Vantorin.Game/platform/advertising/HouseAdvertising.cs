namespace Vantorin.Game;

/// <summary>The game advertises nothing but itself: its banner, its interstitial and its video all carry tips.</summary>
public sealed class HouseAdvertising(TimeProvider clock) : IAdvertising
{
    private static readonly TimeSpan QuietStart = TimeSpan.FromMinutes(5);

    private readonly long launched = clock.GetTimestamp();
    private readonly TipDeck bannerTips = new(), cardTips = new();
    private Node? banner, card;

    public event Action? VideoCompleted;
    public event Action? VideoSkipped;

    public bool HasInterstitial => !card.Exists() && clock.GetElapsedTime(launched) >= QuietStart;
    public bool HasVideo => !card.Exists();

    /// <summary>The banner joins the loaded scene, so that windows dim it like everything else behind them.</summary>
    public void ShowBanner()
    {
        if (!banner.Exists())
            banner = Stage.Current.Scene.Add(TipBanner.Build(bannerTips));
    }

    public void HideBanner() => banner?.Destroy();

    public void ShowInterstitial()
    {
        if (HasInterstitial)
            card = Stage.Current.Overlay.Add(TipPoster.Build(cardTips.Next()));
    }

    public void ShowVideo() => ShowVideo(Announce);

    public void ShowVideo(Action<VideoResult> onResult)
    {
        if (HasVideo)
            card = Stage.Current.Overlay.Add(TipCommercial.Build(cardTips.Next(), onResult));
        else
            onResult(VideoResult.Failed);
    }

    private void Announce(VideoResult result)
    {
        if (result == VideoResult.Finished)
            VideoCompleted?.Invoke();
        else if (result == VideoResult.Skipped)
            VideoSkipped?.Invoke();
    }
}
