namespace Vantorin.Game;

/// <summary>Pictures, cards, pills and the other things that only show.</summary>
public static partial class Kit
{
    /// <summary>Flat colour in an ink outline.</summary>
    public static PlateStyle Outlined(Color face, float radius = 24, float outline = 6) => new(face, radius) { Outline = outline, OutlineColor = Palette.Ink };

    /// <summary>With a lip and a highlight, like a button.</summary>
    public static PlateStyle Raised(Swatch color, float radius = 28) => Outlined(color.Face, radius) with { Lip = 9, LipColor = color.Shade, Gloss = 0.4f };

    public static Sprite Icon(string picture, float size = 56) => new(picture, size, size);

    /// <summary>At its natural size.</summary>
    public static Sprite Picture(string picture) => new(picture);

    public static Sprite Picture(string picture, float width, float height) => new(picture, width, height);

    /// <summary>The name of a collectible's picture: a prefix and two digits, such as "Mouse_07".</summary>
    public static string Numbered(string prefix, int number) => $"{prefix}{number:00}";

    /// <summary>A coloured card that casts a shadow.</summary>
    public static Plate Card(Swatch color, float width, float height, params IEnumerable<Node> content) =>
        new Plate(Outlined(color.Face, 28) with { Lip = 8, LipColor = color.Shade, Shadow = 8 }, width, height).Holding(content);

    /// <summary>A quiet field set into a window.</summary>
    public static Plate Inset(float width, float height, params IEnumerable<Node> content) =>
        new Plate(new(Palette.Sand, 20), width, height).Holding(content);

    /// <summary>A dark field, for the head-up display and on pictures.</summary>
    public static Plate DarkPanel(float width, float height, params IEnumerable<Node> content) =>
        new Plate(Outlined(Palette.Panel, 28, 5), width, height).Holding(content);

    /// <summary>A framed sunburst to present something on. Its "Field" keeps what it is given, such as a burst, within the frame.</summary>
    public static Plate Showcase(Swatch color, float width, float height, params IEnumerable<Node> content) =>
        new Plate(Outlined(color.Light, 28), width, height)
            .Holding(
                new Node("Field") { Size = new(width - 14, height - 14), Clips = true }.Holding(Icon("Rays", Math.Max(width, height) * 1.04f).Faded(0.62f)),
                Icon("Sparkle", 44).At(width * 0.36f, height * 0.28f).Twinkling(1.1f),
                Icon("Sparkle", 30).At(-width * 0.34f, -height * 0.24f).Twinkling(0.8f))
            .Holding(content);

    /// <summary>A currency counter: an icon on the end of a dark pill. The amount is restyled and fitted to the pill.</summary>
    public static Plate Pill(string icon, Label amount, float width = 220, float height = 52)
    {
        const float Padding = 18;
        (amount.FontSize, amount.Color) = (height * 0.54f, Color.White);
        amount.Size = new(width - height - Padding - 4, Label.HeightOf(1, amount.FontSize));
        return new Plate(Outlined(Palette.Panel, height / 2, 5), width, height).Holding(
            Icon(icon, height + 10).At((height - width) / 2 - 2, 0),
            amount.Aligned(Align.End).At((width - amount.Width) / 2 - Padding, 0));
    }

    /// <summary>A small coloured pill around a label, such as "Lv.11".</summary>
    public static Plate Chip(Swatch color, Label label) =>
        new Plate(Outlined(color.Face, 40, 5), label.Width + 36, label.Height + 22).Holding(label);

    /// <summary>The headline of a whole screen.</summary>
    public static Node Ribbon(Caption caption, Swatch color, float type = 70) =>
        Group("Ribbon", Picture("Ribbon").Tinted(color.Face), Heading(caption, type, 490).At(0, 20));

    /// <summary>The red mark of something due. It bounces while it is shown.</summary>
    public static Node Badge() =>
        Group("Badge", new Plate(Outlined(Palette.Red.Face, 20, 4), 40, 40).Holding(Icon("Exclamation", 26)).Hopping()).Sized(40, 40).PopsIn();

    /// <summary>A row of five stars; tint one to put it out.</summary>
    public static Node Stars(float size = 40) => Row(2, Enumerable.Range(0, 5).Select(_ => Icon("Star", size)));

    /// <summary>A speech bubble around a text. Its tail hangs from the bottom edge at <paramref name="tailX"/> and leans outward.</summary>
    public static Plate Bubble(Node text, float tailX = 0)
    {
        var bubble = new Plate(Outlined(Color.White, 26, 5), text.Width + 40, text.Height + 34);
        var tail = Picture("BubbleTail").At(tailX, -bubble.Height / 2 - 10);
        return bubble.Holding(tailX > 0 ? tail.Mirrored() : tail, text);
    }

    /// <summary>Pins something to a node's upper right corner, or <paramref name="drop"/> lower on its right side.</summary>
    public static T Badged<T>(this T node, Node badge, float drop = 0) where T : Node =>
        node.Holding(badge.At(node.Size / 2 - new Vector2(8, 8 + drop)));
}
