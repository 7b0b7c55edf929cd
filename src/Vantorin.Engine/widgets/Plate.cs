namespace Vantorin.Engine;

/// <summary>A rounded rectangle. It is baked for its size, so animate its scale or its fill rather than its box.</summary>
public sealed class Plate : Surface
{
    public Plate(PlateStyle style, float width, float height) => (Style, Size) = (style, new(width, height));

    public PlateStyle Style { get; set; }

    internal override void Paint(Painter painter)
    {
        var detail = painter.Detail(ref LastScale);
        if (Fill is 0 or 1 || FillsFrom != Side.Left)
        {
            painter.Draw(Style, Area, detail, FilledShare, ref Baked);
            return;
        }

        // A part-filled bar keeps its round end: the plate's own right end is drawn again where the fill stops.
        var cap = Math.Min(Math.Min(Style.Radius, Height / 2) / Width, Fill / 2);
        var shift = new Vector2((Fill - 1) * Width, 0);
        painter.Draw(Style, new(Area.Min + shift, Area.Max + shift), detail, new(new(Math.Max(1 - cap - 2 / Width, 1 - Fill), 0), Vector2.One), ref Baked);
        painter.Draw(Style, Area, detail, new(Vector2.Zero, new(Fill - cap, 1)), ref Baked);
    }
}

/// <summary>An upright box of one colour: the cheapest thing to draw, at any size.</summary>
public sealed class Flat : Node
{
    public Flat(Color color, float width, float height) => (Color, Size) = (color, new(width, height));

    public Color Color { get; set; }

    internal override void Paint(Painter painter) => painter.Flat(Area, Color);
}
