namespace Vantorin.Game;

/// <summary>A fighter as every battle shows one: a name, a hand on a mouse, and an amount. It is blank until it is filled.</summary>
public sealed class FighterCard : Node
{
    public const float Side = 244;

    private const float Inner = Side - 24;

    // From here on an amount is too long for one line of readable type.
    private const long TwoLineAmount = 100_000_000_000_000;

    public FighterCard(Swatch color) : base("Card")
    {
        Size = new(Side);
        var window = new Node { Size = new(Inner, 134), Clips = true }.Holding(
            Kit.Icon("Halo", 190).Faded(0.8f), MouseSprite.At(-6, 0), HandSprite.At(40, -36).Turned(14).Bobbing(3, 0.5f));
        Add(Kit.Card(color, Side, Side,
            new Plate(new(Color.White.Faded(0.25f), 16), Inner, window.Height).At(0, 9).Holding(window),
            NickLabel.At(0, 96),
            new Plate(new(Palette.Ink, 22), Inner, 52).At(0, -82).Holding(PhysicalLabel)));
    }

    public Sprite MouseSprite { get; } = new("", 130, 130);
    public Sprite HandSprite { get; } = new("", 76, 96);
    public Label NickLabel { get; } = Kit.Heading("", 26, Inner).Verbatim();
    public Label PhysicalLabel { get; } = Kit.Text("", 30).Sized(Inner - 12, Label.HeightOf(2, Label.SmallestType) + 1).Colored(Palette.Gold.Face);

    public void Show(string nick, long amount, int mouse, int hand)
    {
        NickLabel.Text = nick;
        MouseSprite.Picture = Kit.Numbered("Mouse_", mouse);
        HandSprite.Picture = Kit.Numbered("Hand_", hand);
        ShowAmount(amount);
    }

    public void ShowAmount(long amount)
    {
        const string LastGroups = "000,000,000";
        var digits = $"{amount:n0}";
        PhysicalLabel.Text = amount < TwoLineAmount ? digits : digits.Insert(digits.Length - LastGroups.Length, "\n");
    }
}
