namespace Vantorin.Game;

public sealed partial class RelaxUIScript : Component
{
    /// <summary>The wait was skipped by watching a video, so the next rest takes all stress away.</summary>
    public static bool RewardedAdOn { get => Stage.Shared<VideoBonus>().IsDue; set => Stage.Shared<VideoBonus>().IsDue = value; }

    private sealed class VideoBonus
    {
        public bool IsDue { get; set; }
    }
}
