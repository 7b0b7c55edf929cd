namespace Vantorin.Engine;

/// <summary>A picture from the art folder. It keeps its proportions inside its box, unless it is sliced.</summary>
public sealed class Sprite : Surface
{
    private Art? art;
    private NineSlice? sliced;

    /// <summary>At the picture's natural size.</summary>
    public Sprite(string picture) : base(picture)
    {
        Picture = picture;
        Size = art?.Size ?? Vector2.Zero;
    }

    public Sprite(string picture, float width, float height) : this(picture) => Size = new(width, height);

    /// <summary>The name of the art. An empty one shows nothing.</summary>
    public string Picture
    {
        get;
        set
        {
            if (field != value)
                (field, art) = (value, value.Length > 0 ? Art.Named(value) : null);
        }
    }

    /// <summary>Above 0, the sprite stretches to its box while a border of this width keeps its shape.</summary>
    public float SliceBorder { get; set; }

    internal override void Paint(Painter painter)
    {
        if (art is null)
            return;
        if (SliceBorder > 0 && (sliced is null || sliced.Art != art || sliced.Border != SliceBorder))
            sliced = new(art, SliceBorder);
        var size = SliceBorder > 0 ? Size : art.Size * Math.Min(Width / art.Size.X, Height / art.Size.Y);
        painter.Draw(SliceBorder > 0 ? sliced! : art, Rect.Around(Vector2.Zero, size), painter.Detail(ref LastScale), FilledShare, ref Baked);
    }
}
