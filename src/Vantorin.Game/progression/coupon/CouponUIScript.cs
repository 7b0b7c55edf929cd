namespace Vantorin.Game;

/// <summary>Redeems a typed code at the coupon service, which alone knows the codes.</summary>
public sealed class CouponUIScript : Component
{
    private const int Prize = 3000;
    private const string NoSuchCoupon = "-201", Paid = "3000G";

    private static readonly string[] AlreadyUsed = ["-303", "-300", "-302", "-301"];

    public required TextField _CouponLabel { get; init; }
    public required Node _LoadingObj { get; init; }

    public void TouchDone()
    {
        _LoadingObj.Active = true;
        // The service pays a code only once, so the player waits for the reply: closing the window must not lose it.
        PlayerScript.Singleton.Run(ConnectServer(_CouponLabel.Text));
    }

    private IEnumerable<Wait> ConnectServer(string code)
    {
        var (services, player) = (Services.Current, PlayerScript.Singleton);
        var request = services.Web.Post(
            services.Addresses.UseCoupon, ("key", services.Settings.CouponKey), ("coupon", code), ("id", player.ID));
        yield return Wait.For(request);

        _LoadingObj.Active = false;
        if (request.Outcome.Failed)
            yield break;

        Settle(request.Outcome.Text);
        player.SaveGameData1();
    }

    // The three messages are Korean in every language.
    private void Settle(string reply)
    {
        if (reply.Contains(NoSuchCoupon))
            Refuse("쿠폰이 없습니다.");
        else if (AlreadyUsed.Any(reply.Contains))
            Refuse("이미 쿠폰을 사용 하였습니다.");
        else if (reply.Contains(Paid))
            Pay();
    }

    private void Refuse(string reason)
    {
        // With the window gone this answers the second half of a double click, which is no news.
        if (Node.Exists())
            UtilScript.ShowRedAlertUI(reason);
        Node.Destroy();
    }

    private void Pay()
    {
        PlayerScript.Singleton.PlusCoin(Prize);
        UtilScript.ShowBlueAlertUI("쿠폰을 사용 했습니다", Prizes.OverAlert("Coin", $"+{Prize:n0}", Bursts.Fountain("Coin").OnShow()));
        Node.Destroy();
    }
}
