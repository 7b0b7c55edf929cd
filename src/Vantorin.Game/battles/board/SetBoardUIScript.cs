namespace Vantorin.Game;

/// <summary>Posts one line to the board, signed with the player's nickname.</summary>
public sealed class SetBoardUIScript : Component
{
    public required Node Loading { get; init; }

    private static BoardScript? Board => Stage.Find<BoardScript>();

    /// <param name="input">The label of the text field, which shows the placeholder while that is empty.</param>
    public void SetBoard(Label input)
    {
        if (input.Text == Caption.BoardPlaceholder)
            UtilScript.ShowRedAlertUI(Caption.BoardPostEmpty);
        else if (!Loading.Active)
            Run(SetServer($"{PlayerScript.Singleton.Nick} : {input.Text}"));
    }

    // The window may be closed while its post is under way.
    protected override void OnRemove() => Board?.SetPosting(false);

    private IEnumerable<Wait> SetServer(string entry)
    {
        SetPosting(true);
        var request = Services.Current.Web.Post(Services.Current.Addresses.PostToBoard, ("data", entry));
        yield return Wait.For(request);
        SetPosting(false);
        if (request.Outcome.Failed)
        {
            UtilScript.ShowRedAlertUI(Caption.BoardPostFailed);
            yield break;
        }
        Board?.Show(entry);
        Node.Destroy();
    }

    private void SetPosting(bool underWay)
    {
        Loading.Active = underWay;
        Board?.SetPosting(underWay);
    }
}
