/*
 * Supplies the mouse pad's level, coin prices and texts to UpgradeScript, which fills the window
 * and makes the sale. IncentMouse is the button's action and adds the player's remark only when a
 * level was sold.
 */
namespace Vantorin.Game;

/// <summary>Sells levels of the mouse pad, which raise the bonus of a critical touch.</summary>
public sealed class UpgradeMouseUIScript : UpgradeScript
{
    protected override ref int Level => ref Player.MousePadLv;
    protected override int MaxLevel => Player.MaxMousePadLv;
    protected override Caption TitlePrefix => Caption.PadLevelPrefix;
    protected override Caption FullNotice => Caption.PadMaxLevel;

    public void IncentMouse()
    {
        if (SellLevel(Caption.PadEnhanced))
            Player.Talk(Caption.CriticalEnhanced);
    }

    protected override Offer OfferOf(int level) => new(Currency.Coins, Levels.MousePad(level)._cost);

    /// <summary>
    /// Level 0 shows a word, without a table lookup.
    /// </summary>
    protected override string EffectAt(int level) => level == 0 ? Caption.ShopNone : $"{Levels.MousePad(level)._value:0}%";
}
