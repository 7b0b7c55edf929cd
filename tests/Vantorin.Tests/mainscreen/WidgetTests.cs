/*
 * Plays the main screen's gift, share button, speech bubble and heart through a running game, in
 * real clicks and seconds of game time. Tests that depend on a time limit check a little before it
 * and a little after it, so the sum of the waits since the last trigger is what counts. A game is
 * built for each test, or each language, and disposed at its end.
 */
namespace Vantorin.Tests;

public class WidgetTests
{
    [Fact]
    public void The_gift_gives_back_part_of_the_last_price_once()
    {
        using var game = TestGame.OnMainScreen();
        // Two prices are offered before the gift is opened. The count of 300 to 450 is a third to
        // a half of 900, so a gift still reckoned from 90,000 would fall far outside the range.
        game.Player.ShowGiftIconWithPayBack(90_000);
        game.Player.ShowGiftIconWithPayBack(900);
        game.Wait(0.4f);

        game.Click("Gift");
        Assert.InRange(game.Player.PhysicalCount, 300, 450);
        Assert.Equal($"{game.Player.PhysicalCount}", game.The<GiftUIScript>().PhysicalLabel.Text);

        game.Click("Confirm");
        Assert.False(game.CanClick("Gift"));
    }

    [Fact]
    public void The_share_button_stays_for_seven_seconds_after_the_last_spend()
    {
        using var game = TestGame.OnMainScreen();
        game.Player.PlusCoin(5);
        game.Wait(4.5f);
        Assert.Equal("3", game.Screen.ShareCountLabel.Text);

        // This spend comes 4.5 seconds after the gain. After 6.5 seconds more the button has been
        // up for about 11, which is possible only if the spend restarted the seven seconds; one
        // further second makes 7.5 and ends them.
        game.Player.MinusCoin(5);
        game.Wait(6.5f);
        Assert.True(game.CanClick("Share"));
        game.Wait(1);
        Assert.False(game.CanClick("Share"));
    }

    [Fact]
    public void Every_touch_of_the_share_button_opens_a_notice_for_five_seconds()
    {
        using var game = TestGame.OnMainScreen();
        int Notices() => game.ShownNodes.Count(node => node.Name == "ShareLock");
        game.Player.PlusCoin(5);
        game.Wait(0.4f);

        game.Click("Share", "Share", "Share");
        Assert.Equal(3, Notices());

        // The notices end one by one, each by its own five seconds, so after this wait only the
        // latest of the three is left.
        game.Wait(4.2f);
        Assert.Equal(1, Notices());
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    [InlineData(Language.Japanese)]
    public void Every_spoken_line_fits_the_bubble(Language language)
    {
        using var game = TestGame.OnMainScreen(language: language);
        var lines = typeof(Caption).GetProperties().Where(caption => caption.Name.StartsWith("Talk", StringComparison.Ordinal));

        Assert.All(lines, line =>
        {
            // The captions are static properties, hence the null target.
            game.Player.Talk((Caption)line.GetValue(null)!);
            Assert.False(game.Screen.TalkLabel.Overflows);
        });
    }

    [Fact]
    public void The_heart_floats_for_ten_seconds_at_every_start_unless_it_is_caught()
    {
        using var game = TestGame.OnMainScreen();
        game.Wait(1);
        Assert.True(game.CanClick("Heart"));
        game.Wait(9.1f);
        Assert.False(game.CanClick("Heart"));

        game.Revisit();
        game.Wait(9);
        game.Click("Heart");
        Assert.Equal((true, false), (game.Shows(Caption.TalkPopularity), game.CanClick("Heart")));

        game.Wait(4);
        Assert.False(game.IsOpen("Talk"));
    }
}
