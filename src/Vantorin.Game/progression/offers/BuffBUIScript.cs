namespace Vantorin.Game;

/// <summary>After a lost duel: most of the stake back for a video. It sets the balance, so a second video adds nothing.</summary>
public sealed class BuffBUIScript : Component
{
    // In single precision on purpose.
    private const float ShareReturned = 0.75f;

    public required Label AmountLabel { get; init; }

    /// <summary>The way out until the reward is paid. The window stays, and <see cref="DoneButton"/> takes its place.</summary>
    public Node DeclineButton { get; } = new();

    public Node DoneButton { get; } = new Node().Hidden();

    private static long Returned => (long)(JukChangMgrScript.SavePhysicalCount * ShareReturned);

    public void ShowRewardedVideo() => MyAdMgr.Offer(() =>
    {
        UtilScript.ShowBlueAlertUI(Caption.PhysicalRecovered, Prizes.OverAlert("Physical", $"{Returned:n0}", Bursts.Fountain("Physical").OnShow()));
        PlayerScript.Singleton.PhysicalCount = Returned;
        (DeclineButton.Active, DoneButton.Active) = (false, true);
    });

    protected override void OnStart() => AmountLabel.Text = $"{Returned:n0}";
}
