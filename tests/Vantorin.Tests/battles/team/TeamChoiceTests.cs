/*
 * Checks how the team counts lock one team and how a join is saved and counted. `Open` shows the
 * given counts to the window only and then removes the impostor, so a later read of `StoredCounts`
 * tells what a join has written, or "0,0,0" if nothing was.
 */
namespace Vantorin.Tests;

public sealed class TeamChoiceTests : IDisposable
{
    private readonly TestGame game = TestGame.OnMainScreen(player => player.PlayerLv = 2);

    private string StoredCounts => game.Web.Get(game.Services.Addresses.TeamCounts).Outcome.Text;

    private Color JoinColour => ((Plate)game.ShownNodes.First(node => node.Name == "TeamJoin").Find("Plate")!).Style.Face;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Counts stand in the order red, blue, purple, and a tie locks the earlier team: "3,8,8" locks
    /// Blue, not Purple. A fourth number is ignored, so in "5,4,9,77" the 9 is the largest.
    /// </summary>
    [Theory]
    [InlineData("10,10,3", Team.Red)]
    [InlineData("3,8,8", Team.Blue)]
    [InlineData("0,0,0", Team.Red)]
    [InlineData("5,4,9,77", Team.Purple)]
    public void The_first_of_the_largest_teams_cannot_be_joined(string counts, Team locked)
    {
        Open(counts);
        game.TurnTo(locked);
        Assert.Equal(Palette.Slate.Face, JoinColour);
        game.Click("TeamJoin");
        game.Wait(2);

        Assert.Equal([Caption.CannotSelect.Text], game.Alerts);
        Assert.Equal((Team.None, "0,0,0"), (game.Player.TeamType, StoredCounts));
    }

    [Fact]
    public void A_choice_is_saved_and_counted_once()
    {
        Open("3,8,8");
        game.TurnTo(Team.Purple);
        Assert.True(game.Shows(Caption.PurpleTeamInfo));
        Assert.Equal(Palette.Green.Face, JoinColour);

        // The button must be dead straight after the tap, while the join is still running, or a
        // second tap could count the player twice. Purple is the third number, so "3,8,8" becomes
        // "3,8,9".
        game.Tap("TeamJoin");
        Assert.False(game.CanClick("TeamJoin"));
        game.Wait(1.2f);

        Assert.Equal([Caption.TeamChosen.Text], game.Alerts);
        Assert.Equal(("3,8,9", false), (StoredCounts, game.IsOpen("Select_Team_UI")));
        game.CrashAndRestart();
        Assert.Equal(Team.Purple, game.Player.TeamType);
    }

    [Fact]
    public void Only_the_centred_card_is_written_on()
    {
        Open("10,10,3");
        Team[] Titles() => [.. Teams.All.Where(team => game.Texts.Contains(team.Title.Text))];
        Assert.Equal([Team.Blue], Titles());

        game.TurnTo(Team.Red);
        game.Wait(1);
        Assert.Equal([Team.Red], Titles());
        Assert.True(game.Shows(Caption.TeamFull));

        game.TurnTo(Team.Purple);
        game.Wait(1);
        Assert.Equal([Team.Purple], Titles());
        Assert.False(game.Shows(Caption.TeamFull));
    }

    private void Open(string counts)
    {
        // A null reply leaves the other addresses to their ordinary answers.
        game.Web.Impostor = address => address.Contains(Addresses.TeamCountFile) ? new(counts) : null;
        game.Click("ChooseTeam");
        game.Wait(1);
        game.Web.Impostor = null;
    }
}
