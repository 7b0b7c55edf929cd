namespace Vantorin.Engine;

/// <summary>One entry of the draw list, in pixels with y down. Without a texture it is a flat colour.</summary>
internal readonly record struct Quad(Texture? Texture, Rect Source, Rect Target, Color Color, Rect Clip)
{
    /// <summary>Degrees clockwise about the target's centre.</summary>
    public float Angle { get; init; }

    public bool FlipX { get; init; }
    public bool FlipY { get; init; }

    /// <summary>Adds its light to what lies below instead of covering it.</summary>
    public bool Adds { get; init; }
}
