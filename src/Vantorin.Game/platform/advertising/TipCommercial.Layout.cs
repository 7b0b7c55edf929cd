namespace Vantorin.Game;

public sealed partial class TipCommercial
{
    // The hole in the television's picture, and the free part of its control panel.
    private const float ScreenWidth = 560, ScreenHeight = 440, ScreenY = -14;
    private static readonly Vector2 PanelCentre = new(-12, -288);

    public static Node Build(Tip tip, Action<VideoResult> onResult)
    {
        var card = new AdCard(onResult);
        var commercial = new TipCommercial(card)
        {
            Screen = new Node { Size = new(ScreenWidth - 16, ScreenHeight - 16), Clips = true },
            BeforeScene = Scene(Caption.AdBefore, Palette.Slate, Face(tip.Before).Bobbing(-5, 1.4f)),
            AfterScene = Scene(Caption.AdAfter, tip.Color,
                Kit.Icon("Rays", 720).At(-70, -20).Faded(0.62f),
                Bursts.Confetti().OnShow().At(40, -120),
                Face(tip.After).Hopping(12)).Hidden(),
            Product = AdParts.Product(tip, 220).At(160, 70).SlidesIn(300, 0, 0.5f).Hidden(),
            Progress = new Bar(Palette.Green, 300, 48),
        };
        var television = Kit.Stack(
            commercial.Screen.Holding(commercial.BeforeScene, commercial.AfterScene, commercial.Product).At(0, ScreenY),
            Kit.Picture("AdTelevision"),
            commercial.Progress.At(PanelCentre));

        return Kit.Group("AdVideo",
                AdParts.Wall(),
                television.At(0, -140),
                Kit.Bubble(AdParts.Slogan(tip, 600), tailX: -200).At(0, 384).PopsIn(delay: 0.15f),
                // It comes late, so that the second click of a double click cannot skip what the first one started.
                Kit.Button(Caption.Skip, "FastForward", Palette.Slate, card.Skip, 250, 76).At(215, 576).PopsIn(delay: 0.4f))
            .With(card, commercial);
    }

    private static Flat Scene(Caption caption, Swatch color, params IEnumerable<Node> content) =>
        new Flat(color.Light, ScreenWidth, ScreenHeight).Holding(content).Holding(Kit.Chip(color, Kit.Heading(caption, 32)).At(166, -150));

    // Sunk below the screen's edge by more than it hops.
    private static Sprite Face(string picture) => Kit.Picture(picture, 368, 414).At(-84, -22);
}
