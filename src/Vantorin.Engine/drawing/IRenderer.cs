using SkiaSharp;

namespace Vantorin.Engine;

/// <summary>Holds textures, whose colours are premultiplied, and draws lists of quads.</summary>
internal interface IRenderer : IDisposable
{
    /// <summary>The colour of the bars around the picture.</summary>
    static readonly Color Background = Color.Hex(0x171126);

    Texture CreateTexture(int width, int height);

    /// <summary>Draws the quads over the background, in an output of that many pixels.</summary>
    void Draw(List<Quad> quads, Vector2 output);
}

/// <summary>A picture held by a renderer.</summary>
internal abstract class Texture(int width, int height) : IDisposable
{
    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);
    public int Bytes => width * height * 4;

    /// <summary>The number of the last picture that used it.</summary>
    public long LastUsed { get; set; }

    /// <summary>Where a texture that keeps its pixels in memory has them, to be painted in place: premultiplied BGRA, by rows.</summary>
    public virtual (nint First, int RowBytes)? Memory => null;

    /// <summary>Copies a bitmap in, with its upper left corner at a pixel. One with <see cref="Memory"/> is painted in place.</summary>
    public virtual void Upload(SKBitmap bitmap, int x, int y) =>
        throw new InvalidOperationException("A texture that keeps its pixels in memory is painted in place.");

    public abstract void Dispose();
}
