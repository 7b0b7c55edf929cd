using SkiaSharp;

namespace Vantorin.Engine;

/// <summary>A picture of a stage, drawn as a window without a graphics card would show it.</summary>
public sealed unsafe class Photo : IDisposable
{
    private readonly ProcessorRenderer renderer = new();

    /// <param name="stage">The stage to draw.</param>
    /// <param name="scale">Pixels to a game unit.</param>
    public Photo(Stage stage, float scale = 1)
    {
        var (painter, size) = (new Painter(renderer), Vector2.Round(Space.Size * scale));
        // The second time round, everything counts as resting and is baked at its exact scale.
        painter.Compose(stage, size);
        painter.Compose(stage, size);
        renderer.Draw(painter.Quads, size);
        painter.Forget();
    }

    /// <summary>The colour at a point of the screen, in game units.</summary>
    public Color At(float x, float y)
    {
        var pixel = new Vector2(x - Space.Left, Space.Top - y) / Space.Size * renderer.Picture.Size;
        pixel = Vector2.Clamp(pixel, Vector2.Zero, renderer.Picture.Size - Vector2.One);
        return Color.Hex((int)*renderer.Picture.At((int)pixel.X, (int)pixel.Y));
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        var picture = renderer.Picture;
        using var pixels = new SKPixmap(new(picture.Width, picture.Height, SKColorType.Bgra8888, SKAlphaType.Opaque), (nint)picture.First);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Dispose() => renderer.Dispose();
}
