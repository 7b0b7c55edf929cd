/*
 * Drives the message board of the team lobby as a player would, by clicking nodes by name and
 * typing, then reads back the board label, the alerts and the captions. xUnit builds a new
 * instance for each test, so each starts in its own lobby and disposes it afterwards. The replies
 * come from `game.Web`: `Impostor` replaces them until it is set to null again, and `Hold` keeps
 * them waiting on a task.
 */
namespace Vantorin.Tests;

public sealed class BoardTests : IDisposable
{
    private readonly TestGame game = TeamPlay.InLobby();

    private string Board => game.The<BoardScript>().BoardLabel.Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_post_is_signed_shown_alone_and_then_read_back_among_the_others()
    {
        Post("first");
        Post("[ff0000]a&b=c 안녕");
        // Right after sending, the label holds the new post alone; the older one comes back only
        // with Reload, newest first.
        Assert.Equal(("Tester : [ff0000]a&b=c 안녕", false), (Board, game.IsOpen("SetBoard_UI")));

        game.Click("Reload");
        Assert.Equal(["Tester : [ff0000]a&b=c 안녕", "Tester : first"], game.The<BoardScript>().BoardLabel.Lines);
    }

    [Fact]
    public void An_untouched_field_is_refused()
    {
        game.Click("Write", "BoardSend");

        Assert.Equal([Caption.BoardPostEmpty.Text], game.Alerts);
        Assert.Equal("", Board);
    }

    [Fact]
    public void A_failed_post_says_so_keeps_its_text_and_leaves_the_board_as_it_was()
    {
        Post("first");
        game.Web.Impostor = _ => TestWeb.Refused;
        Post("second");
        Assert.Equal([Caption.BoardPostFailed.Text], game.Alerts);
        Assert.Equal("Tester : first", Board);

        game.Web.Impostor = null;
        // Nothing is typed again here, so "second" on the board proves that the refused post
        // stayed in its field.
        game.Click("Dismiss", "BoardSend", "Reload");
        Assert.Equal("Tester : second\nTester : first", Board);
    }

    [Fact]
    public void A_board_that_cannot_be_read_says_so_until_a_read_succeeds()
    {
        Assert.True(game.Shows(Caption.BoardEmpty));
        Post("first");
        game.Web.Impostor = _ => TestWeb.Refused;
        game.Click("Reload");
        Assert.Equal(("", true, false), (Board, game.Shows(Caption.BoardUnread), game.Shows(Caption.BoardEmpty)));

        game.Web.Impostor = null;
        game.Click("Reload");
        Assert.Equal(("Tester : first", false), (Board, game.Shows(Caption.BoardUnread)));
    }

    [Fact]
    public void A_slow_post_is_sent_once_and_its_window_can_be_closed()
    {
        // This task never completes, so the second Enter falls while the first post is still under
        // way. A single line after the last Reload shows that it sent nothing.
        game.Web.Hold = new TaskCompletionSource().Task;
        game.Click("Write", "Message");
        game.Type("hello");
        game.Press(Key.Enter);
        game.Press(Key.Enter);
        Assert.Equal(BoardScript.LoadingText, Board);

        game.Click("Close");
        Assert.Equal("", Board);
        game.Web.Hold = null;
        game.Click("Reload");
        Assert.Equal("Tester : hello", Board);
    }

    [Fact]
    public void A_long_board_scrolls_to_its_last_line()
    {
        game.Web.Impostor = _ => new(string.Join('\n', Enumerable.Range(1, 100)));
        game.Click("Reload");
        game.Wheel("BoardText", 200);
        game.Wait(1);

        // Both lower edges are brought into outer coordinates first, as each node measures its
        // area in its own. The text must end at most two font sizes above the edge of the sheet,
        // and not below it.
        var (label, sheet) = (game.The<BoardScript>().BoardLabel, game.Stage.FindNamed("BoardText")!);
        var (end, edge) = (label.WorldPlacement.ToOuter(label.TextArea).Min.Y, sheet.WorldPlacement.ToOuter(sheet.Area).Min.Y);
        Assert.InRange(end - edge, 0, 2 * label.FontSize);
    }

    private void Post(string text)
    {
        game.Click("Write");
        game.Type(text);
        game.Click("BoardSend");
    }
}
