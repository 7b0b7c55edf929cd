/*
 * Supplies the allowance's level, prices and texts to UpgradeScript, which fills the window and
 * makes the sale. UpgradePay is the button's action; its later steps run only after the level has
 * been raised and paid for.
 */
namespace Vantorin.Game;

/// <summary>Sells levels of the allowance, the coins that Mum pays every minute.</summary>
public sealed class UpgradePayUIScript : UpgradeScript
{
    protected override ref int Level => ref Player.MonthPayLv;
    protected override int MaxLevel => Player.MaxMonthPayLv;
    protected override Caption TitlePrefix => Caption.AllowanceLevelPrefix;
    protected override Caption FullNotice => Caption.AllowanceMaxLevel;

    public void UpgradePay()
    {
        if (!SellLevel(Caption.AllowanceRaised))
            return;

        Player.Talk(TalkType.Mom, Caption.TalkAllowanceRaised);
        ObjMgrScript.Singleton.ResetMonthPay();
    }

    protected override Offer OfferOf(int level) => new(Currency.Physical, Levels.MonthPay(level)._cost, Levels.MonthPay(level)._need_lv);

    protected override string EffectAt(int level) => level == 0 ? Caption.NoAllowance : $"{Levels.MonthPay(level)._add_coin:n0}";

    /// <summary>
    /// Unlike the base shop, this one also closes when the tier is too low. Sell then returns
    /// false, so nothing is delivered or spent.
    /// </summary>
    protected override void RefuseTier()
    {
        base.RefuseTier();
        Node.Destroy();
    }
}
