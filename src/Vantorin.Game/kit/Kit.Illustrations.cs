namespace Vantorin.Game;

public static partial class Kit
{
    /// <summary>A framed picture at its natural size, with a cast on it that is cut off at the frame.</summary>
    public static Node Illustration(string backdrop, params IEnumerable<Node> cast)
    {
        const float Rim = 7;
        var picture = Picture(backdrop);
        return Stack(
            new Node { Size = picture.Size - new Vector2(Rim * 1.6f), Clips = true }.Holding(picture).Holding(cast),
            new Sprite("PictureFrame", picture.Width, picture.Height) { SliceBorder = 24 });
    }

    /// <summary>Takes the place of a list that has turned out empty.</summary>
    public static Plate Nothing(Caption why, float height)
    {
        var size = Math.Min(height * 0.6f, 340);
        return Showcase(Palette.Slate, ContentWidth, height, Column(Picture("Boy_Sad", size, size), Heading(why, 32, ContentWidth - 40)));
    }
}
