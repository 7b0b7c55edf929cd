/*
 * Cuts the art and the target into matching grids of three by three, then paints the art once for
 * each cell, clipped and scaled to fit.
 */
using SkiaSharp;

namespace Vantorin.Engine;

/// <summary>Art whose corners keep their size while its edges and middle stretch.</summary>
internal sealed record NineSlice(Art Art, float Border) : Artwork
{
    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var (from, to) = (Cell(Art.Size, column, row), Cell(size, column, row));
                // Also keeps the scale below from dividing by zero.
                if (from.IsEmpty || to.IsEmpty)
                    continue;
                canvas.Save();
                canvas.ClipRect(new(to.Min.X, to.Min.Y, to.Max.X, to.Max.Y));
                canvas.Translate(to.Min.X, to.Min.Y);
                canvas.Scale(to.Size.X / from.Size.X, to.Size.Y / from.Size.Y);
                // Brings the source cell's corner to the origin before it is scaled; canvas
                // transforms apply last to first.
                canvas.Translate(-from.Min.X, -from.Min.Y);
                Art.Paint(canvas, Art.Size);
                canvas.Restore();
            }
        }
    }

    private Rect Cell(Vector2 whole, int column, int row) =>
        new(new(Cut(whole.X, column), Cut(whole.Y, row)), new(Cut(whole.X, column + 1), Cut(whole.Y, row + 1)));

    /// <summary>
    /// With a border of 10, a length of 100 is cut at 0, 10, 90 and 100. A length of 12 is cut at
    /// 0, 6, 6 and 12, leaving the middle empty.
    /// </summary>
    private float Cut(float length, int index) => index switch
    {
        0 => 0,
        1 => Math.Min(Border, length / 2),
        2 => length - Math.Min(Border, length / 2),
        _ => length,
    };
}
