using SkiaSharp;

namespace Vantorin.Engine;

/// <summary>Bakes white glyphs and their outlines onto shared pages, shelf by shelf, and starts over when too many are full.</summary>
internal sealed class GlyphCache(IRenderer renderer, Oven oven)
{
    private const int PageSide = 1024;

    private readonly Dictionary<Key, Cell> cells = [];
    private readonly List<Texture> pages = [];
    private long picture;
    private int x, y, shelfHeight;

    private static long generations;

    /// <summary>
    /// Changes whenever pages are dropped, to a number that no cache has had: a quad drawn by this cache in an earlier picture of
    /// the same generation still lies on a page that it has.
    /// </summary>
    public long Generation { get; private set; } = Interlocked.Increment(ref generations);

    /// <summary>Sizes are in pixels. Finding a glyph does not keep its page; drawing it does, by <see cref="Keep"/>.</summary>
    public Cell Get(Glyph glyph, float size, float outline)
    {
        const float Steps = 4;
        var key = new Key(glyph, (int)MathF.Round(size * Steps), (int)MathF.Round(outline * Steps));
        if (!cells.TryGetValue(key, out var cell))
            cells[key] = cell = Bake(glyph, key.Size / Steps, key.Outline / Steps);
        return cell;
    }

    /// <summary>Keeps a page through this picture, for a glyph drawn on it now or copied from an earlier picture.</summary>
    public void Keep(Texture page) => page.LastUsed = picture;

    /// <summary>Called between pictures, when no quad refers to a page.</summary>
    public void Trim(Vector2 screenPixels)
    {
        if (pages.Count > 2 + screenPixels.X * screenPixels.Y / (PageSide * PageSide))
            Clear();
        picture++;
    }

    /// <summary>Drops the pages that the last picture did not use.</summary>
    public void DropUnseen()
    {
        var unseen = pages.FindAll(page => page.LastUsed < picture);
        if (unseen.Count == 0)
            return;
        Generation = Interlocked.Increment(ref generations);
        // The next glyph starts a page of its own.
        if (unseen.Contains(pages[^1]))
            (x, y, shelfHeight) = (0, PageSide, 0);
        foreach (var (key, cell) in cells)
        {
            if (cell.Texture is { } page && unseen.Contains(page))
                cells.Remove(key);
        }
        foreach (var page in unseen)
        {
            pages.Remove(page);
            page.Dispose();
        }
    }

    public void Clear()
    {
        Generation = Interlocked.Increment(ref generations);
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        cells.Clear();
    }

    private Cell Bake(Glyph glyph, float size, float outline)
    {
        var scale = size / Glyph.Em;
        var stroke = 2 * outline + glyph.ExtraWeight * size;
        var ink = SKMatrix.CreateScale(scale, scale).MapRect(glyph.Path.Bounds);
        // Two clear pixels all round. Only the inner one is drawn, but a graphics card that stretches the glyph reads the outer one too.
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, stroke / 2 + 2, stroke / 2 + 2), outwards: true);
        if (ink.IsEmpty || box.Width > PageSide || box.Height > PageSide)
            return default;

        MakeRoom(box.Width, box.Height);
        oven.Bake(pages[^1], SKRectI.Create(x, y, box.Width, box.Height), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = stroke / scale };
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            canvas.DrawPath(glyph.Path, paint);
            paint.IsStroke = true;
            if (stroke > 0)
                canvas.DrawPath(glyph.Path, paint);
        });
        var source = new Rect(new(x, y), new(x + box.Width, y + box.Height));
        x += box.Width;
        return new(pages[^1], source.Grown(-1), new(box.Left + 1, box.Top + 1));
    }

    private void MakeRoom(int width, int height)
    {
        if (x + width > PageSide)
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        if (pages.Count == 0 || y + height > PageSide)
        {
            pages.Add(renderer.CreateTexture(PageSide, PageSide));
            (x, y, shelfHeight) = (0, 0, 0);
        }
        shelfHeight = Math.Max(shelfHeight, height);
    }

    // A key of its own type, not a tuple, so that the lookup that every picture makes of every letter shares no generic code.
    private readonly record struct Key(Glyph Glyph, int Size, int Outline);

    /// <summary>Where a glyph lies on its page, and its upper left corner as seen from its origin, y down. Blank ones have no page.</summary>
    public readonly record struct Cell(Texture? Texture, Rect Source, Vector2 Offset);
}
