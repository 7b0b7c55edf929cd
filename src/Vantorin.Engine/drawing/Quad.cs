namespace Vantorin.Engine;

/// <summary>
/// One entry of the draw list, in pixels with y down. Without a texture it is a flat colour. A renderer rounds the clip to whole
/// pixels, so that what it leaves out does not depend on how the picture is cut up to be drawn.
/// </summary>
internal readonly record struct Quad(Texture? Texture, Rect Source, Rect Target, Color Color, Rect Clip)
{
    /// <summary>Degrees clockwise about the target's centre.</summary>
    public float Angle { get; init; }

    public bool FlipX { get; init; }
    public bool FlipY { get; init; }

    /// <summary>Adds its light to what lies below instead of covering it.</summary>
    public bool Adds { get; init; }
}
