/*
 * Tests the duel: how two actions settle a clash, what the buttons and the opponent may choose,
 * and what a result pays. InDuel enters through the challenger and returns at round 1, after which
 * a test may overwrite amounts or points on Duel.Me and Duel.Enemy. Clash then forces both
 * actions, and AwaitDuelResult waits for the settlement. The opponent's choices are also tested
 * without a game, by calling DuelTactics directly.
 */
using static Vantorin.Game.BattleSlotState;

namespace Vantorin.Tests;

public class DuelTests
{
    /// <summary>
    /// Two attacks take each side's amount from the other: 500 against 300 leaves 200 and 0. A
    /// defence stops an attack without loss, and a Plus falls to an attack of any size, even 1
    /// against 500. Attack leaves one point fewer than Defence, and Plus three more.
    /// </summary>
    [Theory]
    [InlineData(Attack, Attack, 300, 200, 0, 1)]
    [InlineData(Attack, Attack, 500, 0, 0, 1)]
    [InlineData(Attack, Defence, 300, 500, 300, 1)]
    [InlineData(Attack, Plus, 900, 500, 0, 1)]
    [InlineData(Defence, Attack, 900, 500, 900, 2)]
    [InlineData(Defence, Plus, 300, 500, 300, 2)]
    [InlineData(Plus, Attack, 1, 0, 1, 5)]
    [InlineData(Plus, Plus, 300, 500, 300, 5)]
    public void A_clash_follows_the_two_actions(BattleSlotState mine, BattleSlotState theirs, long enemy, long myRest, long enemyRest, int myPoints)
    {
        using var game = InDuel(stake: 500);
        game.Duel.Enemy.PhysicalCount = enemy;

        game.Clash(mine, theirs);

        Assert.Equal((myRest, enemyRest, myPoints), (game.Duel.Me.PhysicalCount, game.Duel.Enemy.PhysicalCount, game.Duel.Me.ActionPoint));
        // The effect marks whoever has nothing left, so equal attacks light it on both sides.
        Assert.Equal([myRest == 0, enemyRest == 0], game.Duel.Slot.Select(slot => slot.DieEffect.Active));
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(20, 1)]
    [InlineData(60, 2)]
    [InlineData(20, 2)]
    public void Each_clash_is_one_meeting_of_triggers_before_the_next_round(int framesPerSecond, float speed)
    {
        using var game = InDuel();
        (game.FramesPerSecond, game.Stage.TimeScale) = (framesPerSecond, speed);
        // Counts the trigger contacts at the player's node. Large time steps could miss a contact
        // or report it twice, and either would break the equality with the round number.
        var meetings = game.Duel.Me.Node.Attach(new Meetings());

        for (var round = 1; round <= 4; round++)
        {
            game.Clash(Attack, Defence);
            game.WaitUntil(() => game.Duel.Round > round);
            Assert.Equal((round, round), (meetings.Count, game.Sounds.Count(sound => sound == "Attack")));
        }
    }

    [Fact]
    public void The_buttons_offer_what_the_points_can_pay_and_a_choice_is_final()
    {
        using var game = InDuel();
        Assert.Equal(["Defence", "Plus"], Offered());

        game.Click("Defence");
        Assert.Empty(Offered());
        // Without points the opponent can neither attack nor defend, so the duel is sure to reach
        // the next round.
        game.Duel.Enemy.ActionPoint = 0;
        game.AwaitRound(2);
        Assert.Equal(["Plus"], Offered());

        // No click at all is a Plus.
        game.Duel.Enemy.ActionPoint = 0;
        game.AwaitRound(3);
        Assert.Equal(["Attack", "Defence", "Plus"], Offered());

        IEnumerable<string> Offered() =>
            game.Reachable().Select(found => found.Control).OfType<Button>().Where(button => button.Enabled).Select(button => button.Name);
    }

    /// <summary>
    /// The two fractions are attacks and defences, and the rest is Plus: 5/6 and 1/12 leave 1/12.
    /// At a stake of 1L &lt;&lt; 62 chance drops out and the opponent counters the player's action:
    /// attack against Plus, defence against Attack, Plus against Defence. With no points it can
    /// only play Plus.
    /// </summary>
    [Theory]
    [InlineData(Defence, 3, 3, 1000, 2 / 9.0, 2 / 9.0)]
    [InlineData(Plus, 3, 3, 1000, 1 / 2.0, 1 / 4.0)]
    [InlineData(Attack, 3, 3, 1000, 1 / 3.0, 1 / 3.0)]
    [InlineData(Plus, 3, 1, 1000, 0, 1 / 2.0)]
    [InlineData(Defence, 3, 5, 1000, 1 / 2.0, 1 / 2.0)]
    [InlineData(Plus, 0, 2, 1000, 5 / 6.0, 1 / 12.0)]
    [InlineData(Plus, 3, 3, 1L << 62, 1, 0)]
    [InlineData(Attack, 3, 3, 1L << 62, 0, 1)]
    [InlineData(Defence, 3, 3, 1L << 62, 0, 0)]
    [InlineData(Plus, 0, 0, 1L << 62, 0, 0)]
    public void The_opponent_plays_the_odds(BattleSlotState player, int playerPoints, int points, long stake, double attacks, double defences)
    {
        // At a probability of 1/2 the share over 20,000 draws has a standard deviation of about
        // 0.0035, so the tolerance of 0.015 is more than four times that.
        const int Rounds = 20_000;
        var chance = new Chance(1);

        var choices = Enumerable.Range(0, Rounds).Select(_ => DuelTactics.SelectEnemyState(chance, player, playerPoints, points, stake)).ToList();

        Assert.Equal(attacks, choices.Count(choice => choice == Attack) / (double)Rounds, tolerance: 0.015);
        Assert.Equal(defences, choices.Count(choice => choice == Defence) / (double)Rounds, tolerance: 0.015);
    }

