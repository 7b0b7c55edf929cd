/*
 * Follows what happens to the player's counters when something is gained or spent: the modifiers
 * on a physical gain, criticals, stress, fever, the advertisement buff, promotion, the upper
 * limits and saving. The tests put the player into a chosen state, call the same Plus and Minus
 * methods the game uses, and read the counters back. Timed effects are checked on both sides of
 * their end through TestGame's Wait. Amounts are picked so that swapping two rules would give
 * another result.
 */
namespace Vantorin.Tests;

public class GainTests
{
    /// <summary>
    /// Fever doubles first, then stress of 500 or more halves: 11 becomes 22 and then 11, where
    /// halving first would give 10. At stress 1000 the gain is 1 whatever fever adds. The debuff
    /// cuts to a third before the advertisement buff triples: 10, 3, 9, where the other order would
    /// give 10. A gain does not drop below 1, and a huge one ends at MaxPhysical.
    /// </summary>
    [Theory]
    [InlineData(10, false, 0, false, false, 10)]
    [InlineData(10, true, 0, false, false, 20)]
    [InlineData(10, false, 499, false, false, 10)]
    [InlineData(10, false, 500, false, false, 5)]
    [InlineData(11, true, 600, false, false, 11)]
    [InlineData(10, true, 1000, false, false, 1)]
    [InlineData(10, true, 1000, false, true, 3)]
    [InlineData(10, false, 0, true, true, 9)]
    [InlineData(1, false, 0, true, false, 1)]
    [InlineData(long.MaxValue, true, 0, false, true, PlayerScript.MaxPhysical)]
    public void The_rules_apply_in_their_order(long amount, bool fever, int stress, bool physicalDown, bool buff, long gained)
    {
        using var game = TestGame.OnMainScreen(player => player.CurrentBuffCode = "NO_STRESS");
        var player = game.Player;
        (player.FeverTime, player.StressValue, player.AdsPhysicalBuff) = (fever, stress, buff);
        player.CurrentDeBuff = physicalDown ? DeBuffItem.GetPhysicalDown : DeBuffItem.None;

        player.PlusPhysical(amount);

        Assert.Equal((gained, gained), (player.PhysicalCount, player.TotalPhysical));
    }

    /// <summary>
    /// Without a pad no gain may be critical. With one, a tenth of 1000 gains is 100, and the
    /// bounds leave 30 on either side for chance.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 70, 130)]
    public void One_gain_in_ten_is_critical_with_a_pad(int pad, int fewest, int most)
    {
        using var game = TestGame.OnMainScreen(player => (player.MouseLv, player.MousePadLv, player.CurrentBuffCode) = (4, pad, "NO_STRESS"));

        for (var i = 0; i < 1000; i++)
            game.Player.PlusPhysical(1);

        // 215 % of the mouse's 125.
        var (criticals, rest) = Math.DivRem(game.Player.PhysicalCount - 1000, 268);
        // A critical adds 268 (268.75 cut) on top of the plain 1, so after the 1000 plain points
        // are taken off, the surplus must divide evenly.
        Assert.Equal(0, rest);
        Assert.InRange(criticals, fewest, most);
    }

    [Fact]
    public void Clicking_raises_stress_to_its_cap_and_warns_once_on_the_way()
    {
        using var game = TestGame.OnMainScreen();
        var touches = 0;

        // The limit on touches ends the loop should stress stop rising; the range check below then
        // fails.
        for (; game.Player.StressValue < 1000 && touches < 10_000; touches++)
            new PhysicalUpScript().PhysicalUp();

        // Rises of 5 to 14 average 9.5, so 1000 takes about 105 of them; the bounds allow one rise
        // per 26 to 45 touches or so.
        Assert.InRange(touches, 2700, 4700);
        Assert.Equal((1000, touches), (game.Player.StressValue, game.Player.TotalTouch));
        Assert.Equal([Caption.StressWarning.Text], game.Alerts);
    }

