/*
 * Builds the lobby shown before a lane battle, with one page for battles against the AI and one
 * for normal ones. Both pages are made up front, and BattleMgrScript.OnCreate hides the one that
 * does not apply. The seats fill on fixed delays, not on any real search.
 */
namespace Vantorin.Game;

// The lobby, whose six seats fill while the other players are found.
internal static partial class LaneLayout
{
    private const float SeatSize = 92, SecondsPerSeat = 0.26f;

    private static Node Search() => Kit.Group("FindUserUI",
        Kit.Picture("Lane_Arena"),
        Kit.Dim(0.55f),
        SearchPage("AI_Info", Caption.LaneSearchAI, "Lane_Bot", opponent: "Lane_Bot", Caption.LaneRuleAI),
        SearchPage("Normal_Info", Caption.LaneSearchNormal, "Globe", opponent: "MouseIcon", Caption.LaneRuleNormal));

    /// <summary>
    /// Blue seats take the even turns and red ones the odd, so the sides fill alternately; the
    /// player's own seat is there from the start.
    /// </summary>
    private static Node SearchPage(string name, Caption heading, string subject, string opponent, Caption rule) => Kit.Column(48,
        Staging.Search(heading, subject),
        Kit.Row(8, [
            .. PerLane(lane => lane == (int)BattleMgrScript.BattlePos ? OwnSeat() : Seat(Palette.Blue, "MouseIcon", turn: 2 * lane)),
            Staging.Versus(44),
            .. PerLane(lane => Seat(Palette.Red, opponent, turn: 2 * lane + 1))]),
        Kit.Card(Palette.Paper, 660, 170, Kit.Row(Kit.Icon("Physical", 84), Kit.Text(rule, 26, 510, 4)).At(0, 4))).Named(name).At(0, 10);

    private static Plate OwnSeat() => Staging.Token(Palette.Blue, SeatSize, Kit.Picture("Boy", 68, 76)).Holding(Staging.YouTag().At(0, -62));

    /// <summary>
    /// The token pops in over the spinner. Turn 0 comes at 0.26 seconds and turn 5, the last, at
    /// 1.56.
    /// </summary>
    private static Plate Seat(Swatch side, string picture, int turn) => Kit.DarkPanel(SeatSize, SeatSize,
        Kit.Icon("Spinner", 44).Spinning(-1),
        Staging.Token(side, SeatSize, Kit.Icon(picture, 66)).PopsIn(delay: (turn + 1) * SecondsPerSeat));
}
