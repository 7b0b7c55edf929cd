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
    public static Plate Nothing(Caption why, float height) => Sigh(Palette.Sky, "Boy_Sad", why, height);

    /// <summary>One of the cast, as large as the frame allows, leaning on its lower edge under a speech bubble.</summary>
    public static Plate Sigh(Swatch color, string face, Caption line, float height)
    {
        const float Rim = 5, BubbleRoom = 140, Tallest = 600;
        var size = Math.Min(height - BubbleRoom, Tallest);
        var floor = Rim - height / 2;
        return Showcase(color, ContentWidth, height,
            Picture(face, ContentWidth - 2 * Gap, size).At(0, floor + size / 2),
            Bubble(Text(line, 30, 480, 2), -150).At(0, (floor + size + height / 2) / 2).PopsIn(0.15f));
    }
}
