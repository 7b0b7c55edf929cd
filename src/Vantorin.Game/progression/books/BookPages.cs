namespace Vantorin.Game;

/// <summary>The widgets that every book has.</summary>
public sealed class BookPages(Swatch color, float cardWidth = 250)
{
    private const float CardHeight = 330;

    public Swatch Theme => color;

    public Carousel UICOC { get; } =
        new Carousel(Axis.Horizontal, Kit.ContentWidth - 12, CardHeight + 56, cardWidth * 0.85f + 14) { NeighbourScale = 0.7f }.Named("Entries");

    public Bar CountBar { get; } = Tally.Build();
    public Label NameLabel { get; } = Kit.Text("", 34, Kit.ContentWidth);

    /// <summary>The details of an entry that is owned, with the button that selects it.</summary>
    public Node InfoObj { get; set; } = new();

    public Node NoneObj { get; set; } = new();

    public void AddEntry(int number, string picture, bool owned, bool inUse)
    {
        var card = Kit.Card(owned ? Palette.Paper : Palette.Slate, cardWidth, CardHeight,
            Kit.Picture(picture, cardWidth - 34, CardHeight - 70).Named("Picture").Tinted(owned ? Color.White : Color.Black).At(0, 2),
            Kit.Chip(owned ? color : Palette.Slate, Kit.Heading($"{number:00}", 22)).At(44 - cardWidth / 2, CardHeight / 2 - 6));
        if (!owned)
            card.Add(Kit.Icon("Question", 70).Tinted(Palette.Gold.Face));
        if (inUse)
            card.Add(Kit.Chip(Palette.Green, Kit.Heading(Caption.BookInUse, 22)).At(0, 6 - CardHeight / 2));
        UICOC.Add(card.Named(Levels.Id(number)));
    }
}
