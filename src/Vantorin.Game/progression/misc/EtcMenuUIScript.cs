namespace Vantorin.Game;

/// <summary>The main screen's menu of everything else.</summary>
public sealed class EtcMenuUIScript : Component
{
    public void GotoRunGame()
    {
        UtilScript.AddDailyQuestValue("RUNGAME_COUNT", 1);
        Stage.LoadScene("100");
        // The scene changes at the end of the frame; until then a second click must not count a second run.
        Node.Destroy();
    }

    public void GotoReview() => Services.Current.Links.Open(Services.Current.Addresses.FormerStorePage);

    public void ShowLeaderBoard()
    {
        var mobile = Services.Current.Mobile;
        if (mobile.IsInitialised)
            mobile.Leaderboard.ShowScreen();
        else
            mobile.Initialise();
    }

    public void ShowCoupon() => UtilScript.OpenPopup("UI/Coupon_UI");

    public void ShowPartners() => UtilScript.OpenPopup("UI/Partner_UI");
}
