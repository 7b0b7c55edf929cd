namespace Vantorin.Game;

/// <summary>
/// The writing on the cards of a carousel, which only the centred card shows. A neighbour is drawn too small for it to be read, and
/// at the frame's edge it would be cut, so it fades as a card leaves the centre, and the card's picture moves to its middle.
/// </summary>
public sealed class CentredWriting
{
    // How far from the centre, in entries, the writing on a card has faded away.
    private const float Reach = 0.5f;

    private readonly Carousel cards;

    // Each card's picture and what is written on it, by the card's place in the list.
    private readonly List<Face> faces = [];

    public CentredWriting(Carousel cards)
    {
        this.cards = cards;
        cards.Attach(new EveryFrame(_ => Show()) { AlsoAtStart = true });
    }

    /// <summary>Adds what is written on the next card, and the picture that moves to the card's middle as it fades, if any.</summary>
    public void Add(Node? picture, params IEnumerable<Node> writing) => faces.Add(new(picture, picture?.Y ?? 0, [.. writing]));

    private void Show()
    {
        for (var i = 0; i < faces.Count; i++)
        {
            var (picture, pictureY, writing) = faces[i];
            var shown = Math.Clamp(1 - Math.Abs(cards.StepsTo(i)) / Reach, 0, 1);
            picture?.Y = pictureY * shown;
            foreach (var part in writing)
                part.Alpha = shown;
        }
    }

    private readonly record struct Face(Node? Picture, float PictureY, List<Node> Writing);
}
