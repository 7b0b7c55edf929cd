namespace Vantorin.Game;

internal static class EtcMenuLayout
{
    public static Node Window()
    {
        var menu = new EtcMenuUIScript();
        return Kit.Window(Caption.More, menu,
            RunPoster(menu.GotoRunGame),
            Kit.Row(
                Entry(Caption.Leaderboard, "Podium", Palette.Purple, menu.ShowLeaderBoard),
                Entry(Caption.Coupon, "Ticket", Palette.Pink, menu.ShowCoupon)),
            Kit.Row(
                Entry(Caption.EtcStorePage, "Star", Palette.Blue, menu.GotoReview),
                Entry(Caption.Partners, "Globe", Palette.Gold, menu.ShowPartners)));
    }

    private static Button Entry(Caption caption, string icon, Swatch color, Action clicked) =>
        Kit.MenuButton(caption, icon, color, clicked, (Kit.ContentWidth - Kit.Gap) / 2, 168);

    private static Button RunPoster(Action clicked)
    {
        var poster = Kit.Illustration("Etc_Track",
            Kit.Icon("Runner", 170).At(-172, -32).Bobbing(12, 0.4f),
            Kit.Heading(Caption.EtcRun, 52, 330).At(104, 72),
            Kit.Heading(Caption.EtcRunHint, 24, 330).At(104, 20),
            Kit.Chip(Palette.Green, Kit.Heading(Caption.TitleStart, 34, 180)).At(92, -64).Pulsing());
        return Kit.TouchArea(Caption.EtcRun.Name, poster.Width, poster.Height, clicked).Holding(poster);
    }
}
