namespace Vantorin.Engine;

public enum Side
{
    Left,
    Right,
    Bottom,
}

/// <summary>A widget that shows a picture, all of it or a share.</summary>
public abstract class Surface(string name = "") : Node(name)
{
    private protected float LastScale;
    private protected TextureCache.Memo Baked;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public Side FillsFrom { get; set; }

    private protected Rect FilledShare => FillsFrom switch
    {
        Side.Left => new(Vector2.Zero, new(Fill, 1)),
        Side.Right => new(new(1 - Fill, 0), Vector2.One),
        _ => new(Vector2.Zero, new(1, Fill)),
    };
}
