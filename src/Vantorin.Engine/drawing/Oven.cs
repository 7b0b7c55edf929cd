using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Vantorin.Engine;

/// <summary>Paints the new textures of a picture side by side on other threads. They are blank until <see cref="Finish"/>.</summary>
internal sealed class Oven
{
    private readonly Queue<Job> jobs = [];

    /// <summary>Paints a clear canvas that becomes an area of a texture.</summary>
    public void Bake(Texture texture, SKRectI area, Action<SKCanvas> paint)
    {
        // Made on this thread, or the allocator would keep a pile of freed bitmaps for every thread that ever baked.
        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        jobs.Enqueue(new(texture, area, bitmap, Task.Run(() =>
        {
            using var canvas = new SKCanvas(bitmap);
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
                job.Texture.Upload(bitmap, job.Area.Left, job.Area.Top);
            });
        }
    }

    private readonly record struct Job(Texture Texture, SKRectI Area, SKBitmap Bitmap, Task Painting);
}
