namespace Vantorin.Game;

/// <summary>A window that sells. Each offer can be taken once, so no run of clicks buys twice or past a cap.</summary>
public abstract class ShopScript : Component
{
    private Offer? onSale;

    public required Checkout Checkout { get; init; }

    protected static PlayerScript Player => PlayerScript.Singleton;

    protected void PutOnSale(Offer offer)
    {
        onSale = offer;
        Checkout.Show(offer);
    }

    protected void TakeOffSale() => onSale = null;

    /// <summary>Makes the sale, or tells the player why not. <paramref name="deliver"/> puts the goods in the record.</summary>
    protected bool Sell(Action deliver)
    {
        if (onSale is not { } offer)
            return false;

        if (!offer.IsUnlocked)
        {
            RefuseTier();
            return false;
        }

        if (!offer.IsAffordable)
        {
            UtilScript.ShowRedAlertUI(offer.Currency.Shortage);
            return false;
        }

        // The goods come first because paying in coins saves, and a save must never hold a payment without them.
        TakeOffSale();
        deliver();
        offer.Currency.Spend(Player, offer.Cost);
        return true;
    }

    protected virtual void RefuseTier() => UtilScript.ShowRedAlertUI(Caption.NeedHigherTier);

    protected void CloseSoldOut(Caption notice)
    {
        UtilScript.ShowBlueAlertUI(notice, Prizes.SoldOut());
        Node.Destroy();
    }
}
