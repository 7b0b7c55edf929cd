namespace Vantorin.Game;

internal static class SelectTeamLayout
{
    public static Node Window()
    {
        var locks = Teams.Each(_ => Lock());
        var choice = new SelectTeamUIScript
        {
            GridCenter = TeamParts.Cards(team => locks[team.Index]),
            LockTeamObj = locks,
            TeamInfoLabel = Kit.Text("", 26, Kit.ContentWidth - 40, 4),
            LoadingObj = Kit.Loading(Kit.ContentWidth + 20, 320),
        };
        choice.GridCenter.JumpTo(Team.Blue.Index);

        var answer = Kit.Column(
            Kit.Inset(Kit.ContentWidth, 156, choice.TeamInfoLabel),
            Kit.Note(Caption.TeamForGood),
            Kit.Row(
                Kit.IconButton("Share", "Share", Palette.Blue, choice.Share, 100),
                Kit.Button(Caption.TeamJoin, "Flag", Palette.Green, choice.SelectTeam, 400, 100)));
        return Kit.Window(Caption.TeamChoose, choice, Kit.Arrowed(choice.GridCenter), Kit.Stack(answer, choice.LoadingObj));
    }

    private static Node Lock() => new Plate(new(Palette.Ink.Faded(0.6f), 28), TeamParts.CardWidth, TeamParts.CardHeight)
        .Holding(Kit.Column(Kit.Icon("Lock", 140), Kit.Chip(Palette.Red, Kit.Heading(Caption.TeamFull, 34))).PopsIn())
        .Hidden();
}
