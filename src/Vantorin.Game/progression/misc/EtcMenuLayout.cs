/*
 * Builds the menu window, with a large poster for the run game above two rows of two buttons. Each
 * button is wired straight to a method of one EtcMenuUIScript, which does the work when it is
 * clicked. The layout itself keeps no state.
 */
namespace Vantorin.Game;

internal static class EtcMenuLayout
{
    public static Node Window()
    {
        var menu = new EtcMenuUIScript();
        return Kit.Window(Caption.More, menu,
            RunPoster(menu.GotoRunGame),
            Kit.MenuRow(Kit.Gap,
                Entry(Caption.Leaderboard, "Podium", Palette.Purple, menu.ShowLeaderBoard),
                Entry(Caption.Coupon, "Ticket", Palette.Pink, menu.ShowCoupon)),
            Kit.MenuRow(Kit.Gap,
                Entry(Caption.EtcStorePage, "Star", Palette.Blue, menu.GotoReview),
                Entry(Caption.Partners, "Globe", Palette.Gold, menu.ShowPartners)));
    }

    /// <summary>
    /// Two entries and the gap between them fill a row exactly, since twice (ContentWidth - Gap) /
    /// 2 plus Gap is ContentWidth. A third entry in a row would need another width.
    /// </summary>
    private static Button Entry(Caption caption, string icon, Swatch color, Action clicked) =>
        Kit.MenuButton(caption, icon, color, clicked, (Kit.ContentWidth - Kit.Gap) / 2, 168);

    private static Button RunPoster(Action clicked)
    {
        // The button takes its size from the poster, so the whole picture answers a click, not
        // just the green chip that looks like a button.
        var poster = Kit.Illustration("Etc_Track",
            Knight().At(-176, -108),
            Kit.Heading(Caption.EtcRun, 52, 330).At(104, 72),
            Kit.Heading(Caption.EtcRunHint, 24, 330).At(104, 20),
            Kit.Chip(Palette.Green, Kit.Heading(Caption.TitleStart, 34, 180)).At(92, -64).Pulsing());
        return Kit.TouchArea(Caption.EtcRun.Name, poster.Width, poster.Height, clicked).Holding(poster);
    }

    /// <summary>The hero of the run, sprinting on the spot with his feet at the origin.</summary>
    private static Node Knight()
    {
        // The legs get the same swing with opposite signs, so one goes forward as the other goes
        // back. Cape and bobbing derive their timing from Stride, so changing it keeps the whole
        // figure in step.
        const float Stride = 0.5f, LegSwing = 55;
        return Kit.Group("Knight",
            Kit.Picture("Run_Leg").At(8, 44).Swaying(LegSwing, Stride),
            Kit.Picture("Run_Leg").At(-10, 44).Swaying(-LegSwing, Stride),
            Kit.Picture("Run_Cape").At(-8, 88).Tinted(Palette.Red.Face).Swaying(9, Stride / 2),
            Kit.Picture("Run_Knight_Body").At(0, 66),
            Kit.Picture("Run_Knight_Head").At(0, 148),
            Kit.Picture("Run_Face").At(20, 124),
            Kit.Picture("Run_Sword").At(38, 66).Turned(-32)).Turned(-6).Bobbing(7, Stride / 2);
    }
}
