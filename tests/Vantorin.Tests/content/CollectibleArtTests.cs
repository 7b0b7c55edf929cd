using SkiaSharp;

namespace Vantorin.Tests;

public class CollectibleArtTests
{
    // The edge and a soft shadow are a little grey; a body that lets the background through is mostly grey.
    private const float MostGrey = 1 / 3f;

    [Theory]
    [InlineData("hands")]
    [InlineData("pads")]
    [InlineData("mice")]
    [InlineData("girls")]
    public void What_is_not_owned_yet_is_a_solid_black_silhouette(string set)
    {
        var arts = Art.Names.Select(name => Art.Named(name)!).Where(art => art.Set == set).ToList();

        Assert.NotEmpty(arts);
        Assert.Empty(arts.Where(art => GreyShare(art) > MostGrey).Select(art => art.Name));
    }

    /// <summary>The share of the silhouette that a black tint leaves grey, because the art is only partly opaque there.</summary>
    private static float GreyShare(Art art)
    {
        const float Longest = 128;
        var size = art.Size * (Longest / MathF.Max(art.Size.X, art.Size.Y));
        using var mask = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(mask))
        {
            canvas.Clear();
            art.Paint(canvas, new(mask.Width, mask.Height));
        }

        var covered = mask.Bytes.Count(alpha => alpha > 25);
        var grey = mask.Bytes.Count(alpha => alpha is > 25 and < 128);
        return (float)grey / covered;
    }
}