    [Fact]
    public void The_touch_that_starts_a_fever_is_doubled_and_the_fever_lasts_as_long_as_the_skill_says()
    {
        using var game = TestGame.OnMainScreen(player => (player.SkillLv[Skill.Fever], player.TouchSkillCount) = (2, 2));
        var player = game.Player;
        (player.DailyQuestCodeList, player.DailyQuestCurrentValueList) = (["daily_quest_30", "daily_quest_35"], ["0", "0"]);

        for (var i = 0; i < 3; i++)
            player.PlusPhysical(10);
        // The countdown of 2 runs out on the second gain, which is already doubled: 10 + 20 + 20 =
        // 50. It goes back to 300 and does not move during the fever. The first quest counted one
        // fever, the second three gains.
        Assert.Equal((50, 300), (player.PhysicalCount, player.TouchSkillCount));
        Assert.Equal(["1", "3"], player.DailyQuestCurrentValueList);

        game.Wait(2.9f);
        Assert.True(player.FeverTime);
        game.Wait(0.2f);
        Assert.False(player.FeverTime);
    }

    [Fact]
    public void The_advertisement_buff_lasts_a_minute_from_its_latest_start_unless_a_battle_stops_it()
    {
        using var game = TestGame.OnMainScreen();
        game.Player.AdsPhysicalStart();
        game.Wait(30);
        game.Player.AdsPhysicalStart();

        // 89 s after the first start but 59 s after the second: the buff must still be on, so a
        // new start replaces the old end.
        game.Wait(59);
        Assert.Equal((true, true), Buff());
        game.Wait(2);
        Assert.Equal((false, false), Buff());

        game.Player.AdsPhysicalStart();
        game.Player.StopAdsPhysical();
        game.Wait(2);
        Assert.Equal((false, false), Buff());

        (bool, bool) Buff() => (game.Player.AdsPhysicalBuff, ObjMgrScript.Singleton.AdsPhysicalIcon.Active);
    }

    /// <summary>
    /// The player starts with 1 experience, so 148 more stops one short of the 150 that fills tier
    /// 1. A huge gain is capped at 150 instead of overflowing. In the last tier, 27, experience is
    /// set to 0 and no promotion opens.
    /// </summary>
    [Theory]
    [InlineData(1, 148, 149, false)]
    [InlineData(1, long.MaxValue, 150, true)]
    [InlineData(27, long.MaxValue, 0, false)]
    public void A_full_tier_opens_the_promotion_except_for_the_last(int tier, long gained, long exp, bool promotion)
    {
        using var game = TestGame.OnMainScreen(player => (player.PlayerLv, player.Exp) = (tier, 1));

        game.Player.PlusExp(gained);

        Assert.Equal((exp, promotion), (game.Player.Exp, game.Player.LevelUpBattle));
    }

    [Fact]
    public void No_counter_wraps()
    {
        using var game = TestGame.OnMainScreen();
        var player = game.Player;

        // The first round brings the counters to their limit, the second tries to push them past
        // it.
        for (var i = 0; i < 2; i++)
        {
            player.PlusPhysical(long.MaxValue);
            player.PlusCoin(long.MaxValue);
            player.AddHonorPoint(long.MaxValue);
            player.PlusJukchang(int.MaxValue);
        }

        Assert.Equal((PlayerScript.MaxPhysical, PlayerScript.MaxPhysical), (player.PhysicalCount, player.TotalPhysical));
        Assert.All([player.Coin, player.TotalCoin, player.HonorPoint], count => Assert.Equal(long.MaxValue, count));
        Assert.Equal(int.MaxValue, player.JukChangCount);
        // These figures are derived from the player's total, now at its limit; a wrapped product
        // would show up as a negative number.
        Assert.All(UtilScript.GetBattleDummyData().Player, other => Assert.True(long.Parse(other.Physical) > 0));
    }

    [Fact]
    public void Of_the_spends_only_coins_are_saved_at_once_and_spears_stop_at_nothing()
    {
        using var game = TestGame.OnMainScreen(player => (player.PhysicalCount, player.Coin, player.JukChangCount) = (100, 50, 3));

        game.Player.MinusPhysical(30);
        game.Player.MinusJukchang(5);
        // Both spends have happened in memory, yet the record still holds the starting values.
        Assert.Equal("""["100","50",3]""", Stored.Json(Stored.Record(), "PhysicalCount Coin JukChangCount"));

        game.Player.MinusCoin(20);
        // Saving the coins writes the whole record, so the two earlier spends arrive with it.
        // Taking 5 of 3 spears leaves 0.
        Assert.Equal("""["70","30",0]""", Stored.Json(Stored.Record(), "PhysicalCount Coin JukChangCount"));
    }
}
