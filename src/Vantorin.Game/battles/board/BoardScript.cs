namespace Vantorin.Game;

/// <summary>The shared message board. The server keeps it, and its text is shown as it comes.</summary>
public sealed class BoardScript : Component
{
    public const string LoadingText = "Loading..";

    private string text = LoadingText;
    private bool posting, unread;

    public required Label BoardLabel { get; init; }

    /// <summary>Stands in for a board without text: that nobody has written yet, or that it could not be read.</summary>
    public required Label Notice { get; init; }

    public void Reload() => Rerun(GetServerBoard());

    public void ShowBoardUI() => UtilScript.OpenPopup("UI/SetBoard_UI");

    public void Show(string board) => Show(board, unread: false);

    /// <summary>While a post is under way the board says that it is loading, but keeps its text for the case that the post fails.</summary>
    public void SetPosting(bool underWay)
    {
        posting = underWay;
        Refresh();
    }

    protected override void OnStart() => Reload();

    private void Refresh()
    {
        BoardLabel.Text = posting ? LoadingText : text;
        Notice.Text = unread ? Caption.BoardUnread : Caption.BoardEmpty;
        Notice.Active = BoardLabel.Text.Length == 0;
    }

    private IEnumerable<Wait> GetServerBoard()
    {
        Show(LoadingText);
        var request = Services.Current.Web.Get(Services.Current.Addresses.Board);
        yield return Wait.For(request);
        if (request.Outcome.Failed)
            Show("", unread: true);
        else
            Show(request.Outcome.Text);
    }

    private void Show(string board, bool unread)
    {
        (text, this.unread) = (board, unread);
        Refresh();
    }
}
