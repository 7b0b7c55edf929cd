/*
 * Builds the window in which a team is chosen and wires it to its SelectTeamUIScript. The locks
 * and overlays laid out here are the very nodes the script holds, and it switches them once the
 * team counts arrive or fail.
 */
namespace Vantorin.Game;

internal static class SelectTeamLayout
{
    private const float AnswerHeight = 320;

    public static Node Window()
    {
        // Each chip lies on its team's lock and is also passed as writing, so it shows only on a
        // centred card that is locked.
        var full = Teams.Each(_ => Kit.Chip(Palette.Red, Kit.Heading(Caption.TeamFull, 34)));
        var locks = Teams.Each(team => Lock(full[team.Index]));
        var choice = new SelectTeamUIScript
        {
            GridCenter = TeamParts.Cards(team => locks[team.Index], team => [full[team.Index]]),
            LockTeamObj = locks,
            TeamInfoLabel = Kit.Text("", 26, Kit.ContentWidth - 40, 4),
            LoadingObj = Kit.Loading(Kit.ContentWidth + 20, AnswerHeight),
            OfflineObj = Offline(),
            JoinButton = Kit.Button(Caption.TeamJoin, "Flag", Palette.Green, null, 400, 100),
        };
        // Set afterwards, as choice cannot be used inside its own initializer.
        choice.JoinButton.Clicked = choice.SelectTeam;
        choice.GridCenter.JumpTo(Team.Blue.Index);

        var answer = Kit.Column(
            Kit.Inset(Kit.ContentWidth, 156, choice.TeamInfoLabel),
            Kit.Note(Caption.TeamForGood),
            Kit.Row(
                Kit.IconButton("Share", "Share", Palette.Blue, choice.Share, 100),
                choice.JoinButton));
        return Kit.Window(Caption.TeamChoose, choice,
            TeamParts.Staged(choice.GridCenter),
            Kit.Stack(answer, choice.LoadingObj.Holding(choice.OfflineObj)));
    }

    /// <summary>
    /// A child of the loading overlay, so it is seen only while that stays active, as it does when
    /// the counts fail.
    /// </summary>
    private static Plate Offline() => Kit.Inset(Kit.ContentWidth + 4, AnswerHeight, Kit.Column(
        Kit.Icon("Warning", 110),
        Kit.Text(Caption.ErrTitle, 36, Kit.ContentWidth - 40),
        Kit.Note(Caption.TeamChooseLater, 26, Kit.ContentWidth - 40, 2))).FadesIn().Hidden();

    private static Plate Lock(Node full) => new Plate(new(Palette.Ink.Faded(0.6f), 28), TeamParts.CardWidth, TeamParts.CardHeight)
        .Holding(Kit.Column(Kit.Icon("Lock", 140), full).PopsIn())
        .Hidden();
}
