namespace Vantorin.Engine;

public enum Repeat
{
    Never,
    Loop,
    BackAndForth,
}

/// <summary>Carries a value of its node from one end to another. It rests until it is played.</summary>
public abstract class Tween(float duration) : Component
{
    private int direction;
    private float delayLeft;

    public float Duration { get; set; } = duration;

    /// <summary>Seconds of rest before it sets out from the beginning.</summary>
    public float Delay { get; set; }

    public Curve Curve { get; set; } = Ease.Linear;
    public Repeat Repeat { get; set; }

    /// <summary>Plays from the beginning each time the node comes to be shown.</summary>
    public bool PlaysOnShow { get; init; }

    /// <summary>Called on arriving at either end, unless it repeats.</summary>
    public Action? Finished { get; set; }

    /// <summary>From 0 to 1, before the curve.</summary>
    public float Progress { get; private set; }

    public bool IsPlaying => direction != 0;

    /// <summary>On its way to an end that it will reach: past its delay, and not repeating.</summary>
    public override bool InTransition => IsPlaying && delayLeft <= 0 && Repeat == Repeat.Never;

    /// <summary>On its way to an end where it will rest, and moved since its delay: it neither repeats nor turns back.</summary>
    private protected bool IsSettling => direction > 0 && Progress > 0 && Repeat == Repeat.Never;

    /// <summary>Goes on toward the end from where it is.</summary>
    public void Play()
    {
        if (direction == 0 && Progress == 0)
            delayLeft = Delay;
        direction = 1;
    }

    /// <summary>Returns toward the beginning from where it is.</summary>
    public void PlayBack() => (direction, delayLeft) = (-1, 0);

    /// <summary>Stops and jumps to the beginning.</summary>
    public void Rewind()
    {
        (direction, Progress) = (0, 0);
        Apply(Curve(0));
    }

    public void Replay()
    {
        Rewind();
        Play();
    }

    public void Pause() => direction = 0;

    protected abstract void Apply(float t);

    protected internal override void OnShow()
    {
        if (PlaysOnShow)
            Replay();
    }

    protected internal override void OnAnimate()
    {
        if (direction == 0)
            return;
        if (delayLeft > 0)
        {
            delayLeft -= FrameTime;
            return;
        }

        var progress = Progress + direction * (Duration > 0 ? FrameTime / Duration : 1);
        var arrived = direction > 0 ? progress >= 1 : progress <= 0;
        Progress = arrived && Repeat == Repeat.Loop ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1);
        Apply(Curve(Progress));
        if (!arrived || Repeat == Repeat.Loop)
            return;
        direction = Repeat == Repeat.BackAndForth ? -direction : 0;
        if (direction == 0)
            Finished?.Invoke();
    }
}
