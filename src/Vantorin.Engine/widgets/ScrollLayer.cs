namespace Vantorin.Engine;

/// <summary>A picture repeated side by side across its box, at the box's height.</summary>
public sealed class ScrollLayer : Node
{
    private readonly Art? art;

    public ScrollLayer(string picture, float width, float height) : base(picture) => (art, Size, Clips) = (Art.Named(picture), new(width, height), true);

    /// <summary>In widths of the picture. As it grows, the picture slides to the left.</summary>
    public float Offset { get; set; }

    public float TileWidth => art is null ? Width : Height * art.Size.X / art.Size.Y;

    internal override void Paint(Painter painter)
    {
        // Tiles are placed on whole pixels; this overlap keeps a gap from opening between two.
        const float Overlap = 2;
        if (art is null)
            return;
        for (var left = Area.Min.X - (Offset - MathF.Floor(Offset)) * TileWidth; left < Area.Max.X; left += TileWidth)
            painter.Draw(art, new(new(left, Area.Min.Y), new(left + TileWidth + Overlap, Area.Max.Y)), 1);
    }
}
