namespace Vantorin.Game;

/// <summary>The picture at the head of a system window: one of the cast leaning on its lower edge, saying a line.</summary>
internal sealed class Portrait : Node
{
    private const float FrameHeight = 280, Rim = 6;

    private readonly Sprite figure;

    public Portrait(Swatch color, string picture, Caption line) : base(nameof(Portrait))
    {
        Size = new(Kit.ContentWidth, FrameHeight);
        figure = Kit.Picture(picture, 240, 270).At(-156, -16).Bobbing(6);
        Add(Kit.Showcase(color, Width, Height,
            new Node { Size = Size - new Vector2(2 * Rim), Clips = true }.Holding(figure),
            Kit.Bubble(Kit.Text(line, 27, 256, 3), tailX: -96).At(120, 30).PopsIn(0.15f)));
    }

    /// <summary>Changes the face, with a start.</summary>
    public void React(string picture)
    {
        figure.Picture = picture;
        figure.Punch(0.05f);
    }
}
