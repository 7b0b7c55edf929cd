/*
 * Lays out the statistics window: a profile plate, then a list that pairs each caption with a
 * label owned by one TotalUIScript. The labels exist as soon as that component is constructed, so
 * they can be placed here before they hold a figure; its OnStart later writes into these same
 * labels.
 */
namespace Vantorin.Game;

internal static class StatisticsLayout
{
    public static Node Window()
    {
        var totals = new TotalUIScript();
        return Kit.Window(new Frame(Caption.Statistics) { Ribbon = Palette.Purple }, totals,
            Profile(),
            Kit.Entries(6,
                Kit.Entry("Clock", Caption.StatPlayTime, totals.TotalPlayTime),
                Kit.Entry("Physical", Caption.Physical, totals.TotalPhysical),
                Kit.Entry("Coin", Caption.Coins, totals.TotalCoin),
                Kit.Entry("Marble", Caption.StatMarbles, totals.TotalUseItemCount),
                Kit.Entry("MouseIcon", Caption.StatTouches, totals.TotalTouchCount),
                Kit.Entry("Sword", Caption.StatBattles, totals.TotalBattleCount),
                Kit.Entry("Bed", Caption.StatRests, totals.TotalRelaxCount),
                Kit.Entry("IceCream", Caption.StatDates, totals.TotalDateCount),
                Kit.Entry("Refresh", Caption.StatResets, totals.TotalResetCount),
                Kit.Entry("Spears", Caption.StatDuels, totals.TotalJukChangBattleCount),
                Kit.Entry("Flame", Caption.StatInstantWins, totals.TotalSoonOkSalCount)));
    }

    private static Plate Profile()
    {
        // The component lends its label and sprite to the plate and is itself attached by the
        // closing With; placing the two nodes alone would leave it out of the tree.
        var tier = new MyLvIconScript { LvSprite = Kit.Icon("", 124), LvLabel = Kit.Heading("", 28, 280).Colored(Palette.Gold.Face) };
        return Kit.Showcase(Palette.Purple, Kit.ContentWidth, 170,
            Kit.Picture("Boy", 136, 153).At(-210, -2),
            Kit.Heading(PlayerScript.Singleton.Nick, 38, 280).Verbatim().At(0, 24),
            tier.LvLabel.At(0, -26),
            tier.LvSprite.At(212, 0)).With(tier);
    }
}
