/*
 * Builds the income tiles and the pay window and ties them to the scripts that drive them. Tiles
 * stores its nodes in the screen's properties, which StartMonthPay and StartAutoPhysical switch,
 * fill and write to, so they must be set before those loops use them.
 */
namespace Vantorin.Game;

/// <summary>The tiles of the allowance and auto-touch, and the window in which Mum pays.</summary>
internal static class IncomeLayout
{
    /// <summary>
    /// The collect button and the waiting tile can share one place because StartMonthPay shows at
    /// most one of them. The last tile's centre is raised by half its height, 42, so that its lower
    /// edge rests on the desk strip.
    /// </summary>
    public static Node Tiles(ObjMgrScript screen) => Kit.Group("Income",
        screen.MonthPayIcon = Kit.Tile(Caption.Allowance, "Coin", Palette.Green, screen.GetMonthPay)
            .Named("CollectAllowance").At(Places.Right(0)).PopsIn().Hopping(6).Hidden(),
        screen.MonthPayIconBlock = StatusTile.Build("AllowanceWait", Palette.Slate, screen.MonthPayCountLabel = StatusTile.Caption(),
            Kit.Icon("Coin", 60).Faded(0.6f).At(0, 3),
            Kit.Icon("Clock", 38).At(32, 30)).At(Places.Right(0)),
        screen.AutoPhysicalObj = StatusTile.Build("AutoTouchTimer", Palette.Blue, screen.AutoPhysicalTimeLabel = StatusTile.Caption(),
            screen.AutoPhysicalIcon = new Plate(new(Palette.Sky.Light, 42), 84, 84) { FillsFrom = Side.Bottom },
            Kit.Icon("AutoTouch", 66)).At(Places.Right(1)),
        NextAllowance(screen).At(Places.Right(5).X, Places.TabsTop + Places.DeskStrip + NextAllowanceHeight / 2));

    public static Node PayWindow()
    {
        // Made before the window, whose frame, price row and buttons all refer to it. Both buttons
        // are built and stored here, and its OnStart leaves one of them active. GetMonthPay has
        // already paid the coins, so closing gives up no more than the bonus.
        var pay = new GetMonthPayUI { Coin = Kit.Amount(320, 56) };
        return Kit.Window(new Frame(Caption.Allowance) { Ribbon = Palette.Green, OnClose = pay.DestroyUI }, pay,
            Kit.Showcase(Palette.Gold, Kit.ContentWidth, 320,
                Kit.Picture("Mother", 260, 292).At(-140, -8),
                Bursts.Fountain("Coin").At(130, -50).OnShow(),
                Kit.Icon("Wallet", 140).At(130, -72).Bobbing(),
                Kit.Icon("Coin", 56).At(234, -46).With(new Rotate()),
                Kit.Icon("Coin", 42).At(36, -108).With(new Rotate()),
                Kit.Bubble(Kit.Text(Caption.AllowanceTalk, 26, 220, 2), -80).At(130, 84).PopsIn(0.15f)),
            Kit.Price("Coin", pay.Coin),
            Kit.Stack(
                pay.adBtn = Kit.Button(Caption.AllowanceBonus, "Video", Palette.Gold, pay.TouchADBtn, 480),
                pay.noAd = Kit.Button(Caption.Confirm, Palette.Green, pay.DestroyUI)));
    }

    // It stands on the strip of desk above the tabs, like the pad beside it.
    private const float NextAllowanceHeight = 84;

    private static Node NextAllowance(ObjMgrScript screen)
    {
        // The script sits on the whole group because it scales its own node to 0 once the price is
        // reached, while its tween sits on the wallet alone, so a check bounces just that icon.
        var progress = screen.MPSS = new() { SliderSprite = new Bar(Palette.Green, 84, 24), TS = new ScaleTween(1.15f, 1, 0.15f) };
        return Kit.Group("NextAllowance",
            new Plate(Kit.Outlined(Palette.Cream, 22, 5), 100, NextAllowanceHeight),
            Kit.Icon("Wallet", 52).At(-8, 10).With(progress.TS),
            Kit.Icon("ArrowUp", 34).At(26, 18),
            progress.SliderSprite.At(0, -22)).With(progress);
    }
}
