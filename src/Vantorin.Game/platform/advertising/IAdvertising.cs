namespace Vantorin.Game;

public enum VideoResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>A banner, interstitials and rewarded videos.</summary>
public interface IAdvertising
{
    /// <summary>A video started by <see cref="ShowVideo()"/> was watched to its end.</summary>
    event Action? VideoCompleted;

    /// <summary>A video started by <see cref="ShowVideo()"/> was skipped.</summary>
    event Action? VideoSkipped;

    bool HasInterstitial { get; }
    bool HasVideo { get; }

    void ShowBanner();
    void HideBanner();
    void ShowInterstitial();

    /// <summary>Shows a rewarded video whose outcome is announced by the two events.</summary>
    void ShowVideo();

    /// <summary>Shows a rewarded video whose outcome goes to the caller alone, so that nobody else pays a reward for it.</summary>
    void ShowVideo(Action<VideoResult> onResult);
}
