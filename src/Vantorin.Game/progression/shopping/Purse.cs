namespace Vantorin.Game;

/// <summary>What the player has of an offer's currency. While that is too little it is red, and fills up toward the price.</summary>
public sealed class Purse : Node
{
    private readonly Label amount = Kit.Amount(370, 30);
    private readonly Sprite icon;
    private readonly Plate saved;

    public Purse() : base(nameof(Purse))
    {
        var entry = Add(Kit.Entry("Coin", Caption.ShopYouHave, amount));
        (Size, icon) = (entry.Size, entry.GetBelow<Sprite>()!);
        saved = Add(new Plate(new(Palette.Red.Face, 4), Width - 32, 8).At(0, 4 - Height / 2));
    }

    public void Show(Offer offer)
    {
        icon.Picture = offer.Currency.Icon;
        amount.Write($"{offer.Balance:n0}");
        amount.Color = offer.IsAffordable ? Palette.Ink : Palette.Red.Shade;
        saved.Fill = offer.IsAffordable ? 0 : Math.Max(0, (float)offer.Balance / offer.Cost);
    }
}
