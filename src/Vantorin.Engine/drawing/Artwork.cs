using SkiaSharp;

namespace Vantorin.Engine;

/// <summary>Vector art that is baked into a texture at the size it is shown. Equal artworks share their textures.</summary>
public abstract record Artwork
{
    /// <summary>Units by which the painting reaches beyond its box on every side.</summary>
    internal virtual float Bleed => 0;

    /// <summary>Paints into the box from (0, 0) to <paramref name="size"/>, y down.</summary>
    internal abstract void Paint(SKCanvas canvas, Vector2 size);
}
