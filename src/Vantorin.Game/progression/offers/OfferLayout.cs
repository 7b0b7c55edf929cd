namespace Vantorin.Game;

/// <summary>The window in which a benefit is offered for a video: the boy's setback, what he gets instead, and the two answers.</summary>
internal static class OfferLayout
{
    private const float PictureHeight = 340;

    public static Node Window(Frame frame, Component script, Node picture, Node info, Node watch, Node decline) =>
        Kit.Window(frame with { Ribbon = Palette.Purple }, script, picture, info, watch, decline);

    /// <summary>The boy as he will feel afterwards, beside the prize and a short figure such as "x3".</summary>
    public static Node Picture(Swatch color, string face, string prize, string figure)
    {
        var boy = Kit.Picture(face, 272, 306);
        return Kit.Showcase(color, Kit.ContentWidth, PictureHeight,
            boy.At(-132, (boy.Height - PictureHeight) / 2 + 3),
            Kit.Group("Prize",
                Kit.Icon("AdBurst", 250),
                Kit.Icon(prize, 140).At(0, 14).Swaying(7, 1.2f),
                Kit.Heading(figure, 72, 240).Colored(Palette.Gold.Face).At(0, -92).Turned(6)).At(142, 10).PopsIn(delay: 0.15f));
    }

    public static Label Info(string text = "") => Kit.Text(text, 30, Kit.ContentWidth, 2).Named("Info");

    public static Button WatchButton(Action clicked) => Kit.Button(Caption.WatchVideo, "Video", Palette.Green, clicked, 440, 108).Pulsing(0.03f);

    public static Button DeclineButton(Caption caption, Action clicked) => Kit.Button(caption, Palette.Slate, clicked, 280, Kit.SmallestTarget);
}
