using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Vantorin.Engine;

/// <summary>Paints the new textures of a picture side by side on other threads. They are blank until <see cref="Finish"/>.</summary>
internal sealed class Oven
{
    private readonly Queue<Job> jobs = [];

    /// <summary>Paints a clear canvas that becomes an area of a texture: in place if the texture keeps its pixels in memory.</summary>
    public void Bake(Texture texture, SKRectI area, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var (bitmap, first, rowBytes) = (default(SKBitmap), nint.Zero, 0);
        if (texture.Memory is { } memory)
        {
            (first, rowBytes) = (memory.First + (area.Top * memory.RowBytes) + (area.Left * sizeof(uint)), memory.RowBytes);
        }
        else
        {
            // Made on this thread, or the allocator would keep a pile of freed bitmaps for every thread that ever baked.
            bitmap = new SKBitmap(info);
            (first, rowBytes) = (bitmap.GetPixels(), bitmap.RowBytes);
        }

        jobs.Enqueue(new(texture, area, bitmap, Task.Run(() =>
        {
            // Painted through a bitmap laid over the area alone: it may be one cell of a page that others are painting beside.
            using var over = new SKBitmap();
            over.InstallPixels(info, first, rowBytes);
            using var canvas = new SKCanvas(over);
            canvas.Clear();
            paint(canvas);
        })));
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The frame draws these textures next, so it waits for the last of them.")]
    public void Finish(Stage stage)
    {
        while (jobs.TryDequeue(out var job))
        {
            stage.Guard(job, static job =>
            {
                using var bitmap = job.Bitmap;
                job.Painting.GetAwaiter().GetResult();
                if (bitmap is not null)
                    job.Texture.Upload(bitmap, job.Area.Left, job.Area.Top);
            });
        }
    }

    private readonly record struct Job(Texture Texture, SKRectI Area, SKBitmap? Bitmap, Task Painting);
}
