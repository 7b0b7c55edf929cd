/*
 * Builds the windows of the three upgrade shops. Each public method creates its script with empty
 * labels and a checkout, then passes it to Window with a purchase method and a scene;
 * UpgradeScript fills in the texts when it is created. The scenes' moving parts run on loops of
 * one shared length, which keeps a tool and its flare in step.
 */
namespace Vantorin.Game;

/// <summary>The three upgrade shops: one window, each with its own little scene.</summary>
internal static class UpgradeLayout
{
    private const float Beat = 1.1f;

    /// <summary>
    /// Read while the window is being built, for both the scene and the trophy, so the news of a
    /// purchase shows the same pad as the anvil.
    /// </summary>
    private static string PadInUse => Kit.Numbered("Pad_", PlayerScript.Singleton.UsePadCode);

    public static Node MousePad()
    {
        var shop = new UpgradeMouseUIScript
        {
            TitleLabel = Title(),
            LevelBar = Tally.Build(),
            Improvement = new("Impact", Caption.PadEffect),
            Checkout = new(Caption.ShopUpgrade),
            Trophy = PadInUse,
        };

        return Window(Caption.PadShop, Palette.Gold, Caption.PadExplained, shop, shop.IncentMouse,
            Kit.Picture("Anvil").At(-70, -90),
            Kit.Picture(PadInUse, 240, 164).At(-56, 22).Turned(-3),
            OnTheBeat(Kit.Icon("Impact", 130)).At(0, -10),
            Striking(Kit.Picture("Mallet", 216, 117).At(-84, 0), -40, -10).At(150, 0));
    }

    /// <summary>
    /// This checkout shows a tier because the allowance's offers carry a required level; the other
    /// two shops leave NeedLv at its default of 1.
    /// </summary>
    public static Node Allowance()
    {
        var shop = new UpgradePayUIScript
        {
            TitleLabel = Title(),
            LevelBar = Tally.Build(),
            Improvement = new("Coin", Caption.AllowanceEffect),
            Checkout = new(Caption.ShopUpgrade, showsTier: true),
            Trophy = "PiggyBank",
        };

        // Over each beat the coin drops from height 130 to -20, gathering speed, and fades in
        // during the first sixth so that its jump back to the top is not abrupt.
        var coin = Kit.Icon("Coin", 66).With(Beating((node, t) => (node.Y, node.Alpha) = (130 - 150 * Ease.In(t), Math.Min(1, t * 6))));
        return Window(Caption.Allowance, Palette.Green, Caption.AllowanceExplained, shop, shop.UpgradePay,
            Kit.Picture("Mother", 250, 281).At(-156, -24),
            coin.At(108, 0),
            Kit.Picture("PiggyBank", 300, 248).At(110, -38));
    }

    public static Node AutoTouch()
    {
        var shop = new AutoPhysicalUIScript
        {
            TitleLabel = Title(),
            LevelBar = Tally.Build(),
            Improvement = new("Clock", Caption.AutoTouchEffect),
            Checkout = new(Caption.ShopUpgrade),
            Trophy = "Robot",
        };

        return Window(Caption.AutoTouch, Palette.Sky, Caption.AutoTouchExplained, shop, shop.AutoPhysicalLvUp,
            Kit.Picture("GroundShadow", 170, 34).At(140, -146),
            Kit.Picture(Kit.Numbered("Mouse_", PlayerScript.Singleton.SelectMouseLv), 150, 184).At(140, -62),
            OnTheBeat(Kit.Icon("Ripple", 130)).At(140, -26),
            Striking(Kit.Picture("RobotFinger").At(110, 16), 20, 0).At(-56, -10),
            Kit.Picture("Robot", 250, 290).At(-140, -12));
    }

    /// <summary>
    /// The purchase method is passed separately because each shop names its own and UpgradeScript
    /// declares none in common.
    /// </summary>
    private static Node Window(
        Caption title, Swatch color, Caption explanation, UpgradeScript shop, Action buy, params IEnumerable<Node> scene) =>
        Kit.Window(title, shop,
            Kit.Showcase(color, Kit.ContentWidth, 340, scene),
            Kit.Column(10, shop.TitleLabel, Kit.Note(explanation, lines: 2)),
            shop.LevelBar,
            shop.Improvement,
            shop.Checkout.Calling(buy));

    private static Label Title() => Kit.Text("", 34, Kit.ContentWidth);

    /// <summary>Swings about the origin: slowly up, then sharply down at the end of the beat.</summary>
    private static Node Striking(Node tool, float raised, float struck)
    {
        // The rise takes 0.8 of the beat and the blow the remaining 0.2. The mallet goes from -10
        // to -40 by t = 0.8 and is back at -10 at t = 1, so the loop restarts without a jump. The
        // group is what turns, so the tool's offset inside it sets the length of the swing.
        const float Rising = 0.8f;
        return Kit.Group("Pivot", tool).With(Beating((pivot, t) =>
            pivot.Rotation = float.Lerp(struck, raised, t < Rising ? Ease.InOut(t / Rising) : 1 - Ease.In((t - Rising) / (1 - Rising)))));
    }

    /// <summary>Flares up as a tool strikes.</summary>
    private static Node OnTheBeat(Node flare) =>
        flare.With(Beating((node, t) => (node.Scale, node.Alpha) = (new(0.6f + 0.6f * Ease.Out(t)), Math.Clamp(2 - 3 * t, 0, 1))));

    /// <summary>
    /// Every scene tween gets the same length and starts on show. A flare is therefore brightest at
    /// t = 0, just as the tool's previous swing lands.
    /// </summary>
    private static PoseTween Beating(Action<Node, float> pose) => new(Beat, pose) { Repeat = Repeat.Loop, PlaysOnShow = true };
}
