using SkiaSharp;

namespace Vantorin.Engine;

/// <summary>Bakes each artwork once for each size it is shown at, and lets go of what has not been seen for a while.</summary>
internal sealed class TextureCache(IRenderer renderer, Oven oven)
{
    private const int LongestSide = 4096;

    // Textures out of use are kept until together with the rest they would fill this many screens.
    private const int ScreensKept = 5;

    private static long generations;

    private readonly Dictionary<Key, Texture> baked = [];
    private long picture;
    private long bytes;

    // Changes whenever textures are dropped, to a number that no cache has had, so that a memo of one can be trusted.
    private long generation = Interlocked.Increment(ref generations);

    /// <summary>The texture of an artwork at a size, from the memo of the last one that the caller drew if it is that.</summary>
    public Texture Get(Artwork artwork, Vector2 size, float pixelsPerUnit, ref Memo memo)
    {
        var pixels = (size + new Vector2(2 * artwork.Bleed)) * pixelsPerUnit;
        var key = new Key(artwork, size, Side(pixels.X), Side(pixels.Y));
        if (memo.Texture is not { } texture || memo.Generation != generation || memo.Key != key)
            memo = new(key, generation, texture = Get(key));
        texture.LastUsed = picture;
        return texture;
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

    /// <summary>Drops what the last picture did not show.</summary>
    public void DropUnseen() => DropUnusedSince(picture);

    private Texture Get(in Key key)
    {
        if (!baked.TryGetValue(key, out var texture))
        {
            baked[key] = texture = Bake(key.Artwork, key.Size, key.Width, key.Height);
            bytes += texture.Bytes;
        }
        return texture;
    }

    private void DropUnusedSince(long oldestKept)
    {
        foreach (var (key, texture) in baked)
        {
            if (texture.LastUsed >= oldestKept)
                continue;
            baked.Remove(key);
            bytes -= texture.Bytes;
            texture.Dispose();
            generation = Interlocked.Increment(ref generations);
        }
    }

    private Texture Bake(Artwork artwork, Vector2 size, int width, int height)
    {
        var texture = renderer.CreateTexture(width, height);
        oven.Bake(texture, SKRectI.Create(width, height), canvas =>
        {
            canvas.Scale(width / (size.X + 2 * artwork.Bleed), height / (size.Y + 2 * artwork.Bleed));
            canvas.Translate(artwork.Bleed, artwork.Bleed);
            artwork.Paint(canvas, size);
        });
        return texture;
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    // A key of its own type, not a tuple, so that the lookup that every picture makes of every texture shares no generic code.
    internal readonly record struct Key(Artwork Artwork, Vector2 Size, int Width, int Height);

    /// <summary>What a widget drew with last. Most draw the same texture picture after picture, and need not look it up.</summary>
    internal readonly record struct Memo(Key Key, long Generation, Texture? Texture);
}
