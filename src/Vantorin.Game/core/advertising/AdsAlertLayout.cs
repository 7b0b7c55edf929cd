/*
 * Builds the window that sells the end of a wait: a red notice, the player's spear count, and two
 * buttons that call the same offer component. One plays a video, the other charges spears.
 */
namespace Vantorin.Game;

internal static class AdsAlertLayout
{
    public static Node Window()
    {
        const float ButtonWidth = 282, ButtonHeight = 128;
        // The 2 is set here only: the button's caption and the charge in UseJuckChang both read it
        // from this property, so they cannot disagree.
        var offer = new AdsAlertUIScript { JukChangCost = 2, JukchangCountLabel = Kit.Amount() };
        var wait = new RedAlertUIScript
        {
            Paper = Kit.AlertPaper().Sized(Kit.ContentWidth, 280),
            TextLabel = Kit.Text("", 32, 330, 3),
        };

        return Kit.Window(new Frame(Caption.AdSkipTheWait) { Ribbon = Palette.Red }, offer,
            wait.Paper.Holding(Kit.Icon("Clock", 124).At(-170, -4).Swaying(8, 1), wait.TextLabel.At(70, -4)),
            Kit.Pill("Spear", offer.JukchangCountLabel, 260),
            Kit.Row(
                Kit.MenuButton(Caption.WatchVideo, "Video", Palette.Gold, offer.ShowRewardedVideo, ButtonWidth, ButtonHeight),
                Kit.PriceButton(Caption.Skip, "Spear", Kit.Text($"{offer.JukChangCost}"), offer.UseJuckChang, ButtonWidth, ButtonHeight)))
            .With(wait);
    }
}
