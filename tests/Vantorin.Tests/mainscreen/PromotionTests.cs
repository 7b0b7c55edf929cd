/*
 * Covers promotion series and what follows a rise in tier: the reward, the new room, the review
 * request and the confetti. A series is judged when the main screen opens, so InSeries sets its
 * state beforehand and the outcome is there as soon as it returns. The tests then look at the
 * windows, and at the player after a crash where the result must have been saved.
 */
namespace Vantorin.Tests;

public class PromotionTests
{
    [Theory]
    [InlineData(9, 2, 2, 10, 0, false)]
    [InlineData(9, 3, 2, 10, 0, false)]
    [InlineData(9, 1, 0, 9, 12_345, true)]
    [InlineData(9, 2, 1, 9, 12_345, true)]
    [InlineData(9, 2, 0, 9, 11_110, false)]
    [InlineData(9, 3, 1, 9, 11_110, false)]
    [InlineData(27, 2, 2, 27, 12_345, false)]
    public void A_series_is_the_best_of_three_and_never_leads_past_the_last_tier(
        int tier, int battles, int wins, int newTier, long exp, bool stillOpen)
    {
        using var game = InSeries(tier, battles, wins);
        Assert.Equal(newTier > tier, game.IsOpen("LevelUP_UI"));
        Assert.Equal(exp == 11_110, game.Alerts.Contains(Caption.PromotionFailed.Text));

        game.CrashAndRestart();

        var player = game.Player;
        // The battle count stays as it was while the series is open and goes back to 0 when it
        // ends.
        Assert.Equal((newTier, exp, stillOpen, stillOpen ? battles : 0), (player.PlayerLv, player.Exp, player.LevelUpBattle, player.LevelUpBattleCount));
    }

    [Fact]
    public void The_reward_is_twice_the_tiers_coins_and_one_marble_however_fast_it_is_clicked()
    {
        using var game = InSeries(1, 2, 2);
        game.Wait(0.5f);
        // The place is found before the first tap, so the second lands there even if the button
        // has gone by then.
        var claim = game.PointOf("Claim")!.Value;

        game.TapAt(claim);
        game.TapAt(claim);
        game.Wait(1);

        // Coins of 400 and a marble sum of 1 show that the second tap paid nothing, and the zero
        // in slot 7 that the marble is not a defence marble.
        Assert.Equal((400, 400, 1, 0), (game.Player.Coin, game.Player.TotalCoin, game.Player.ItemList.Sum(), game.Player.ItemList[7]));
        game.Click("Confirm");
        Assert.False(game.IsOpen("LevelUP_UI"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_third_tier_brings_a_new_room_and_asks_once_for_a_review(bool asked)
    {
        using var game = TestGame.OnMainScreen(player => (player.PlayerLv, player.ReviewDone) = (2, asked));
        (game.Player.LevelUpBattle, game.Player.LevelUpBattleWinCount) = (true, 2);

        game.Revisit();

        // ReviewDone is true in both cases: asking sets it, and a player asked before keeps it.
        Assert.Equal((!asked, true), (game.IsOpen("Review_UI"), game.Player.ReviewDone));
        Assert.True(game.IsOpen("BG_02") && game.Shows(Caption.TalkNewBackground));
    }

    [Theory]
    [InlineData(26, false)]
    [InlineData(27, true)]
    public void At_the_last_tier_the_badge_explains_the_empty_bar(int tier, bool speaks)
    {
        using var game = TestGame.OnMainScreen(player => player.PlayerLv = tier);

        game.Click("Tier");

        Assert.Equal(speaks, game.Shows(Caption.TalkTopTier));
    }

    [Fact]
    public void The_confetti_flies_under_the_titles()
    {
        using var game = InSeries(9, 2, 2);
        // The order of the tree is taken as the order of drawing, so a later index lies on top.
        var drawn = game.Stage.FindNamed("LevelUP_UI")!.Tree().Where(node => node.IsShown).ToList();
        string[] titles = [Caption.LevelUpTitle.Text, LocalizeTextScript.GetExpTitle(Levels.Id(10))];

        var lastBurst = drawn.FindLastIndex(node => node is Particles);
        var firstTitle = drawn.FindIndex(node => node is Label label && titles.Contains(label.Text));

        // Both searches give -1 when they find nothing. The lower bound of 0 then catches missing
        // confetti, and a missing title makes the upper bound -2, so neither can pass unnoticed.
        Assert.InRange(lastBurst, 0, firstTitle - 1);
    }

    /// <summary>
    /// The experience of 12,345 is the figure that the expected values of the first test are
    /// reckoned from, so the two have to change together.
    /// </summary>
    private static TestGame InSeries(int tier, int battles, int wins) => TestGame.OnMainScreen(player =>
        (player.PlayerLv, player.Exp, player.LevelUpBattle, player.LevelUpBattleCount, player.LevelUpBattleWinCount) = (tier, 12_345, true, battles, wins));
}
