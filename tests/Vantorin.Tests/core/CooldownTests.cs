/*
 * Checks the cooldowns that `UtilScript` saves under a key, by moving the game's clock past them.
 * A result pairs whether the cooldown is over with the time left.
 */
namespace Vantorin.Tests;

public class CooldownTests
{
    /// <summary>
    /// Minutes left are rounded up: 75 of 300 seconds leave 225, given as 4, and the last second
    /// still counts as 1. The row of 62 minutes catches a check that reads only the minutes past
    /// the hour, which would be 2.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 15)]
    [InlineData(3, 5, 12)]
    [InlineData(15, 5, 0)]
    [InlineData(75, 4, 0)]
    [InlineData(299, 1, 0)]
    [InlineData(300, 0, 0)]
    [InlineData(62 * 60, 0, 0)]
    public void A_cooldown_runs_from_its_first_second_and_survives_a_restart(int elapsed, int minutesLeft, int secondsLeft)
    {
        using var game = TestGame.OnMainScreen();
        UtilScript.SaveActionTime("Reward");
        game.Restart();

        game.Clock.Advance(TimeSpan.FromSeconds(elapsed));

        Assert.Equal(new(minutesLeft == 0, minutesLeft), UtilScript.CheckSaveActionTime("Reward", 5));
        Assert.Equal(new(secondsLeft == 0, secondsLeft), UtilScript.CheckSaveActionTimeForSecend("Reward", 15));
    }

    [Fact]
    public void A_cooldown_that_is_absent_cleared_unreadable_or_in_the_future_is_over()
    {
        using var game = TestGame.OnMainScreen();
        UtilScript.SaveActionTime("RelaxTIME");
        UtilScript.ResetActionTime("RelaxTIME");
        Services.Current.EncryptedStore.Set("ATVTime", "tea time");
        Services.Current.EncryptedStore.Set("DateTime", "01/01/2999 00:00:00");

        // "TeamBattle" was not saved here, so it is the absent one.
        Assert.All(["TeamBattle", "RelaxTIME", "ATVTime", "DateTime"], key => Assert.True(UtilScript.CheckSaveActionTime(key, 20).Result));
    }
}
