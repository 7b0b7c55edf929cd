namespace Vantorin.Engine;

/// <summary>A named animation state. <paramref name="Pose"/> is handed the progress through the clip, from 0 to 1.</summary>
public sealed record Clip(string Name, float Length, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Calls to make as the clip passes a moment, given in seconds from its start.</summary>
    public (float Time, Action Call)[] Events { get; init; } = [];
}

/// <summary>Plays one of its clips at a time. A clip that does not loop stays in its last pose.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private float time;
    private int nextEvent;
    private int plays;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>The clip that is playing, if any.</summary>
    public Clip? Current { get; private set; }

    /// <summary>The clip to play each time the node comes to be shown.</summary>
    public string? Opening { get; init; }

    /// <summary>Plays a clip from its start; a loop that is already playing just goes on.</summary>
    public void Play(string name)
    {
        if (Current is { Loops: true } && Current.Name == name)
            return;
        Begin(Named(name));
    }

    protected internal override void OnShow()
    {
        if (Opening is not null)
            Begin(Named(Opening));
    }

    protected internal override void OnAnimate()
    {
        if (Current is not { } clip)
            return;
        time += FrameTime;
        clip.Pose(Math.Min(time / clip.Length, 1));

        var play = plays;
        while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= time)
        {
            clip.Events[nextEvent++].Call();
            if (play != plays || !Node.IsShown)
                return;
        }
        if (time >= clip.Length)
            (Current, time, nextEvent) = (clip.Loops ? clip : null, time % clip.Length, 0);
    }

    private void Begin(Clip clip)
    {
        (Current, time, nextEvent) = (clip, 0, 0);
        plays++;
        clip.Pose(0);
    }

    private Clip Named(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }
        throw new KeyNotFoundException($"{Node} has no clip \"{name}\".");
    }
}
