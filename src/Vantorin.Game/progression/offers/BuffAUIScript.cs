namespace Vantorin.Game;

/// <summary>After a lost lane battle: a minute of triple gains for a video.</summary>
public sealed class BuffAUIScript : Component
{
    public void ShowRewardedVideo() => MyAdMgr.Offer(() =>
    {
        UtilScript.ShowBlueAlertUI(Caption.TripleBuffStarted);
        PlayerScript.Singleton.AdsPhysicalStart();
        Node.Destroy();
    });
}
