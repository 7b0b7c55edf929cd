/*
 * Builds the windows that TeamBattleMgrScript opens on settling an old battle: LastBattle with the
 * outcome and final gold, MissedBattle for a player who comes too late for either. Both carry a
 * TeamBattleResultUIScript, which pays as the window starts. The buttons therefore only show
 * details or close, and pressing them has no part in the payment.
 */
namespace Vantorin.Game;

/// <summary>The two windows that pay for a battle that is over.</summary>
internal static class TeamResultLayout
{
    public static Node LastBattle()
    {
        // The verdict for a win must come first, as the script picks entry 0 for a win and 1 for a
        // loss. Both start hidden, and so does the confetti.
        var result = new TeamBattleResultUIScript
        {
            HelpPointLabel = Kit.Amount(300),
            GetCoinLabel = Kit.Amount(300),
            StatInfoLabel = [Verdict(Caption.TeamResultWon), Verdict(Caption.TeamResultLost)],
            TeamIcon = Teams.Each(Contender),
            DetailGoldLabel = Teams.Each(_ => Kit.Amount(340)),
            Effect = Bursts.Confetti().OnShow().Hidden(),
        };
        var details = new Frame(Caption.TeamResultFinalGold) { Ribbon = Palette.Gold, OnClose = result.HideDetailUI };
        // Set after construction because the two need each other: the details use the script's
        // gold labels and its HideDetailUI, and the script needs the finished window to show and
        // hide it.
        result.DetailUI = Kit.Window(details, null,
            Kit.Showcase(Palette.Purple, Kit.ContentWidth, 250,
                Kit.Row(Kit.Icon("TeamGold", 130).At(0, -36), Kit.Icon("Trophy", 200).Bobbing(5), Kit.Icon("TeamGold", 130).At(0, -36))),
            Kit.Column(10, Teams.Each(team => TeamParts.GoldRow(team, result.DetailGoldLabel[team.Index]))),
            Kit.Button(Caption.Back, Palette.Blue, result.HideDetailUI)).Named("DetailUI").Hidden();

        return Kit.Window(new Frame(Caption.TeamResultTitle) { Ribbon = Palette.Gold }, result,
                Kit.Showcase(Palette.Sky, Kit.ContentWidth, 340, Kit.Row(52, result.TeamIcon).At(0, -8)),
                Kit.Stack(result.StatInfoLabel),
                Pay(result),
                Kit.Row(Kit.Button(Caption.TeamResultDetails, "Chart", Palette.Blue, result.ShowDetailUI, 270), Confirm(result)))
            .Celebrating(result.Effect)
            .Holding(result.DetailUI);
    }

    public static Node MissedBattle()
    {
        // The icons, verdicts and gold labels are left as empty arrays. That holds only while
        // LobbyTeamBattleStatData stays null for this window, as with a late result: ShowOutcome
        // would index into the empty arrays and throw.
        var result = new TeamBattleResultUIScript { HelpPointLabel = Kit.Amount(300), GetCoinLabel = Kit.Amount(300) };
        var lineUp = Teams.Each(team =>
            new TeamFighter(team, face: 1 + team.Index, height: 200).At((team.Index - 1) * 186, -110).Hopping(6 + 3 * team.Index));
        return Kit.Window(new Frame(Caption.TeamResultLateTitle) { Ribbon = Palette.Gold }, result,
            Kit.Showcase(Palette.Sky, Kit.ContentWidth, 270, lineUp),
            Kit.Text(Caption.TeamResultLate, 28, Kit.ContentWidth, 2),
            Pay(result),
            Confirm(result));
    }

    /// <summary>
    /// Every team starts as a loser, with "Lose" showing and "Win" hidden. The script swaps the two
    /// for the winner alone, and finds them by these names.
    /// </summary>
    private static Node Contender(Team team) => Kit.Stack(Kit.Icon(team.Emblem, 124)).Holding(
        Kit.Group("Win", Kit.Icon("Crown", 56).At(0, 78).Bobbing(4, 1.2f), Kit.Chip(Palette.Gold, Kit.Heading(Caption.Win, 22)).At(0, -76)).Hidden(),
        Kit.Chip(Palette.Slate, Kit.Heading(Caption.Lose, 22)).Named("Lose").At(0, -82));

    private static Label Verdict(Caption words) => Kit.Text(words, 34, Kit.ContentWidth).Hidden();

    private static Node Pay(TeamBattleResultUIScript result) => Kit.Entries(10,
        TeamParts.Reward("Flag", Caption.TeamContribution, result.HelpPointLabel, order: 0),
        TeamParts.Reward("Coin", Caption.Coins, result.GetCoinLabel, order: 1));

    private static Button Confirm(TeamBattleResultUIScript result) => Kit.Button(Caption.Confirm, Palette.Green, () => result.Node.Close());
}
