namespace Vantorin.Engine;

/// <summary>A picture held by the renderer.</summary>
internal sealed class Texture(nint handle, int width, int height)
{
    public nint Handle => handle;
    public Vector2 Size => new(width, height);
    public int Bytes => width * height * 4;
    public bool IsOpaque { get; set; }

    /// <summary>The number of the last picture that used it.</summary>
    public long LastUsed { get; set; }
}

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
