using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantorin.Engine;

/// <summary>A picture of a stage, drawn in memory by the same code that draws the window.</summary>
public sealed unsafe class Photo : IDisposable
{
    // SDL keeps all its renderers in one unguarded list.
    private static readonly Lock Sdl = new();

    private readonly SKBitmap bitmap;

    /// <param name="stage">The stage to draw.</param>
    /// <param name="scale">Pixels to a game unit.</param>
    public Photo(Stage stage, float scale = 1)
    {
        bitmap = new((int)(Space.Width * scale), (int)(Space.Height * scale), SKColorType.Bgra8888, SKAlphaType.Opaque);
        SDL_Surface* surface;
        Renderer renderer;
        lock (Sdl)
        {
            surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes);
            renderer = new(SDL_CreateSoftwareRenderer(surface));
        }
        try
        {
            // The second time round, everything counts as resting and is baked at its exact scale.
            var painter = new Painter(renderer);
            painter.Compose(stage, renderer.OutputSize);
            painter.Compose(stage, renderer.OutputSize);
            renderer.Draw(painter.Quads);
            renderer.Present();
        }
        finally
        {
            lock (Sdl)
            {
                renderer.Dispose();
                SDL_DestroySurface(surface);
            }
        }
    }

    /// <summary>The colour at a point of the screen, in game units.</summary>
    public Color At(float x, float y)
    {
        var pixel = bitmap.GetPixel((int)((x - Space.Left) / Space.Width * bitmap.Width), (int)((Space.Top - y) / Space.Height * bitmap.Height));
        return Color.Hex(pixel.Red << 16 | pixel.Green << 8 | pixel.Blue);
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Dispose() => bitmap.Dispose();
}
