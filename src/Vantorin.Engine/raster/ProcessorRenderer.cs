using System.Runtime.InteropServices;

namespace Vantorin.Engine;

/// <summary>
/// Draws into memory, for machines without a graphics card and for pictures taken without a window. The picture is drawn in
/// bands of rows at once, each band on a thread of its own; no pixel depends on another, so it comes out the same however many.
/// </summary>
internal sealed unsafe class ProcessorRenderer : IRenderer
{
    private readonly Crew? crew;
    private readonly Action<int> drawBand;

    // One row of the picture for each band, for a quad's pixels on their way into it.
    private Pixels[] rows;
    private List<Quad> quads = [];

    /// <param name="bands">How many bands to draw at once.</param>
    public ProcessorRenderer(int bands = 1)
    {
        rows = [.. Enumerable.Range(0, bands).Select(_ => new Pixels(0, 1))];
        crew = bands > 1 ? new(bands - 1) : null;
        drawBand = DrawBand;
    }

    /// <summary>As many bands as half the processor's cores, up to four: enough to draw a frame in a quarter of the time.</summary>
    public static int BandsForThisMachine => Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>What was drawn last.</summary>
    public Pixels Picture { get; private set; } = new(0, 0);

    public Texture CreateTexture(int width, int height) => new Pixels(width, height);

    public void Draw(List<Quad> quads, Vector2 output)
    {
        if (Picture.Size != output)
        {
            DisposePixels();
            Picture = new((int)output.X, (int)output.Y);
            rows = [.. rows.Select(_ => new Pixels((int)output.X, 1))];
        }
        this.quads = quads;
        if (crew is null)
            DrawBand(0);
        else
            crew.Share(drawBand);
    }

    public void Dispose()
    {
        crew?.Dispose();
        DisposePixels();
    }

    private void DisposePixels()
    {
        Picture.Dispose();
        foreach (var row in rows)
            row.Dispose();
    }

    private void DrawBand(int band)
    {
        var (row, height) = (rows[band], Picture.Height);
        var whole = new Rect(new(0, band * height / rows.Length), new(Picture.Width, (band + 1) * height / rows.Length));
        Fill(row, whole, new(IRenderer.Background, adds: false));
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
        {
            var (clip, blender) = (quad.Clip.Rounded().Intersect(whole), new Blender(quad.Color, quad.Adds));
            if (clip.IsEmpty)
                continue;
            if (quad.Texture is not Pixels texture)
                Fill(row, quad.Target.Intersect(clip), blender);
            else if (LiesPixelOnPixel(quad))
                Copy(row, texture, quad, quad.Target.Intersect(clip), blender);
            else if (!quad.Target.IsEmpty)
                Stretch(row, texture, quad, clip, blender);
        }
    }

    private static bool LiesPixelOnPixel(in Quad quad) =>
        quad is { Angle: 0, FlipX: false, FlipY: false } && quad.Target.Size == quad.Source.Size && quad.Target.Min == Vector2.Round(quad.Target.Min);

    private void Fill(Pixels row, Rect area, in Blender blender)
    {
        new Span<uint>(row.First, row.Width).Fill(uint.MaxValue);
        for (var y = (int)area.Min.Y; y < area.Max.Y && !area.IsEmpty; y++)
            blender.Lay(row.First, Picture.At((int)area.Min.X, y), (int)area.Size.X);
    }

    private void Copy(Pixels row, Pixels texture, in Quad quad, Rect area, in Blender blender)
    {
        var from = quad.Source.Min + area.Min - quad.Target.Min;
        for (var y = 0; y < area.Size.Y && !area.IsEmpty; y++)
            blender.Lay(texture.At((int)from.X, (int)from.Y + y), Picture.At((int)area.Min.X, (int)area.Min.Y + y), (int)area.Size.X);
    }

    /// <summary>Any other quad: each pixel that it may touch is traced back into the texture.</summary>
    private void Stretch(Pixels row, Pixels texture, in Quad quad, Rect clip, in Blender blender)
    {
        var (size, turned) = (quad.Source.Size, quad.Angle != 0);
        var toTexture = Matrix3x2.CreateTranslation(-quad.Target.Centre) * Matrix3x2.CreateRotation(-float.DegreesToRadians(quad.Angle))
            * Matrix3x2.CreateScale(size / quad.Target.Size * new Vector2(quad.FlipX ? -1 : 1, quad.FlipY ? -1 : 1))
            * Matrix3x2.CreateTranslation((size - Vector2.One) / 2);
        var step = new Vector2(toTexture.M11, toTexture.M12);
        var sampler = new Sampler(texture, quad.Source, fadesOut: turned);
        var inside = new Rect(Vector2.Zero, size - Vector2.One).Grown(turned ? 1 : 0.5f);

        var area = (turned ? Rect.Around(quad.Target.Centre, new(quad.Target.Size.Length())) : quad.Target).Grown(1).Intersect(clip);
        var left = (int)area.Min.X;
        for (var y = (int)area.Min.Y; y < area.Max.Y && !area.IsEmpty; y++)
        {
            var start = Vector2.Transform(new(left + 0.5f, y + 0.5f), toTexture);
            var (first, last) = Crossing(inside, start, step, (int)area.Max.X - left - 1);
            if (first > last)
                continue;
            sampler.Read(start + step * first, step, new(row.First, last - first + 1));
            blender.Lay(row.First, Picture.At(left + first, y), last - first + 1);
        }
    }

    /// <summary>The first and the last step, from 0 to <paramref name="steps"/>, at which a line is inside a rectangle.</summary>
    private static (int First, int Last) Crossing(Rect area, Vector2 start, Vector2 step, int steps)
    {
        // Along an axis on which the line stands still these are infinite, which is just right.
        var (toMin, toMax) = ((area.Min - start) / step, (area.Max - start) / step);
        var (enters, leaves) = (Vector2.MinNumber(toMin, toMax), Vector2.MaxNumber(toMin, toMax));
        var (first, last) = (MathF.Ceiling(Math.Max(enters.X, enters.Y)), MathF.Floor(Math.Min(leaves.X, leaves.Y)));
        return ((int)Math.Clamp(first, 0, steps + 1), (int)Math.Clamp(last, -1, steps));
    }
}
