namespace Vantorin.Game;

/// <summary>The game's own advertising. It has no cards to show yet, so a video is over at once.</summary>
public sealed class HouseAdvertising : IAdvertising
{
    public event Action? VideoCompleted;
    public event Action? VideoSkipped;

    public bool HasInterstitial => false;
    public bool HasVideo => true;

    public void ShowBanner() { }
    public void HideBanner() { }
    public void ShowInterstitial() { }
    public void ShowVideo() => ShowVideo(result => (result == VideoResult.Finished ? VideoCompleted : VideoSkipped)?.Invoke());
    public void ShowVideo(Action<VideoResult> onResult) => onResult(VideoResult.Finished);
}
