/*
 * Covers the challenger who turns up on the home screen: what keeps him away, when he leaves,
 * which clicks he takes and what his duel costs. Most tests call SummonChallenger to bring him at
 * once; one sets his waiting time to 0 and lets him come by himself. They then look at whether
 * NewChallengerUI is open and what the player still holds, from a starting physical of 1000.
 */
namespace Vantorin.Tests;

public class ChallengerTests
{
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    public void Fever_the_option_or_a_failed_probe_cost_the_visit_its_one_challenger(bool fever, bool option, bool online)
    {
        using var game = TestGame.ReadyForBattle();
        game.Wait(2);
        (game.Player.FeverTime, game.Player.JukchangChallenge) = (fever, option);
        game.Web.Impostor = _ => online ? null : TestWeb.Refused;

        game.SummonChallenger();
        (game.Player.FeverTime, game.Player.JukchangChallenge, game.Web.Impostor) = (false, true, null);
        // The obstacles are gone by now, yet he stays away: the first summons has already used up
        // the only chance of this visit.
        game.SummonChallenger();

        Assert.Equal(("MainScene", false), (game.SceneName, game.IsOpen("NewChallengerUI")));
    }

    [Fact]
    public void He_waits_until_a_promotion_has_been_claimed()
    {
        using var game = TestGame.ReadyForBattle();
        game.Open("UI/LevelUP_UI");

        game.SummonChallenger();
        Assert.False(game.IsOpen("NewChallengerUI"));
        game.Click("Claim", "Confirm");

        Assert.True(game.IsOpen("NewChallengerUI"));
    }

    [Fact]
    public void He_turns_down_a_player_without_spears_and_leaves_after_his_countdown()
    {
        // One spear short of the three that he asks for.
        using var game = TestGame.ReadyForBattle(player => player.JukChangCount = 2);
        game.SummonChallenger();

        game.Click("ChallengerAccept");
        Assert.Equal([Caption.DuelNeedsSpears.Text], game.Alerts);
        // The refusal does not send him away or stop his countdown: he is still there after 8.5 s
        // and gone by 9.5 s.
        game.Wait(8.5f);
        Assert.True(game.IsOpen("NewChallengerUI"));
        game.Wait(1);

        Assert.Equal((false, 1000), (game.IsOpen("NewChallengerUI"), game.Player.PhysicalCount));
    }

    [Fact]
    public void Clicks_meant_for_the_mouse_do_not_accept_him()
    {
        using var game = TestGame.ReadyForBattle();
        game.The<HereComesNewChallengerMgrScript>().WaitCount = 0;
        game.WaitUntil(() => game.IsOpen("NewChallengerUI"));
        var accept = game.The<NewChallengerUI>().JukchangCostLabel;

        // The taps come 0.1 s apart, as if still aimed at the mouse. Even the last, about 0.6 s
        // after the first, is not taken.
        for (var click = 0; click < 7; click++)
        {
            game.TapAt(accept.WorldPlacement.Position);
            game.Wait(0.1f);
        }
        Assert.Equal(("MainScene", 1000), (game.SceneName, game.Player.PhysicalCount));

        game.Wait(0.5f);
        game.TapAt(accept.WorldPlacement.Position);
        // Accepting puts the whole physical at stake, so 0 shows that this tap, after a quiet
        // pause, was the one that counted.
        Assert.Equal(0, game.Player.PhysicalCount);
    }

    [Fact]
    public void His_duel_is_a_spear_cheaper_and_walking_out_of_it_loses_everything()
    {
        using var game = TestGame.ReadyForBattle(player => player.JukChangCount = 3);
        game.SummonChallenger();

        game.Click("ChallengerAccept");
        game.CrashAndRestart();

        // The full stake is gone from disk on entry, where a duel from the menu would still have
        // kept half of it.
        Assert.Equal((0, 0, 1), (game.Player.JukChangCount, game.Player.PhysicalCount, game.Player.TotalBattleCount));
    }
}
