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
        var picture = OfferLayout.Picture(Palette.Purple, "Boy_Fever", "Physical", "x3");
        return Window(Caption.OfferTripleTitle, offer, picture, Caption.OfferTripleInfo, offer.ShowRewardedVideo);
    }

    private static Node StakeBack()
    {
        var offer = new BuffBUIScript();
        var picture = OfferLayout.Picture(Palette.Green, "Boy_Happy", "Physical", "75%");
        return Window(Caption.OfferRecoverTitle, offer, picture, Caption.OfferRecoverInfo, offer.ShowRewardedVideo);
    }

    private static Node Window(Caption title, Component offer, Node picture, Caption info, Action watch) => OfferLayout.Window(
        new Frame(title), offer, picture, OfferLayout.Info(info),
        OfferLayout.WatchButton(watch),
        OfferLayout.DeclineButton(Caption.OfferDecline, () => offer.Node.Close()));
}
