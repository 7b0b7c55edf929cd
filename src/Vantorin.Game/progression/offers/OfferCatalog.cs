/*
 * Registers builders for two offer windows, so the catalog can make a fresh one from each template
 * name. Both builders create the script first, because the buttons call its methods, and then hand
 * script and parts to OfferLayout.Window.
 */
namespace Vantorin.Game;

/// <summary>The offers that follow a lost lane battle and a lost duel.</summary>
internal static class OfferCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("UI/Buff_A_UI", TripleGain);
        catalog.AddTemplate("UI/Buff_B_UI", StakeBack);
    }

    private static Node TripleGain()
    {
        var offer = new BuffAUIScript();
        return OfferLayout.Window(new Frame(Caption.OfferTripleTitle), offer,
            OfferLayout.Picture(Palette.Purple, "Boy_Fever", "Physical", "x3"),
            OfferLayout.Info(Caption.OfferTripleInfo),
            OfferLayout.WatchButton(offer.ShowRewardedVideo),
            Decline(offer));
    }

    private static Node StakeBack()
    {
        var offer = new BuffBUIScript { AmountLabel = Kit.Amount(420, 44) };
        var done = Kit.Button(Caption.Confirm, Palette.Blue, () => offer.Node.Close(), height: Kit.SmallestTarget);
        // The last group takes its size from the confirm button, so the window keeps room for one
        // button although two ways out are placed there.
        return OfferLayout.Window(new Frame(Caption.OfferRecoverTitle), offer,
            OfferLayout.Picture(Palette.Green, "Boy_Happy", "Physical", "75%"),
            Kit.Column(OfferLayout.Info(Caption.OfferRecoverInfo), Kit.Inset(Kit.ContentWidth, 84, Kit.Price("Physical", offer.AmountLabel))),
            OfferLayout.WatchButton(offer.ShowRewardedVideo),
            Kit.Group("WayOut", offer.DeclineButton.Holding(Decline(offer)), offer.DoneButton.Holding(done)).Sized(done.Width, done.Height));
    }

    /// <summary>
    /// The lambda reads offer.Node at the click, not here, since the button is built before the
    /// window receives the script.
    /// </summary>
    private static Button Decline(Component offer) => OfferLayout.DeclineButton(Caption.OfferDecline, () => offer.Node.Close());
}
