namespace Vantorin.Game;

/// <summary>Sells one of the attack marbles at random, as often as the player likes.</summary>
public sealed class ShopRandomItemUIScript : ShopScript
{
    public Node OfferUI { get; set; } = new();

    /// <summary>How many of each attack marble the player holds.</summary>
    public required IReadOnlyList<Label> StockLabels { get; init; }

    public Node ResultUI { get; set; } = new();
    public required Sprite ItemIconSprite { get; init; }
    public required Label ItemTitleLabel { get; init; }
    public required Label ItemInfoLabel { get; init; }

    public void GetItem() => Sell(() => ShowGetItem(Marble.DrawAttack().Give()));

    public void ShowOffer()
    {
        foreach (var (marble, label) in StockLabels.Index())
            label.Text = new Marble(marble).ShortCount;
        PutOnSale(new(Currency.Physical, UtilScript.GetRandomItemCost()));
        (OfferUI.Active, ResultUI.Active) = (true, false);
    }

    protected override void OnCreate() => ShowOffer();

    private void ShowGetItem(Marble marble)
    {
        (ItemIconSprite.Picture, ItemTitleLabel.Text, ItemInfoLabel.Text) = (marble.Picture, marble.Name, marble.Info);
        (OfferUI.Active, ResultUI.Active) = (false, true);
    }
}
