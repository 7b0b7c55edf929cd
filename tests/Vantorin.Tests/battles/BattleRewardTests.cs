/*
 * Clicks reward and entry buttons ten times in quick succession and compares the player's totals
 * with what a single payment or charge yields. Ready builds the game and, for the case without
 * videos, removes the ad manager; Hammer then posts raw presses at the button's position and waits
 * for the outcome. The expected ranges are narrow enough that a second payment would fall outside
 * them.
 */
namespace Vantorin.Tests;

/// <summary>Every reward and every entry happens once, however its button is hammered: with videos, and where rewards come at once.</summary>
public class BattleRewardTests
{
    public static TheoryData<bool> WithAndWithoutVideos => [true, false];

    [Theory]
    [MemberData(nameof(WithAndWithoutVideos))]
    public void The_coin_video_pays_tenfold_once(bool videos)
    {
        using var game = Ready(videos);
        game.EnterLanes();
        // Two lanes against one is a normal win worth 100 coins in the first tier, so the video
        // must bring the total to 1000, not to 1100.
        game.LineUp([6, 6, 4], [5, 5, 5]);
        game.AwaitLaneResult();

        Hammer(game, "LaneCoinVideo");

        Assert.Equal((1000, 1000, "1,000"), (game.Player.Coin, game.Player.TotalCoin, game.Lanes.GetCoinLabel.Text));
        Assert.False(game.CanClick("LaneCoinVideo"));
    }

    [Theory]
    [MemberData(nameof(WithAndWithoutVideos))]
    public void The_spear_video_pays_once_in_three_minutes(bool videos)
    {
        using var game = Ready(videos);
        game.Click("Battle");

        Hammer(game, "SpearVideo");
        // The player starts with 10 spears and one video grants 3 or 4 in the first tier; a second
        // payment would give at least 16.
        Assert.InRange(game.Player.JukChangCount, 13, 14);
        game.Click("Dismiss", "SpearVideo");
        Assert.Equal([Caption.AvailableInMinutes.Format(3)], game.Alerts);

        game.Clock.Advance(TimeSpan.FromMinutes(3));
        game.Click("Dismiss");
        Hammer(game, "SpearVideo");
        Assert.InRange(game.Player.JukChangCount, 16, 18);
    }

    [Theory]
    [MemberData(nameof(WithAndWithoutVideos))]
    public void The_triple_offer_starts_its_buff_and_goes(bool videos)
    {
        using var game = Ready(videos);
        game.Open("UI/Buff_A_UI");

        Hammer(game, "WatchVideo");

        Assert.Equal((true, false), (game.Player.AdsPhysicalBuff, game.IsOpen("Buff_A_UI")));
        Assert.Equal([Caption.TripleBuffStarted.Text], game.Alerts);
    }

    /// <summary>
    /// The offer returns three quarters of the stake, rounded down: 1001 gives 750. It replaces the
    /// 1000 that the player holds, so a stake of 0 ends at 0. The largest stake would overflow a
    /// long if it were multiplied by 3 before the division.
    /// </summary>
    [Theory]
    [InlineData(1001, 750)]
    [InlineData(0, 0)]
    [InlineData(PlayerScript.MaxPhysical, 3L << 61)]
    public void The_loss_offer_sets_the_physical_and_never_adds_to_it(long stake, long returned)
    {
        using var game = Ready(videos: true);
        JukChangMgrScript.SavePhysicalCount = stake;
        game.Open("UI/Buff_B_UI");

        Hammer(game, "WatchVideo");
        game.Click("Dismiss");
        Hammer(game, "WatchVideo");

        Assert.Equal(returned, game.Player.PhysicalCount);
    }

    [Fact]
    public void The_loss_offer_follows_some_lost_duels_and_its_physical_reaches_home()
    {
        var offers = 0;
        // Whether the offer appears depends on the seed. Eight duels lost in the same way must
        // bring at least one offer and at least two without, which is what the range at the end
        // checks.
        for (var seed = 1; seed <= 8; seed++)
        {
            using var game = TestGame.ReadyForBattle(seed: seed);
            game.FramesPerSecond = 10;
            game.EnterDuel();
            game.Clash(BattleSlotState.Plus, BattleSlotState.Attack);
            game.Wait(4);
            if (!game.IsOpen("Buff_B_UI"))
                continue;
            offers++;
            Assert.True(game.Shows("750"));

            Hammer(game, "WatchVideo");
            game.Click("Dismiss");
            Assert.False(game.CanClick("OfferDecline"));
            game.Click("Confirm", "VerdictHome");
            game.CrashAndRestart();
            // The accepted offer must be on disk: 750 is three quarters of the stake of 1000,
            // where a plain loss would leave 500.
            Assert.Equal(750, game.Player.PhysicalCount);
        }
        Assert.InRange(offers, 1, 6);
    }

    /// <summary>
    /// A lane battle costs no spears and leaves all 10; the duel takes 4.
    /// </summary>
    [Theory]
    [InlineData("Middle", 10, "Battle", "NormalBattle")]
    [InlineData("DuelTitle", 6, "Battle")]
    public void An_entry_is_booked_once(string button, int spearsLeft, params string[] way)
    {
        using var game = Ready(videos: false);
        game.Click(way);

        Hammer(game, button);

        Assert.Equal((1, spearsLeft), (game.Player.TotalBattleCount, game.Player.JukChangCount));
    }

    private static TestGame Ready(bool videos)
    {
        var game = TestGame.ReadyForBattle();
        // With the node gone, rewards are paid without a video, so repeated clicks reach the
        // payment itself.
        if (!videos)
            MyAdMgr.Instance!.Node.Destroy();
        return game;
    }

    /// <summary>Five clicks within one frame and one in each of the next five; then any video is sat through.</summary>
    private static void Hammer(TestGame game, string button)
    {
        // Taken once, before the first click, because the button may be gone after it; the
        // remaining clicks still land on the same spot.
        var point = game.PointOf(button)!.Value;
        for (var click = 0; click < 10; click++)
        {
            game.Stage.Input.Post(new(InputKind.Press, point));
            game.Stage.Input.Post(new(InputKind.Release, point));
            if (click >= 4)
                game.Step();
        }
        game.Wait(6);
    }
}
