/*
 * Puts together the partner window: the event picture, the scrolling list of games, a link to
 * another game and the one-time advertisement. The CPI client fetches the list, and MyCPI fills
 * the grid with slots built by Slot. The placeholder watches both the client and the grid.
 */
namespace Vantorin.Game;

/// <summary>The one window for everything that points to other games.</summary>
internal static class PartnerLayout
{
    private const float SlotPitch = 128, ListHeight = 3 * SlotPitch;

    public static Node Window()
    {
        // MyCPI looks for the client through CPI.Instance in its OnCreate and gives up if there is
        // none, so the client must be on stage by then.
        var client = new CPI();
        var view = new MyCPI { Grid = new ScrollList(Axis.Vertical, Kit.ContentWidth, ListHeight, SlotPitch).Named("PartnerList") };
        var link = new AnotherGameIcon { url = Services.Current.Addresses.OtherGame };
        var fair = PartnerAdLayout.Fair(Kit.Heading(Caption.PartnerEvent, 44, 330).At(100, -6).Pulsing(0.04f));

        return Kit.Window(new Frame(Caption.Partners) { Ribbon = Palette.Gold }, client,
            Kit.TouchArea(Caption.PartnerEvent.Name, fair.Width, fair.Height, () => UtilScript.OpenPopup("UI/Banner_UI")).Holding(fair),
            Kit.Stack(Placeholder(client, view.Grid), Kit.WithThumb(view.Grid)).With(view),
            Kit.Button(Caption.PartnerOtherGame, "MouseIcon", Palette.Blue, link.ShowUrl, Kit.ContentWidth).With(link))
            .Holding(PartnerAdLayout.OneTimeAd());
    }

    public static Node Slot()
    {
        var slot = new CPISlot
        {
            Icon = Kit.Icon("Globe", 96),
            NameLabel = Kit.Text("", 30, 250, 2).Aligned(Align.Start).Verbatim(),
            FeaturedMark = Kit.Icon("Star", 44).Swaying(10, 1.2f),
        };
        // The slot is 12 lower than the pitch, 116 against 128, which leaves a gap between
        // neighbours. MyCPI fetches the CPISlot from this node, so the script must stay attached
        // to it.
        return Kit.Inset(Kit.ContentWidth, SlotPitch - 12, Kit.Row(
            slot.Icon.Badged(slot.FeaturedMark),
            slot.NameLabel,
            Kit.Button(Caption.PartnerVisit, Palette.Green, slot.Visit, 176, 80))).With(slot);
    }

    /// <summary>Stands in for the list while it is on its way, or if it stays empty.</summary>
    private static Node Placeholder(CPI client, Node list)
    {
        var loading = Kit.Loading(Kit.ContentWidth, ListHeight);
        var nothing = Kit.Nothing(Caption.PartnerNone, ListHeight);
        // While fetching, only the loading sign shows. Afterwards the empty notice shows if the
        // grid has no children, as when each entry has a Result of 0; one slot is enough to hide
        // both.
        return Kit.Stack(nothing.Hidden(), loading).With(new EveryFrame(_ =>
            (loading.Active, nothing.Active) = (client.IsFetchingList, !client.IsFetchingList && list.Children.Count == 0)));
    }
}
