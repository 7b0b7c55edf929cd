namespace Vantorin.Game;

/// <summary>After a lost duel: most of the stake back for a video. It sets the balance, so a second video adds nothing.</summary>
public sealed class BuffBUIScript : Component
{
    // In single precision on purpose.
    private const float ShareReturned = 0.75f;

    public void ShowRewardedVideo() => MyAdMgr.Offer(() =>
    {
        UtilScript.ShowBlueAlertUI(Caption.PhysicalRecovered);
        PlayerScript.Singleton.PhysicalCount = (long)(JukChangMgrScript.SavePhysicalCount * ShareReturned);
    });
}
