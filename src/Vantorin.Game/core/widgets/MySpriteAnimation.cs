namespace Vantorin.Game;

/// <summary>Flips its sprite through the pictures "<see cref="NamePrefix"/>01" and onward while it is shown.</summary>
public sealed class MySpriteAnimation : Component
{
    private string[] frames = [];

    public required string NamePrefix { get; init; }
    public required int SpriteCount { get; init; }

    /// <summary>Seconds a frame.</summary>
    public required float Speed { get; init; }

    public bool Loop { get; init; }

    /// <summary>The number of the next frame.</summary>
    public int Count { get; private set; } = 1;

    private Sprite ThisSprite => (Sprite)Node;

    protected override void OnCreate() => frames = [.. Enumerable.Range(1, SpriteCount).Select(number => Kit.Numbered(NamePrefix, number))];

    protected override void OnShow() => Run(StartSpriteAnimation());

    private IEnumerable<Wait> StartSpriteAnimation()
    {
        while (true)
        {
            ThisSprite.Picture = frames[Count - 1];
            Count = Count % SpriteCount + 1;
            if (Count == 1 && !Loop)
                yield break;
            yield return Wait.Seconds(Speed);
        }
    }
}
