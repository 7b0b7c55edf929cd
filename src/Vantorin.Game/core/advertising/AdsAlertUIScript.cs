/*
 * Ends a running wait early, paid for by a watched video or by spears. Both buttons lead to
 * SkipWait, which picks a cooldown and an activity window by Type; Reopen then clears the
 * cooldown, opens that window and destroys this one. Type has to be set before a button is
 * pressed, since it is read only then.
 */
namespace Vantorin.Game;

public enum AdsAlertType
{
    Vacation,
    Date,
    GameBJ,
}

/// <summary>Offers to skip the wait for a rest or a broadcast, for a video or for spears.</summary>
public sealed class AdsAlertUIScript : Component
{
    public AdsAlertType Type { get; set; }
    public required Label JukchangCountLabel { get; init; }
    public required int JukChangCost { get; init; }

    /// <summary>
    /// Where a manager exists, the skip waits for the video to complete; without one, Offer runs it
    /// at once.
    /// </summary>
    public void ShowRewardedVideo() => MyAdMgr.Offer(() => SkipWait(byVideo: true));

    public void UseJuckChang()
    {
        var player = PlayerScript.Singleton;
        if (player.JukChangCount < JukChangCost)
        {
            UtilScript.ShowRedAlertUI(Caption.NotEnoughSpears);
            return;
        }
        player.JukChangCount -= JukChangCost;
        UtilScript.AddDailyQuestValue("USE_JUKCHANG", JukChangCost);
        SkipWait(byVideo: false);
    }

    protected override void OnStart() => JukchangCountLabel.Text = PlayerScript.Singleton.JukChangCount.ToString();

    private void SkipWait(bool byVideo)
    {
        if (Type == AdsAlertType.Vacation)
        {
            // The flag is only ever switched on here: paying with spears leaves an earlier true as
            // it was.
            RelaxUIScript.RewardedAdOn |= byVideo;
            Reopen(Cooldown.Relax, "UI/Relax_UI");
        }
        else if (Type == AdsAlertType.GameBJ)
        {
            Reopen(Cooldown.Broadcast, "UI/Atv_UI");
        }
    }

    private void Reopen(Cooldown cooldown, string activity)
    {
        cooldown.Skip();
        SimpleScript.MakeObjectWithParent(activity, ObjMgrScript.Singleton.PopUpUI);
        Node.Destroy();
    }
}
