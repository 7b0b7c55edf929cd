/*
 * Plays the date, the rest and the broadcast through the same clicks a player would make, then
 * checks stress, marbles, coins, cooldown alerts and quest progress. A test arranges the player
 * before the main screen opens, lets an activity run with Wait, and passes a cooldown either by
 * advancing the game's clock or by clicking Skip. Where saving matters, CrashAndRestart comes
 * before the assertions, so the values read are those that were stored.
 */
namespace Vantorin.Tests;

public class ActivityTests
{
    [Fact]
    public void A_date_needs_a_girlfriend()
    {
        using var game = TestGame.OnMainScreen();

        game.Click("Life", "Date");

        Assert.Equal([Caption.NoGirlfriend.Text], game.Alerts);
        Assert.False(game.IsOpen("Date_UI"));
    }

    [Fact]
    public void A_date_is_booked_when_she_is_chosen_even_if_it_is_left_early()
    {
        using var game = Counting("daily_quest_36", player => player.GirlLv = 3);
        game.Click("Life", "Date");
        Assert.False(game.CanClick("4"));

        // The repeated clicks must book a single date: the quest value below ends at 1.
        game.Hammer("3");
        game.Wait(1);
        Assert.True(game.Shows(LocalizeTextScript.GetGirlDate("level_3")));
        game.Click("Close");
        game.Open("UI/Date_UI");

        Assert.Equal([Caption.DateCooldown.With("20")], game.Alerts);
        // The choice alone advances the quest and starts the cooldown, while TotalDateCount stays
        // at 0 because the date was left early. Dates that run to their end do raise it, as the
        // next test shows.
        Assert.Equal(("1", 0), (game.Player.DailyQuestCurrentValueList[0], game.Player.TotalDateCount));
    }

    [Fact]
    public void Each_date_ends_in_either_a_marble_or_less_stress()
    {
        const int Dates = 12;
        using var game = TestGame.OnMainScreen(player => (player.GirlLv, player.StressAlert) = (1, true));
        var player = game.Player;

        for (var i = 0; i < Dates; i++)
        {
            (player.StressValue, var marbles) = (1_000, player.ItemList.Sum());
            // Passes the 20 minute cooldown that would otherwise answer the next date with an
            // alert.
            game.Clock.Advance(TimeSpan.FromMinutes(20));
            game.Open("UI/Date_UI");
            game.Click("1");
            game.Wait(5.5f);
            var relieved = game.Shows(Caption.DateStressDown);
            game.Click("Confirm");

            // A relieving date leaves the marbles alone and takes 300 to 500 off the stress, so
            // 1,000 becomes 500 to 700. The other kind adds one marble and leaves the stress at
            // exactly 1,000.
            Assert.Equal(relieved ? marbles : marbles + 1, player.ItemList.Sum());
            Assert.InRange(player.StressValue, relieved ? 500 : 1_000, relieved ? 700 : 1_000);
        }

        Assert.Equal(Dates, player.TotalDateCount);
        // Both outcomes must turn up among the twelve dates: 0 marbles would mean only relief, and
        // 12 would mean none.
        Assert.InRange(player.ItemList.Sum(), 1, Dates - 1);
    }

    /// <summary>
    /// A rest takes 600 to 800 off, so 1,000 ends between 200 and 400. From 500 the same cut would
    /// go below zero, and the result has to stop at 0.
    /// </summary>
    [Theory]
    [InlineData(1_000, 200, 400)]
    [InlineData(500, 0, 0)]
    public void A_rest_silences_the_music_cuts_stress_and_saves(int stress, int least, int most)
    {
        using var game = Counting("daily_quest_41", player => (player.StressValue, player.StressAlert) = (stress, true));
        var music = game.The<SoundMgrScript>().Music;

        game.Click("Life", "Relax");
        // During the rest the music is silent but the stress is still whole; the cut and the
        // volume come with its end.
        Assert.Equal((0, stress), (music.Volume, game.Player.StressValue));
        game.Wait(4.6f);
        Assert.Equal((1, false, false), (music.Volume, game.IsOpen("Relax_UI"), game.Player.StressAlert));
        game.CrashAndRestart();

        Assert.InRange(game.Player.StressValue, least, most);
        Assert.Equal(("1", 1), (game.Player.DailyQuestCurrentValueList[0], game.Player.TotalRelaxCount));
    }

    [Fact]
    public void Only_the_rest_after_a_video_takes_all_stress_away()
    {
        using var game = TestGame.OnMainScreen(player => (player.StressValue, player.StressAlert, player.JukChangCount) = (1_000, true, 2));
        // Set on the type and not on a window, so it outlasts the window that reads it. The first
        // rest must use it up, or the second would also end at 0 instead of 200 to 400.
        RelaxUIScript.RewardedAdOn = true;
        game.Open("UI/Relax_UI");
        game.Wait(5);
        Assert.Equal(0, game.Player.StressValue);

        game.Player.StressValue = 1_000;
        game.Click("Life", "Relax");
        Assert.Equal([Caption.RelaxCooldown.With("5")], game.Alerts);
        game.Click("Skip");
        game.Wait(5);

        Assert.InRange(game.Player.StressValue, 200, 400);
    }

    [Fact]
    public void A_broadcast_cannot_be_left_before_it_has_paid_and_then_has_to_cool_down()
    {
        using var game = TestGame.OnMainScreen(player => (player.WinCount, player.JukChangCount) = (100, 2));
        var least = Levels.Tier(1)._coin_reward;

        // This Close comes while the broadcast is still running and must do nothing: the window
        // stays open and no coin has been paid.
        game.Click("Life", "Broadcast", "Close");
        Assert.Equal((true, 0), (game.IsOpen("Atv_UI"), game.Player.Coin));
        game.Wait(4);
        game.Click("Close");
        Assert.False(game.IsOpen("Atv_UI"));
        game.CrashAndRestart();
        // The pay is at least the tier's base and less than twice that; a base of 100 would allow
        // 100 to 199.
        Assert.InRange(game.Player.Coin, least, 2 * least - 1);

        game.Click("Life", "Broadcast");
        Assert.Equal(["20분 후에\n방송할 수 있습니다."], game.Alerts);
        game.Click("Skip");
        Assert.True(game.IsOpen("Atv_UI"));
    }

    /// <summary>
    /// Gives the player a single daily quest at progress 0, so a test can read its count at index
    /// 0. The two lists run in parallel: a value belongs to the code at the same index.
    /// </summary>
    private static TestGame Counting(string quest, Action<PlayerScript> arrange) => TestGame.OnMainScreen(player =>
    {
        (player.DailyQuestCodeList, player.DailyQuestCurrentValueList) = ([quest], ["0"]);
        arrange(player);
    });
}
