/*
 * Supplies the auto-touch level, prices and texts that UpgradeScript needs to fill its window and
 * sell one level. The button calls AutoPhysicalLvUp, which acts only if SellLevel succeeds.
 */
namespace Vantorin.Game;

/// <summary>Sells levels of auto-touch, which shorten the wait between its touches.</summary>
public sealed class AutoPhysicalUIScript : UpgradeScript
{
    protected override ref int Level => ref Player.AutoPhysicalLv;
    protected override int MaxLevel => Player.MaxAutoPhysicalLv;
    protected override Caption TitlePrefix => Caption.AutoTouchLevelPrefix;
    protected override Caption FullNotice => Caption.FullLevel;

    public void AutoPhysicalLvUp()
    {
        if (!SellLevel(Caption.AutoTouchBought))
            return;

        // Comes after the sale, when the level has already been raised.
        ObjMgrScript.Singleton.SetAutoPhysicalTime();
        Player.Talk(TalkType.Mom, Caption.TalkAutoTouch);
    }

    protected override Offer OfferOf(int level) => new(Currency.Physical, Levels.AutoPhysical(level).Cost);

    /// <summary>
    /// Level 0 gets a word instead of a time, so a first purchase compares that word with level 1's
    /// seconds.
    /// </summary>
    protected override string EffectAt(int level) =>
        level == 0 ? Caption.ShopNone : Caption.ShopSeconds.Format($"{Levels.AutoPhysical(level).Time:0.0}");
}
