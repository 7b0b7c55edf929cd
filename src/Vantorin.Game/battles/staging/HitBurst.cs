namespace Vantorin.Game;

/// <summary>The star, the shock wave and the sparks of two fighters meeting.</summary>
public sealed class HitBurst : Node
{
    private readonly Particles sparks = Bursts.Sparkles();
    private readonly PoseTween blast;

    public HitBurst() : base(nameof(HitBurst))
    {
        var wave = Add(Kit.Icon("Ripple", 340).Faded(0));
        var star = Add(Kit.Icon("Impact", 240).Faded(0));
        Add(sparks);
        blast = Attach(new PoseTween(0.36f, (_, t) =>
        {
            wave.Scaled(0.3f + 0.7f * Ease.Out(t)).Faded(1 - t);
            star.Scaled(0.6f + 0.4f * Ease.Spring(t)).Faded(Math.Min(1, 3 * (1 - t)));
        }));
    }

    /// <summary>Both fighters of a meeting ask; it plays once.</summary>
    public void Play()
    {
        if (blast.IsPlaying)
            return;
        blast.Replay();
        sparks.Play();
    }
}