    [Theory]
    [InlineData(2000, 8 * 150)]
    [InlineData(1001, 8 * 150)]
    [InlineData(1000, 3 * 150)]
    public void A_win_returns_the_whole_stake_with_half_the_opponent_and_a_double_knock_out_loses(long myPhysical, long exp)
    {
        // The high MaxExp keeps the whole amount in Exp, which a first-tier limit of 150 would
        // cut. A win is paid 8 times 150; a loss gets 3 times 150 in spite of the 8.
        using var game = InDuel();
        (JukChangMgrScript.AddExpTime, game.Player.MaxExp) = (8, 9999);
        Assert.InRange(game.Duel.SaveGetPhysical, 700, 1149);
        (game.Duel.Me.PhysicalCount, game.Duel.Enemy.PhysicalCount) = (myPhysical, 1000);

        game.Clash(Attack, Attack);
        game.AwaitDuelResult();

        // With 1001 the player survives with 1 and still gets the full stake of 1000 back, plus
        // half of SaveGetPhysical, the opponent's amount before it was overwritten here. At 1000
        // both fall, which counts as a loss and returns 500.
        var won = myPhysical > 1000;
        Assert.Equal(
            (won ? 1000 + game.Duel.SaveGetPhysical / 2 : 500, exp, won ? 1 : 0),
            (game.Player.PhysicalCount, game.Player.Exp, game.Player.JukchangBattleWinCount));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    [InlineData(PlayerScript.MaxPhysical - 1, PlayerScript.MaxPhysical)]
    [InlineData(PlayerScript.MaxPhysical, PlayerScript.MaxPhysical)]
    public void The_smallest_and_the_largest_stakes_play_out(long stake, long afterWin)
    {
        // Both outcomes are forced in one clash, because a Plus never survives an attack. A loss
        // returns half, rounded down, so a stake of 1 ends at 0.
        foreach (var (mine, theirs, settled) in new[] { (Attack, Plus, afterWin), (Plus, Attack, stake / 2) })
        {
            using var game = InDuel(stake);
            // For a stake of 1000 the opponent may hold 500 to 1167. The saturating sum and the
            // cap keep the upper bound from wrapping near the maximum, and even a stake of 0 meets
            // an opponent with at least 1.
            var most = Math.Min(Saturating.Add(stake, stake / 6 + 1), PlayerScript.MaxPhysical);
            Assert.InRange(game.Duel.Enemy.PhysicalCount, Math.Max(stake / 2, 1), most);

            game.Clash(mine, theirs);
            game.AwaitDuelResult();

            Assert.Equal((settled, 1), (game.Player.PhysicalCount, game.Duel.Round));
            Assert.Empty(game.Flaws());
            game.Click("Retry");
            Assert.Equal(settled == 0, game.Shows(Caption.NoPhysical));
        }
    }

    [Fact]
    public void The_result_sets_its_amounts_in_one_size_however_long_one_is()
    {
        using var game = InDuel(PlayerScript.MaxPhysical);
        game.Clash(Attack, Plus);
        game.AwaitDuelResult();

        var (spoils, exp) = (game.Duel.EndGetPhysicalLabel, game.Duel.EndGetExpLabel);
        // Makes sure that one text is long and the other short; otherwise equal sizes would prove
        // nothing.
        Assert.True(spoils.Text.Length > 20 && exp.Text.Length < 10, $"{spoils.Text} and {exp.Text}");
        Assert.Equal(spoils.FittedSize, exp.FittedSize);
    }

    /// <summary>Through the challenger, who takes any stake.</summary>
    private static TestGame InDuel(long stake = 1000)
    {
        // ReadyForBattle's caller owns the game, so each test has to dispose what is returned
        // here.
        var game = TestGame.ReadyForBattle(player => player.PhysicalCount = stake);
        game.SummonChallenger();
        game.Click("ChallengerAccept");
        game.AwaitRound(1);
        return game;
    }
}
