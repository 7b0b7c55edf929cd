/*
 * Holds the carousel, the tally bar and the two detail panels of a book, and builds the cards. The
 * constructor derives the spacing of the carousel from the card's width, and AddEntry then appends
 * one card per entry. BookScript calls AddEntry in ascending order and later reads the entry's
 * number back from the card's position.
 */
namespace Vantorin.Game;

/// <summary>The widgets that every book has.</summary>
public sealed class BookPages
{
    private const float ListWidth = Kit.ContentWidth - 12, Apart = 10;

    private readonly Vector2 cardSize;
    private readonly CentredWriting writing;

    public BookPages(Swatch theme, float cardWidth = 230, float cardHeight = 320)
    {
        (Theme, cardSize) = (theme, new(cardWidth, cardHeight));

        // Both neighbours are seen whole.
        var neighbourWidth = (ListWidth - cardWidth) / 2 - 2 * Apart;
        // With a list 600 wide and cards of 230, a neighbour is (600 - 230) / 2 - 20 = 165 wide
        // and the pitch is (230 + 165) / 2 + 10 = 207.5. The neighbour then ends at 290, which is
        // 10 short of the edge at 300.
        var pitch = (cardWidth + neighbourWidth) / 2 + Apart;
        UICOC = new Carousel(Axis.Horizontal, ListWidth, cardHeight + 64, pitch) { NeighbourScale = neighbourWidth / cardWidth }.Named("Entries");
        writing = new(UICOC);
    }

    public Swatch Theme { get; }
    public Carousel UICOC { get; }
    public Bar CountBar { get; } = Tally.Build(Kit.BetweenArrows, 52);

    /// <summary>The details of an entry that is owned, with the button that selects it.</summary>
    public Node InfoObj { get; set; } = new();

    public Node NoneObj { get; set; } = new();

    /// <summary>Adds a card. With a <paramref name="name"/> its picture moves up to leave two lines for it.</summary>
    public void AddEntry(int number, string picture, string? name, bool owned, bool inUse)
    {
        var (width, height) = (cardSize.X, cardSize.Y);
        var label = name is null ? null : Kit.Text(name, 26, width - 24, 2).Named("name").Colored(owned ? Palette.Ink : Palette.Cream);
        var art = Kit.Stack(Kit.Picture(picture, width - 30, height - 64 - (label?.Height ?? 0)).Named("Picture"));
        if (!owned)
        {
            // The picture is still the only child here, so index 0 is safe to tint before the
            // question mark is added on top.
            art.Children[0].Tint = Color.Black;
            art.Add(Prizes.QuestionMark(70));
        }

        var numbered = Kit.Chip(owned ? Theme : Palette.Slate, Kit.Heading($"{number:00}", 22)).At(44 - width / 2, height / 2 - 6);
        var card = Kit.Card(owned ? Palette.Paper : Palette.Slate, width, height, label is null ? art : Kit.Column(2, art, label), numbered);
        List<Node> words = label is null ? [numbered] : [numbered, label];
        if (inUse)
            words.Add(card.Add(Kit.Chip(Palette.Green, Kit.Heading(Caption.BookInUse, 22)).At(0, -height / 2)));
        // The position in the carousel must be number - 1, because BookScript takes SiblingIndex +
        // 1 as the entry on show.
        UICOC.Add(card.Named(Levels.Id(number)));
        writing.Add(art, words);
    }
}
