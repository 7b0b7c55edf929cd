namespace Vantorin.Engine;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly object? awaited;

    private Wait(float seconds, object? awaited) => (Duration, this.awaited) = (seconds, awaited);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool IsMet => awaited switch
    {
        Task task => task.IsCompleted,
        Func<bool> condition => condition(),
        _ => true,
    };

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Work that finishes on another thread is picked up in the first frame after it has.</summary>
    public static Wait For(Task task) => new(0, task);
}
