/*
 * Builds the two video offers of the team battle, one to revive and one to skip the rest.
 */
namespace Vantorin.Game;

/// <summary>The two offers of the team battle.</summary>
internal static class TeamOfferLayout
{
    public static Node Revive()
    {
        var offer = new BuffCUIScript
        {
            HideObj = new Control("HideObj").Sized(Kit.ContentWidth, 220).Holding(
                new Plate(new(Palette.Cream, 24), Kit.ContentWidth, 220), Kit.Icon("Heart", 120).Pulsing(0.25f, 0.5f)),
        };
        // The button is set after construction because its click handler is a method of the offer
        // itself.
        offer.Button = OfferLayout.WatchButton(offer.ShowRewardedVideo);
        var giveUp = OfferLayout.DeclineButton(Caption.OfferGiveUp, offer.EndGame);
        // HasClose is false, so the window has no close box and giving up runs EndGame. HideObj,
        // 220 high and moved up by 62, spans from 48 below to 172 above the centre of the give-up
        // button's stack.
        return OfferLayout.Window(new Frame(Caption.OfferReviveTitle) { HasClose = false }, offer,
            OfferLayout.Picture(Palette.Pink, "Boy_Fever", "Heart", "100%"),
            OfferLayout.Info(Caption.OfferReviveInfo),
            offer.Button,
            Kit.Stack(giveUp).Holding(offer.HideObj.At(0, 62))).Named("TimeBuffObj");
    }

    public static Node SkipCooldown()
    {
        // Part of its text is marked up white, so it needs a dark ground.
        var offer = new BuffDUIScript { Info = Kit.Heading("", 34, Kit.ContentWidth - 60, 2).Named("Info") };
        // The label on the dark panel is the same object as offer.Info, so text written to the
        // script appears here.
        return OfferLayout.Window(new Frame(Caption.OfferRestTitle), offer,
            OfferLayout.Picture(Palette.Sky, "Boy_Fever", "Clock", "0:00"),
            Kit.DarkPanel(Kit.ContentWidth, 128, offer.Info),
            OfferLayout.WatchButton(offer.ShowRewardedVideo),
            OfferLayout.DeclineButton(Caption.OfferDecline, offer.EndGame));
    }
}
