/*
 * Plays the team battle from its first tap to its end, by time or by the player's fall, and checks
 * strikes, queue, enemy strength, revival and pay. The constructor starts a fight against Blue and
 * keeps its script in `fight`. Some tests set fields of that script directly to reach a late enemy
 * or the last moment of the clock.
 */
namespace Vantorin.Tests;

public sealed class TeamFightTests : IDisposable
{
    private readonly TestGame game = TeamPlay.InLobby(player => player.TeamBattleStat = [200, 100]);
    private readonly TeamBattleGameMgrScript fight;

    // At this attack level one tap beats any of the first enemies.
    public TeamFightTests()
    {
        game.StartFight(Team.Blue);
        fight = game.The<TeamBattleGameMgrScript>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nothing_happens_before_the_first_tap_and_then_the_front_enemy_strikes_at_intervals()
    {
        game.Player.TeamBattleStat[(int)TeamStat.Atk] = 1;
        game.Wait(5);
        Assert.Equal((fight.MyMaxHp, true), (fight.MyHp, game.Shows("00:30")));

        game.Tap("Hit");
        game.Wait(3 * TeamBattleSlotScript.AttackTime);

        // Three intervals bring three strikes of 3 to 5 points, so 9 to 15 in all. The clock,
        // which stood at 00:30 until the tap, has lost nine seconds.
        Assert.InRange(fight.MyMaxHp - fight.MyHp, 3 * 3, 3 * 5);
        Assert.True(game.Shows("00:21"));
    }

    [Fact]
    public void Taps_are_lost_while_the_queue_moves_up_and_the_newcomer_strikes_on_arrival()
    {
        // The first tap fells the front enemy; the other nine hit nothing, as the next one is not
        // in place until the following step.
        for (var i = 0; i < 10; i++)
            game.Tap("Hit");
        Assert.Equal((1, fight.MyMaxHp), (fight.KillCount, fight.MyHp));

        game.Step();
        Assert.Equal(1, fight.HitTarget!.Number);
        Assert.True(fight.MyHp < fight.MyMaxHp);

        game.KnockOut();
        game.KnockOut();
        game.Step(12);
        Assert.Equal("3\nCombo", fight.KillCountLabel.Text);
        Assert.Equal([0, 300, 600, 900, 1200, 1500], fight.RedSlotList.Select(enemy => enemy.Node.Y));
    }

    [Fact]
    public void Enemies_grow_with_their_number_up_to_the_end_of_the_honour_table()
    {
        // The first enemy is skipped, since number 0 would give the empty range 1 to 0. Divisions
        // are whole: enemy 3 has an attack level of 2 to 6 and a health level of 2 to 4.
        Assert.All(fight.RedSlotList.Skip(1), enemy =>
        {
            Assert.InRange(enemy.AtkPoint, enemy.Number / 2 + 1, 2 * enemy.Number);
            Assert.InRange(enemy.HpPoint, enemy.Number / 2 + 1, 3 * enemy.Number / 2);
        });

        // The knock-out brings a newcomer to the end of the list, and it takes its strength from
        // this number. Far beyond the table, both levels stop at 200.
        fight.EnemyNumber = 1000;
        game.KnockOut();

        var last = fight.RedSlotList[^1];
        Assert.Equal((200, 200, 20_796), (last.AtkPoint, last.HpPoint, last.MaxHp));
    }

    [Fact]
    public void Holding_out_pays_once_and_is_saved()
    {
        for (var i = 0; i < 10; i++)
            game.KnockOut();
        game.Wait(35);
        Assert.False(game.CanClick("Hit"));

        game.CrashAndRestart();
        Assert.Equal((2L * Levels.Tier(2)._coin_reward, 0), (game.Player.Coin, game.Player.TotalCoin));
        Assert.InRange(game.Player.TeamHelpPoint, 4, 14);
    }

    [Fact]
    public void No_arrival_strike_lands_after_the_time_is_up()
    {
        game.KnockOut();
        // The clock runs out before the newcomer arrives, so full health proves that its strike
        // was dropped.
        fight._Time = 0.05f;
        game.Wait(3);

        Assert.Equal((fight.MyMaxHp, true, false), (fight.MyHp, game.IsOpen("EndUI"), game.IsOpen("FailUI")));
    }

    [Fact]
    public void A_video_revives_once_with_the_time_that_was_left_and_no_strike_lands_meanwhile()
    {
        game.KnockOut();
        Fall();
        var (hp, time) = (fight.MyHp, fight._Time);

        game.Wait(1.8f);
        // No button can be reached at 1.8 seconds; the test of giving up clicks one after 2.1.
        Assert.DoesNotContain(game.Reachable(), found => found.Control is Button);
        game.Wait(3);
        Assert.Equal((hp, time), (fight.MyHp, fight._Time));

        game.Click("WatchVideo");
        game.WaitUntil(() => fight.GameStart);
        Assert.Equal(fight.MyMaxHp, fight.MyHp);
        Assert.Equal(time, fight._Time, 0.05f);

        // The revival is used up, so a second fall leads straight to `FailUI` without the offer.
        Fall();
        Assert.Equal((true, false), (game.IsOpen("FailUI"), game.IsOpen("TimeBuffObj")));
    }

    [Fact]
    public void Giving_up_pays_nothing()
    {
        game.KnockOut();
        Fall();
        game.Wait(2.1f);
        game.Click("OfferGiveUp");
        game.Wait(2);
        Assert.False(game.IsOpen("EndUI"));
        game.Click("TeamToLobby");

        Assert.Equal(("TeamBattle", 0, 0), (game.SceneName, game.Player.Coin, game.Player.TeamHelpPoint));
    }

    private void Fall()
    {
        // Strikes until the script itself stops the fight, so it needs a running one and does
        // nothing otherwise.
        while (fight.GameStart)
            fight.SetDamage(TeamStats.TopLevel);
    }
}
