/*
 * Builds the window that LocalLeaderboard opens from ShowScreen. Build asks the leaderboard for
 * each best score once and hands it to Board, which draws one card. The window keeps no link to
 * the scores, so one reported while it is open shows only when it is built again.
 */
namespace Vantorin.Game;

/// <summary>The player's best score on each of the four boards.</summary>
internal static class LeaderboardWindow
{
    public static Node Build(ILeaderboard scores) => Kit.Window(new Frame(Caption.Leaderboard) { Ribbon = Palette.Purple }, null,
        Kit.Showcase(Palette.Gold, Kit.ContentWidth, 220,
            Kit.Picture("Boy_Happy", 176, 198).At(-120, -8),
            Kit.Icon("Trophy", 160).At(96, -4).Bobbing(6)),
        Board(Caption.LeaderboardPhysical, "Physical", Palette.Blue, scores.Best(Boards.BestPhysical)).PopsIn(0.05f),
        Board(Caption.LeaderboardDuels, "Spears", Palette.Green, scores.Best(Boards.BambooWin)).PopsIn(0.1f),
        Board(Caption.LeaderboardBattles, "Sword", Palette.Red, scores.Best(Boards.Winner)).PopsIn(0.15f),
        Board(Caption.LeaderboardRun, "Runner", Palette.Purple, scores.Best(Boards.RunGame), unit: " m").PopsIn(0.2f))
        .Named("Leaderboard_UI");

    /// <summary>
    /// A null score means that nothing readable is stored and gets a faded caption, while a score
    /// of zero is a real result and is printed as 0.
    /// </summary>
    private static Plate Board(Caption name, string icon, Swatch color, long? best, string unit = "")
    {
        const float TextWidth = 400;
        // The n0 format groups the digits by the current culture, so 1234 with the unit may read
        // "1,234 m".
        var score = best is null ? Kit.Heading(Caption.LeaderboardNoScore, 24, TextWidth - 30).Faded(0.6f)
            : Kit.Heading($"{best:n0}{unit}", 36, TextWidth - 30).Colored(Palette.Gold.Face);
        return Kit.Card(color, Kit.ContentWidth, 148, Kit.Row(8,
            Kit.Picture("BoardLaurel", 140, 122).Holding(Kit.Icon(icon, 66).At(0, 6)),
            Kit.Column(6, Kit.Heading(name, 28, TextWidth), Kit.DarkPanel(TextWidth, 62, score))).At(-2, 4));
    }
}
