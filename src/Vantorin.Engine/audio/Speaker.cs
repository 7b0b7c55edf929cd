namespace Vantorin.Engine;

/// <summary>Plays any number of one-shots over one loop. Its one-shots ring out after it is gone; its loop fades.</summary>
public sealed class Speaker : Component
{
    private (Sound Sound, long Frame)? last;

    public float Volume { get; set; } = 1;
    public bool Muted { get; set; }

    /// <summary>What it plays round and round while it is shown.</summary>
    public Sound? Loop
    {
        get;
        set
        {
            field = value;
            if (KnowsShown)
                Stage.Mixer.SetLoop(this, value);
        }
    }

    internal float Gain => Muted ? 0 : Volume;

    /// <summary>The same sound twice in a row within one frame would only be louder, and is played once.</summary>
    public void PlayOnce(Sound sound, float volume = 1)
    {
        if (last != (sound, Stage.FrameCount))
            Stage.Mixer.PlayOnce(this, sound, volume);
        last = (sound, Stage.FrameCount);
    }

    protected internal override void OnShow() => Stage.Mixer.SetLoop(this, Loop);

    protected internal override void OnHide() => Stage.Mixer.SetLoop(this, null);

    protected internal override void OnRemove() => Stage.Mixer.SetLoop(this, null);
}
