/*
 * Pays a present once enough time has passed since the store page was opened. GoToReviewSite saves
 * the time and enables the claim, and TouchRewardBtn checks that time before it pays.
 */
namespace Vantorin.Game;

/// <summary>Asks for a review, and gives a present to whoever has stayed on the store page for a while.</summary>
public sealed class ReviewUIScript : Component
{
    private const string VisitKey = "Reward";
    private const int SecondsToWrite = 15;

    public required Label NickLabel { get; init; }
    public required RewardPopup GetRewardUI { get; init; }
    public Button RewardBtn { get; set; } = null!;

    public required int GetCoin { get; init; }
    public required int GetPhysical { get; init; }
    public required int GetJukchang { get; init; }

    /// <summary>
    /// The layout, the payment and the celebration all read this array, so what is shown matches
    /// what is granted.
    /// </summary>
    public Reward[] Present => [new(RewardKind.Coins, GetCoin), new(RewardKind.Physical, GetPhysical), new(RewardKind.Spears, GetJukchang)];

    public void GoToReviewSite()
    {
        UtilScript.SaveActionTime(VisitKey);
        Services.Current.Links.Open(Services.Current.Addresses.StorePage);
        RewardBtn.Enabled = true;
    }

    public void TouchRewardBtn()
    {
        // A claim that comes too early, say 10 seconds after the visit, only raises the alert; the
        // button stays enabled for another try.
        if (!UtilScript.CheckSaveActionTimeForSecend(VisitKey, SecondsToWrite).Result)
        {
            UtilScript.ShowRedAlertUI(Caption.ReviewNotFound);
            return;
        }

        // The button goes before anything is granted, so it cannot be pressed again for a second
        // payment.
        RewardBtn.Active = false;
        foreach (var reward in Present)
            reward.Grant();
        UtilScript.PlaySound("Done");
        GetRewardUI.Show(Present);
    }

    protected override void OnCreate() => NickLabel.Text = PlayerScript.Singleton.Nick;
}
