namespace Vantorin.Game;

/// <summary>Joins one of the teams for good. The one with the most players is locked, to keep the sides even.</summary>
public sealed class SelectTeamUIScript : Component
{
    private const float RequestDelay = 1;
    private static readonly Caption[] Descriptions = [Caption.RedTeamInfo, Caption.BlueTeamInfo, Caption.PurpleTeamInfo];

    private bool joinLooksLocked;

    public required Carousel GridCenter { get; init; }
    public required Node[] LockTeamObj { get; init; }
    public required Label TeamInfoLabel { get; init; }

    /// <summary>Greyed while the locked team is centred, though a click on it still says why it cannot be joined.</summary>
    public required Button JoinButton { get; init; }

    /// <summary>Covers the choice until the counts are in, so that counts that were never read are never written back.</summary>
    public required Node LoadingObj { get; init; }

    /// <summary>Says, on the overlay, that the counts will not come.</summary>
    public required Node OfflineObj { get; init; }

    public Node? CenterObj { get; private set; }
    public long[] TeamCount { get; private set; } = new long[Teams.Count];

    public void SelectTeam()
    {
        if (CenterObj?.SiblingIndex is not int index || LockTeamObj[index].Active)
        {
            UtilScript.ShowRedAlertUI(Caption.CannotSelect);
            return;
        }
        PlayerScript.Singleton.TeamType = Teams.All[index];
        TeamCount[index] = Saturating.Add(TeamCount[index], 1);
        PlayerScript.Singleton.SaveGameData1();
        Run(SetServerTeamCount());
    }

    public void Share() => ObjMgrScript.Singleton.Share();

    protected override void OnStart()
    {
        LoadingObj.Active = true;
        Run(GetServerTeamCount());
    }

    protected override void OnFrame()
    {
        if (GridCenter.Centred is { } card && card != CenterObj)
        {
            CenterObj = card;
            Log.Info(card.Name);
            TeamInfoLabel.Text = Descriptions[card.SiblingIndex];
        }
        ShowWhetherJoinable();
    }

    private void ShowWhetherJoinable()
    {
        var locked = CenterObj is { } card && LockTeamObj[card.SiblingIndex].Active;
        if (locked != joinLooksLocked)
            JoinButton.Recolor((joinLooksLocked = locked) ? Palette.Slate : Palette.Green);
    }

    private IEnumerable<Wait> GetServerTeamCount()
    {
        yield return Wait.Seconds(RequestDelay);
        var request = Services.Current.Web.Get(Services.Current.Addresses.TeamCounts);
        yield return Wait.For(request);
        if (TeamReplies.Counts(request.Outcome) is { } counts)
            (TeamCount, LoadingObj.Active) = (counts, false);
        else
            OfflineObj.Active = true;
        LockTeamObj[Teams.Leader(TeamCount).Index].Active = true;
    }

    private IEnumerable<Wait> SetServerTeamCount()
    {
        LoadingObj.Active = true;
        yield return Wait.Seconds(RequestDelay);
        yield return Wait.For(Services.Current.Web.Post(
            Services.Current.Addresses.WriteTeamCounts, ("data", string.Join(',', TeamCount)), ("file", Addresses.TeamCountFile)));
        var team = PlayerScript.Singleton.TeamType;
        UtilScript.ShowBlueAlertUI(Caption.TeamChosen, Prizes.OverAlert(team.Emblem, team.Title));
        Node.Destroy();
    }
}
