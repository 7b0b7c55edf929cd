/*
 * Checks the exchanges around the team stats: honor points for levels, help points for coins, and
 * physical for honor points. The tests click through the lobby's windows and compare the balances
 * on both sides, in nearly all cases after a restart, so that an exchange saved by half would
 * show.
 */
namespace Vantorin.Tests;

public sealed class TeamStatTests
{
    /// <summary>
    /// Attack costs about a tenth more than health. The price does not rise at every level: 11 and
    /// 13 both cost 16 for health.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 11)]
    [InlineData(9, 14, 16)]
    [InlineData(10, 15, 17)]
    [InlineData(11, 16, 18)]
    [InlineData(13, 16, 18)]
    [InlineData(33, 50, 56)]
    [InlineData(199, 1_810, 1_992)]
    public void The_profile_prices_a_level(int level, long hp, long attack) =>
        Assert.Equal((hp, attack), (MyInfoUIScript.GetSkillHpCost(level), MyInfoUIScript.GetSkillAtkCost(level)));

    /// <summary>
    /// In the profile, attack at level 1 costs 11, so 10 points are refused. Points are checked
    /// before the top level: at 200, a player with 10 points is told of the lack, one with 5,000 of
    /// the limit. The enhance window charges the current level, so level 7 costs 7.
    /// </summary>
    [Theory]
    [InlineData("TeamProfile", TeamStat.Atk, 1, 11, 2, 0, null)]
    [InlineData("TeamProfile", TeamStat.Hp, 1, 11, 2, 1, null)]
    [InlineData("TeamProfile", TeamStat.Atk, 1, 10, 1, 10, "string_text_559")]
    [InlineData("TeamProfile", TeamStat.Hp, 200, 10, 200, 10, "string_text_559")]
    [InlineData("TeamProfile", TeamStat.Hp, 200, 5_000, 200, 5_000, "string_text_560")]
    [InlineData("TeamEnhance", TeamStat.Atk, 7, 10, 8, 3, "string_text_579")]
    [InlineData("TeamEnhance", TeamStat.Hp, 7, 7, 8, 0, "string_text_580")]
    [InlineData("TeamEnhance", TeamStat.Hp, 7, 6, 7, 6, "string_text_578")]
    [InlineData("TeamEnhance", TeamStat.Atk, 200, 200, 200, 200, "string_text_560")]
    public void A_level_is_bought_and_saved_or_refused(
        string window, TeamStat stat, int level, long honor, int levelAfter, long honorAfter, string? alert)
    {
        using var game = TeamPlay.InLobby(player => (player.TeamBattleStat[(int)stat], player.HonorPoint) = (level, honor));

        // The buttons bear the names of the `TeamStat` values, so renaming a value breaks this
        // click.
        game.Click(window, $"{stat}");
        Assert.Equal(alert is null ? null : UtilScript.Translated(alert), game.Alerts.SingleOrDefault());
        Assert.Equal($"{honorAfter:n0}", game.The<TeamBattleMgrScript>().HonorPointLabel.Text);

        game.CrashAndRestart();
        Assert.Equal((levelAfter, honorAfter), (TeamStats.Level(stat), game.Player.HonorPoint));
    }

    [Fact]
    public void Help_points_are_cashed_in_once()
    {
        using var game = TeamPlay.InLobby(player => player.TeamHelpPoint = 10);
        var coins = UtilScript.ConvertToCoinNormalType(10);

        // The second press finds no points left and is refused; the coins below are those of one
        // exchange.
        game.Click("TeamProfile", "TeamCashIn", "Dismiss", "TeamCashIn");
        Assert.Equal([Caption.NotEnoughContribution.Text], game.Alerts);

        game.CrashAndRestart();
        Assert.Equal((coins, 0, 0), (game.Player.Coin, game.Player.TeamHelpPoint, game.Player.TotalCoin));
    }

    [Fact]
    public void Physical_is_converted_in_whole_points()
    {
        using var game = TeamPlay.InLobby(player => player.PhysicalCount = 12_345);
        var price = 20 * Levels.Mouse(1)._add_physical;

        game.Click("TeamProfile", "TeamConvert", "ConvertNow");
        Assert.Equal([Caption.NoHonorToConvert.Text], game.Alerts);
        // A click on the middle of the slider picks half of the balance, 6,172 of 12,345. Only
        // whole points are bought: at a price of 1,000 that would be 6 points, with 6,345 left
        // over.
        game.Click("Dismiss", "Amount", "ConvertNow");

        game.CrashAndRestart();
        Assert.Equal((6_172 / price, 12_345 - 6_172 / price * price), (game.Player.HonorPoint, game.Player.PhysicalCount));
    }

    /// <summary>
    /// As a `float`, both balances round up, to 2^40 and to 2^63, and the latter no longer fits a
    /// `long`. The amount taken must still not exceed the balance.
    /// </summary>
    [Theory]
    [InlineData((1L << 40) - 1_000)]
    [InlineData(9_223_372_036_853_775_807)]
    public void A_balance_that_rounds_upward_is_not_overspent(long balance)
    {
        using var game = TeamPlay.InLobby(player => player.PhysicalCount = balance);
        var price = 20 * Levels.Mouse(1)._add_physical;

        game.Click("TeamProfile", "TeamConvert");
        var middle = game.PointOf("Amount")!.Value;
        // Dragging to the right end picks the whole balance, so only the remainder of the division
        // may stay.
        game.Drag(middle, middle with { X = 350 });
        game.Click("ConvertNow");

        Assert.Equal((balance / price, balance % price), (game.Player.HonorPoint, game.Player.PhysicalCount));
    }
}
