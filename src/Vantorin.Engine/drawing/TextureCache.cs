using SkiaSharp;

namespace Vantorin.Engine;

/// <summary>Bakes each artwork once for each size it is shown at, and lets go of what has not been seen for a while.</summary>
internal sealed class TextureCache(IRenderer renderer)
{
    private const int LongestSide = 4096;

    // Textures out of use are kept until together with the rest they would fill this many screens.
    private const int ScreensKept = 5;

    private readonly Dictionary<(Artwork, Vector2 Size, int Width, int Height), Texture> baked = [];
    private readonly Queue<(Texture Texture, Task<SKBitmap> Pixels)> baking = [];
    private long picture;
    private long bytes;

    /// <summary>A new texture is baked on another thread, and is blank until <see cref="FinishBaking"/>.</summary>
    public Texture Get(Artwork artwork, Vector2 size, float pixelsPerUnit)
    {
        var pixels = (size + new Vector2(2 * artwork.Bleed)) * pixelsPerUnit;
        var key = (artwork, size, Width: Side(pixels.X), Height: Side(pixels.Y));
        if (!baked.TryGetValue(key, out var texture))
        {
            baked[key] = texture = StartBaking(artwork, size, key.Width, key.Height);
            bytes += texture.Bytes;
        }
        texture.LastUsed = picture;
        return texture;
    }

    public void FinishBaking(Stage stage)
    {
        while (baking.TryDequeue(out var job))
        {
            stage.Guard(job, static job =>
            {
                using var bitmap = job.Pixels.GetAwaiter().GetResult();
                job.Texture.Upload(bitmap);
            });
        }
    }

    /// <summary>Called between pictures, when no quad refers to a texture.</summary>
    public void Trim(Vector2 screenPixels)
    {
        var budget = (long)(screenPixels.X * screenPixels.Y) * 4 * ScreensKept;
        if (bytes > budget)
            DropUnusedSince(picture - 120);
        if (bytes > 2 * budget)
            DropUnusedSince(picture);
        picture++;
    }

    public void Clear() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long oldestKept)
    {
        foreach (var (key, texture) in baked)
        {
            if (texture.LastUsed >= oldestKept)
                continue;
            baked.Remove(key);
            bytes -= texture.Bytes;
            texture.Dispose();
        }
    }

    private Texture StartBaking(Artwork artwork, Vector2 size, int width, int height)
    {
        var texture = renderer.CreateTexture(width, height);
        // Made on this thread, or the allocator would keep a pile of freed bitmaps for every thread that ever baked.
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        baking.Enqueue((texture, Task.Run(() => Bake(artwork, size, bitmap))));
        return texture;
    }

    private static SKBitmap Bake(Artwork artwork, Vector2 size, SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / (size.X + 2 * artwork.Bleed), bitmap.Height / (size.Y + 2 * artwork.Bleed));
        canvas.Translate(artwork.Bleed, artwork.Bleed);
        artwork.Paint(canvas, size);
        return bitmap;
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);
}
