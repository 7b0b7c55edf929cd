/*
 * Walks through the review window once, claiming the gift too early and then after the wait, and
 * compares the purse each time.
 */
namespace Vantorin.Tests;

public class ReviewTests
{
    [Fact]
    public void The_gift_comes_once_and_only_after_fifteen_seconds_at_the_store()
    {
        using var game = TestGame.OnMainScreen();
        game.Open("UI/Review_UI");
        Assert.True(game.Shows(TestGame.Nick));

        // The first claim precedes the store visit and the second follows it with no time passed,
        // yet only one alert may be left.
        game.Click("Claim", "ReviewWrite", "Claim");
        Assert.Equal(["market://details?id=com.example.vantorin"], game.Links.Opened);
        Assert.Equal((0, Caption.ReviewNotFound.Text), (game.Player.Coin, game.Alerts.Single()));

        game.Click("Dismiss");
        game.Clock.Advance(TimeSpan.FromSeconds(15));
        game.Hammer("Claim");
        game.Click("Confirm");

        Assert.Equal((2_000, 10_000, 10), (game.Player.Coin, game.Player.PhysicalCount, game.Player.JukChangCount));
        Assert.False(game.CanClick("Claim"));
    }
}
