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
}
