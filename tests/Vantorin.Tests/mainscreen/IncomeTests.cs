/*
 * Covers income that comes without touching, from auto-touch and the allowance, and the debuffs
 * that hold each of them up. Time is the main input: the tests wait to just before and just after
 * a moment and compare the amounts. Waits add up within a test, so changing one of them shifts all
 * the checks after it.
 */
namespace Vantorin.Tests;

public class IncomeTests
{
    [Fact]
    public void Auto_touch_comes_a_second_early_then_every_period_and_pauses_under_its_debuff()
    {
        using var game = TestGame.OnMainScreen(player => player.AutoPhysicalLv = 1);
        // The spread runs the waits in order and at once, and each entry is the total so far, not
        // the gain in that wait.
        List<long> GainsAfter(params float[] waits) => [.. waits.Select(seconds =>
        {
            game.Wait(seconds);
            return game.Player.PhysicalCount;
        })];

        // The checks fall at 1.5, 1.7, 4.1 and 4.3 s, so the first gain comes just after 1.5 s and
        // the second about two and a half seconds later.
        Assert.Equal([0, 1, 1, 2], GainsAfter(1.5f, 0.2f, 2.4f, 0.2f));

        game.Player.CustomDeBuff(new() { ItemCode = (int)DeBuffItem.DoNotAutoPhysical }, 10);
        // Ten seconds of debuff and then the rest of the wait put the next gain between 12.3 and
        // 12.7 s. None of these gains counts as a touch.
        Assert.Equal([2, 3], GainsAfter(12.3f, 0.4f));
        Assert.Equal(0, game.Player.TotalTouch);
    }

    [Fact]
    public void The_allowance_is_paid_once_a_minute_even_to_one_who_leaves_at_once()
    {
        using var game = TestGame.OnMainScreen(player => player.MonthPayLv = 1);
        game.Wait(0.4f);

        game.Tap("CollectAllowance");
        Assert.Equal((50, 0, 1), (game.Player.Coin, game.Player.TotalCoin, game.Player.TotalGetMonthPay));

        // Leaving right after collecting must not restart or skip the minute: the label already
        // reads 59, and the button comes back between 59.5 and 60.5 s after that.
        game.Revisit();
        Assert.Equal("59", game.Screen.MonthPayCountLabel.Text);
        game.Wait(59.5f);
        Assert.False(game.CanClick("CollectAllowance"));
        game.Wait(1);
        Assert.True(game.CanClick("CollectAllowance"));
    }

    [Fact]
    public void The_allowance_marble_hides_and_halts_the_countdown()
    {
        using var game = TestGame.OnMainScreen(player => (player.MonthPayLv, player.MonthPayCount) = (1, 40));

        game.Player.CustomDeBuff(new() { ItemCode = (int)DeBuffItem.DoNotMonthPay }, 20);
        game.Wait(19);
        // In 19 seconds the count has fallen by only one, from 40 to 39, and it moves on once the
        // 20 seconds are over.
        Assert.Equal((39, false), (game.Player.MonthPayCount, game.IsOpen("AllowanceWait")));

        game.Wait(1.5f);
        Assert.Equal((38, true), (game.Player.MonthPayCount, game.IsOpen("AllowanceWait")));
    }

    [Fact]
    public void The_video_bonus_is_offered_until_it_has_been_granted()
    {
        using var game = TestGame.OnMainScreen(player => player.MonthPayLv = 1);
        // Makes the next allowance due without the minute's wait, and collects it.
        void Collect()
        {
            game.Screen.ResetMonthPay();
            game.Wait(1.4f);
            game.Click("CollectAllowance");
        }

        Collect();
        game.Click("Close");
        Collect();
        game.Click("AllowanceBonus");
        game.Wait(5);
        // A collection brings 50 at this level, so the second one and its bonus together brought
        // 250. Closing the first window did not use up the offer.
        Assert.Equal((300, false), (game.Player.Coin, game.IsOpen("GetMonthPayUI")));

        Collect();
        Assert.Equal((false, true), (game.CanClick("AllowanceBonus"), game.CanClick("Confirm")));
    }

    [Theory]
    [InlineData(0, 30, 0.4f)]
    [InlineData(0, 75, null)]
    [InlineData(28, 30, null)]
    public void The_way_to_the_next_allowance_shows_while_there_is_one_to_go(int level, long physical, float? share)
    {
        using var game = TestGame.OnMainScreen(player => (player.MonthPayLv, player.PhysicalCount) = (level, physical));

        var bar = game.Screen.MPSS.SliderSprite;
        Assert.Equal(share, game.ShownNodes.Contains(bar) ? bar.Fill : null);
    }
}
