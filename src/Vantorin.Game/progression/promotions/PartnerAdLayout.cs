/*
 * Builds the partner event popup and the partner game's advertisement, and lends the fair
 * illustration to the partner window.
 */
namespace Vantorin.Game;

internal static class PartnerAdLayout
{
    public static Node Banner()
    {
        var banner = new BannerScript();
        return Kit.Window(new Frame(Caption.PartnerEvent) { Ribbon = Palette.Purple, OnClose = banner.TouchDestroyUI }, banner,
            Fair(),
            Kit.Text(Caption.PartnerEventInfo, 28, Kit.ContentWidth, 2),
            Visit(banner.GotoSite));
    }

    public static Node OneTimeAd()
    {
        var ad = new ZorvADScript();
        // UI is assigned after construction because its visit button calls the script. It starts
        // hidden, and ShowOnce reveals it a frame later if the player has not seen it.
        ad.UI = Kit.Window(new Frame(Caption.PartnerAdTitle) { Ribbon = Palette.Green }, null,
            Kit.Showcase(Palette.Purple, Kit.ContentWidth, 580,
                Kit.Icon("Partner_Zorv", 350).At(0, 50).Swaying(5).Bobbing(),
                Kit.Heading("Zorv", 80).At(0, -208)),
            Kit.Text(Caption.PartnerAdInfo, 28, Kit.ContentWidth, 2),
            Visit(ad.GoTOSite)).Named("ZorvAD").Hidden();
        // The script sits on an outer node that is not hidden, so it is separate from the window
        // it reveals.
        return new Node().With(ad).Holding(ad.UI);
    }

    public static Node Fair(params IEnumerable<Node> more) => Kit.Illustration("Partner_Fair",
    [
        Kit.Icon("Sparkle", 36).At(-40, 52).Twinkling(),
        Kit.Icon("Sparkle", 26).At(240, 40).Twinkling(1.4f),
        .. more,
    ]);

    private static Button Visit(Action clicked) => Kit.Button(Caption.PartnerVisit, "Globe", Palette.Green, clicked, 380);
}
