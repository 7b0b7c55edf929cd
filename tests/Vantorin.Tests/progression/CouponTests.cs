/*
 * Types coupon codes into the window and checks what the reply leads to: a single payment, a
 * refusal with an alert, or a window left open for another try. Enter opens the window and fills
 * in the code, and the test clicks Confirm itself, after it has delayed the reply with Web.Hold or
 * replaced it with Web.Impostor.
 */
namespace Vantorin.Tests;

public class CouponTests
{
    private const string Unknown = "쿠폰이 없습니다.", Used = "이미 쿠폰을 사용 하였습니다.", Redeemed = "쿠폰을 사용 했습니다";

    [Fact]
    public void The_server_pays_a_coupon_once_and_it_survives_a_crash()
    {
        using var game = TestGame.OnMainScreen();
        Enter(game, "WELCOME");
        game.Hammer("Confirm");
        Assert.Equal([Redeemed], game.Alerts);

        game.CrashAndRestart();
        Enter(game, "WELCOME");
        game.Click("Confirm");

        // Both the payment and the coupon's use outlive the crash: the second try is refused and
        // the coins stay at 3,000.
        Assert.Equal([Used], game.Alerts);
        Assert.Equal((3_000, 3_000), (game.Player.Coin, game.Player.TotalCoin));
    }

    [Fact]
    public void A_coupon_is_paid_even_if_the_window_closes_before_the_reply()
    {
        using var game = TestGame.OnMainScreen();
        var reply = new TaskCompletionSource();
        Enter(game, "WELCOME");
        game.Web.Hold = reply.Task;

        // The reply is held back until the window is gone, so the payment cannot depend on the
        // window being there to receive it.
        game.Click("Confirm", "Close");
        Assert.False(game.IsOpen("Coupon_UI"));
        reply.SetResult();
        game.WaitUntil(() => game.Player.Coin > 0);

        Assert.Equal(3_000, game.Player.Coin);
    }

    /// <summary>
    /// Two replies contain 3000G next to a refusal code, in either order, and must still pay
    /// nothing. An unknown code and a failed request raise no alert and keep the window open.
    /// </summary>
    [Theory]
    [InlineData("3000G -201", Unknown)]
    [InlineData("-30199 3000G", Used)]
    [InlineData("-999", null)]
    [InlineData(null, null)]
    public void Any_other_reply_pays_nothing_and_only_a_refusal_closes_the_window(string? reply, string? alert)
    {
        using var game = TestGame.OnMainScreen();
        Enter(game, "ANY");
        game.Web.Impostor = _ => reply is null ? TestWeb.Refused : new(reply);

        game.Click("Confirm");

        Assert.Equal((0, alert, alert is null), (game.Player.Coin, game.Alerts.SingleOrDefault(), game.IsOpen("Coupon_UI")));
        Assert.False(game.Shows(Caption.Loading));
    }

    private static void Enter(TestGame game, string code)
    {
        game.Click("More", "Coupon");
        game.Type(code);
    }
}
