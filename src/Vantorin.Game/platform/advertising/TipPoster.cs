/*
 * Lays out the interstitial around a fresh AdCard, which freezes the game while the poster is up.
 * The full-screen button, the close button and the back key all end in the card's Skip. No result
 * callback is passed, so closing the poster reports nothing.
 */
namespace Vantorin.Game;

/// <summary>The interstitial: a poster taped to the wall, gone at the first click.</summary>
internal static class TipPoster
{
    public static Node Build(Tip tip)
    {
        const float PictureHeight = 580;
        var card = new AdCard();
        var face = Kit.Picture(tip.After, 400, 450);
        // The face stands 5 above the picture's lower edge: its centre is at (450 - 580) / 2 + 5 =
        // -60, which puts its foot at -285 against the edge's -290.
        var picture = Kit.Showcase(tip.Color, 540, PictureHeight,
            face.At(-52, (face.Height - PictureHeight) / 2 + 5),
            AdParts.Product(tip, 250).At(150, 168).PopsIn(delay: 0.25f));
        var poster = Kit.Card(Palette.Paper, 610, 850,
            Kit.Column(20, picture, AdParts.Slogan(tip, 540)),
            Kit.Picture("AdTape").At(-256, 404).Turned(32),
            Kit.Picture("AdTape").At(272, -420).Turned(32));

        return Kit.Group("AdPoster",
                AdParts.Wall(),
                poster.At(0, 90).PopsIn(from: 0.85f),
                Kit.Heading(Caption.AdClickToClose, 32, 620).At(0, -530).Twinkling(1.8f),
                new Button("Dismiss", Space.Width, Space.Height, card.Skip),
                Kit.IconButton("Close", "Close", Palette.Red, card.Skip).At(290, 504))
            .With(card);
    }
}
