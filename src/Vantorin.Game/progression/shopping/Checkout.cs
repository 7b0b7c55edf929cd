/*
 * Shows the price, the required tier and the purse for one offer at a time. A shop sets the
 * purchase with Calling and passes each newly chosen offer to Show. Price, currency and lock state
 * are written only then, while the purse and the price colour are refreshed every frame from the
 * stored offer.
 */
namespace Vantorin.Game;

/// <summary>The foot of every shop: the tier it asks for, how near the purse is to the price, and the button that buys.</summary>
public sealed class Checkout : Node
{
    private const float ButtonWidth = 440;
    private static readonly Color OutOfReach = Color.Hex(0xFFC2C6);

    private readonly Purse purse = new();
    private readonly Sprite tierMark = Kit.Icon("Lock", 42);
    private readonly Sprite padlock = Kit.Icon("Lock", 64).Turned(-12);
    /// <summary>
    /// Null until the first Show, and FollowBalance does nothing until then.
    /// </summary>
    private Offer? shown;

    public Checkout(Caption verb, bool showsTier = false) : base(nameof(Checkout))
    {
        // The empty handler is a placeholder until Calling replaces it.
        BuyBtn = Kit.PriceButton(verb, "Coin", CostLabel, () => { }, ButtonWidth).Badged(padlock);
        Node[] rows = showsTier ? [TierRow(), purse, BuyBtn] : [purse, BuyBtn];
        // The node takes the size of its column, so a checkout without the tier row is shorter.
        Size = Add(Kit.Column(12, rows)).Size;
        Attach(new EveryFrame(_ => FollowBalance()) { AlsoAtStart = true });
    }

    public Button BuyBtn { get; }
    public Label CostLabel { get; } = Kit.Text();
    private Label NeedLvLabel { get; } = Kit.Text("", 26, 250).Aligned(Align.End);
    private Sprite NeedLvSprite { get; } = Kit.Icon("", 54);

    public Checkout Calling(Action buy)
    {
        BuyBtn.Clicked = buy;
        return this;
    }

    public Checkout WithoutTierIcon()
    {
        NeedLvSprite.Active = false;
        // Moves the label so that its right edge lands where the icon's was. With widths of 54 and
        // 250 the centre shifts by (54 - 250) / 2 = -98 from the icon's. It relies on the
        // positions the constructor's column has set.
        NeedLvLabel.X = NeedLvSprite.X + (NeedLvSprite.Width - NeedLvLabel.Width) / 2;
        return this;
    }

    public void Show(Offer offer)
    {
        shown = offer;
        ShowCost(offer);
        ShowNeedLv(offer);
    }

    private void ShowCost(Offer offer)
    {
        CostLabel.Write($"{offer.Cost:n0}");
        // The padlock badge is a sprite too, so the search must keep reaching the currency icon
        // first.
        BuyBtn.GetBelow<Sprite>()!.Picture = offer.Currency.Icon;
    }

    private void ShowNeedLv(Offer offer)
    {
        // The lock state is read only here, so call Show again after the player's tier changes.
        // The tier labels are written even when the tier row was left out.
        BuyBtn.Recolor(offer.IsUnlocked ? Palette.Green : Palette.Slate);
        padlock.Active = !offer.IsUnlocked;

        NeedLvLabel.Text = LocalizeTextScript.GetExpTitle(Levels.Id(offer.NeedLv));
        NeedLvLabel.Color = offer.IsUnlocked ? Palette.Ink : Palette.Red.Shade;
        NeedLvSprite.Picture = Levels.Tier(offer.NeedLv)._icon;
        tierMark.Picture = offer.IsUnlocked ? "Check" : "Lock";
    }

    private Plate TierRow() => Kit.Inset(Kit.ContentWidth, 60,
        Kit.Row(10, tierMark, Kit.Note(Caption.ShopNeedsTier, 24, 172).Aligned(Align.Start), NeedLvLabel, NeedLvSprite));

    // Auto-touch goes on earning behind an open shop.
    private void FollowBalance()
    {
        if (shown is null)
            return;

        purse.Show(shown);
        // Only the colour tells that the money is short; the button itself is not disabled here.
        CostLabel.Color = shown.IsAffordable ? Color.White : OutOfReach;
    }
}
