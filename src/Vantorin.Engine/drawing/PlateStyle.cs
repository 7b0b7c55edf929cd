using SkiaSharp;

namespace Vantorin.Engine;

/// <summary>How a rounded rectangle of any size is painted. A radius beyond half its height makes a pill or a disc.</summary>
public sealed record PlateStyle(Color Face, float Radius) : Artwork
{
    /// <summary>The outline lies inside the box.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The height of the darker lip that shows below the face.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>The opacity of the highlight along the top.</summary>
    public float Gloss { get; init; }

    /// <summary>How far a soft shadow falls below the box.</summary>
    public float Shadow { get; init; }

    internal override float Bleed => Shadow;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var box = SKRect.Create(size.X, size.Y);
        var radius = Math.Min(Radius, Math.Min(size.X, size.Y) / 2);
        var inner = SKRect.Inflate(box, -Outline, -Outline);
        var innerRadius = Math.Max(0, radius - Outline);

        if (Shadow > 0)
            Fill(SKRect.Create(0, Shadow, size.X, size.Y), radius, OutlineColor.Faded(0.28f));
        // The face reaches under the outline, so that no background shows between the two.
        var under = SKRect.Inflate(box, -Outline / 2, -Outline / 2);
        var underRadius = Math.Max(0, radius - Outline / 2);
        if (Lip > 0)
            Fill(under, underRadius, LipColor);
        Fill(under with { Bottom = under.Bottom - (Lip > 0 ? Lip + Outline / 2 : 0) }, underRadius, Face);
        if (Gloss > 0)
        {
            var thickness = Math.Min(10, inner.Height / 5);
            var inset = Math.Max(6, innerRadius * 0.55f);
            Fill(SKRect.Create(inner.Left + inset, inner.Top + thickness / 2, inner.Width - 2 * inset, thickness), thickness / 2, Color.White.Faded(Gloss));
        }
        if (Outline > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, Outline);
            Fill(under, underRadius, OutlineColor);
        }

        void Fill(SKRect rect, float corner, Color color)
        {
            paint.ColorF = new(color.R, color.G, color.B, color.A);
            canvas.DrawRoundRect(rect, corner, corner, paint);
        }
    }
}
