/*
 * Tests the battle over three lanes: scoring, pay, effects, bots and behaviour at extreme amounts.
 * EnterLanes picks a type and a lane, LineUp replaces the physical of both sides, in the order
 * top, middle, bottom, and AwaitLaneResult runs until the result shows. Tests read game.Lanes
 * while the battle lasts, and game.Player for what was booked. Amounts are mostly set against a
 * red side of 5, 5, 5, so that one number per lane decides it.
 */
namespace Vantorin.Tests;

public class LaneBattleTests
{
    private static readonly long[] Fives = [5, 5, 5];

    // The first tier pays 150 experience, 100 coins and a spear for a normal win.
    public static TheoryData<BattleType, long[], string, bool, int, int, int, int> Outcomes => new()
    {
        { BattleType.Normal, [6, 4, 6], "2 : 1", true, 150, 100, 1, 0 },
        { BattleType.Normal, [15, 6, 6], "3 : 0", true, 225, 150, 1, 0 },
        { BattleType.Normal, [6, 5, 5], "1 : 0", true, 150, 100, 1, 0 },
        { BattleType.Normal, [6, 5, 4], "1 : 1", false, 21, 16, 0, 0 },
        { BattleType.Normal, [5, 5, 5], "0 : 0", false, 21, 16, 0, 0 },
        { BattleType.Normal, [16, 1, 1], "3 : 0", true, 225, 150, 1, 1 },
        { BattleType.Normal, [1, 16, 1], "1 : 2", false, 21, 16, 0, 0 },
        { BattleType.Normal, [1, 1, 2], "0 : 3", false, 21, 16, 0, 0 },
        { BattleType.AI, [16, 1, 6], "2 : 1", true, 50, 33, 0, 0 },
    };

    /// <summary>
    /// A lane goes to the larger amount and a draw scores for nobody, so 1 : 1 is a loss. A clean 3
    /// : 0 pays half as much again. In a normal battle a top lane larger than the whole other side
    /// wipes it out: 16 beats 5 + 5 + 5 and wins all three lanes, while 15 only equals the sum and
    /// is not counted as one. A 16 in the middle, or in an AI battle, just wins its lane.
    /// </summary>
    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_side_with_more_lanes_wins_and_is_paid(
        BattleType type, long[] blue, string score, bool won, int exp, int coins, int spears, int wipeOuts)
    {
        using var game = TestGame.ReadyForBattle(player => player.JukChangCount = 0);
        game.EnterLanes(type);
        game.LineUp(blue, Fives);

        game.AwaitLaneResult();
        Assert.True(game.Shows(score) && game.Shows(won ? Caption.VerdictWin : Caption.VerdictLose));
        Assert.Equal(exp, game.Lanes.GetExp);
        // The way home opens only some time after the verdict, hence the wait before the click.
        Assert.False(game.CanClick("VerdictHome"));
        game.Wait(3.1f);
        game.Click("VerdictHome");
        game.CrashAndRestart();

        var player = game.Player;
        Assert.Equal((won ? 1 : 0, won ? 0 : 1), (player.WinCount, player.LoseCount));
        // Experience is cut at the first tier's limit of 150, so the 225 of a perfect win shows in
        // GetExp but not on the player.
        Assert.Equal((Math.Min(exp, 150), coins, spears, wipeOuts), (player.Exp, player.Coin, player.JukChangCount, player.TotalSoonOkSalCount));
    }

    /// <summary>
    /// A frame covers the most game time in the last row: 2 / 10 = 0.2 s. A lane must neither pass
    /// its opponent unnoticed nor meet it twice at such steps.
    /// </summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(60, true)]
    [InlineData(20, false)]
    [InlineData(20, true)]
    [InlineData(10, true)]
    public void Each_lane_meets_once_by_its_triggers_before_the_result(int framesPerSecond, bool doubleSpeed)
    {
        using var game = TestGame.ReadyForBattle();
        game.FramesPerSecond = framesPerSecond;
        game.EnterLanes();
        game.LineUp([5, 4, 6], Fives);
        var meetings = game.Lanes.BlueBattleSlot.Select(slot => slot.Node.Attach(new Meetings())).ToList();
        if (doubleSpeed)
            game.Tap("Speed");
        Assert.Equal(doubleSpeed ? 2 : 1, game.Stage.TimeScale);

        game.WaitUntil(() => game.Lanes.BattleEndObj.Active);
        Assert.Equal([1, 1, 1], meetings.Select(lane => lane.Count));
        Assert.Equal("1 : 1", game.Lanes.Verdict.Score.Text);
        // Leaves time for a late second contact, which the repeated count below would reveal.
        game.Wait(3);

        Assert.Equal([1, 1, 1], meetings.Select(lane => lane.Count));
        Assert.Equal([true, false, false], game.Lanes.DrawObj.Select(mark => mark.Active));
        // Double speed must not outlast the battle, so the time scale is back at 1.
        Assert.Equal((3, 1f), (game.Sounds.Count(sound => sound == "Attack"), game.Stage.TimeScale));
    }

    /// <summary>
    /// The perfect win alone would give 150 coins and 1 spear. The coin event makes that 225 coins,
    /// and the spear event adds 2 spears; neither touches the other amount.
    /// </summary>
    [Theory]
    [InlineData("COIN", "event_14_2", 225, 1)]
    [InlineData("JUKCHANG", "event_22_2", 150, 3)]
    public void An_event_adds_to_a_perfect_win(string buff, string code, int coins, int spears)
    {
        using var game = TestGame.ReadyForBattle(player => player.JukChangCount = 0, settings: new() { BuffKind = buff, EventCode = code });
        game.EnterLanes();
        game.LineUp([6, 6, 6], Fives);

        game.AwaitLaneResult();

        Assert.Equal((coins, spears), (game.Player.Coin, game.Player.JukChangCount));
    }

    [Fact]
    public void A_wipe_out_launches_no_further_lane_and_ends_the_battle_once()
    {
        using var game = TestGame.ReadyForBattle();
        game.EnterLanes();
        // Red's top lane has 5 against a blue total of 3, so the first meeting already decides
        // everything.
        game.LineUp([1, 1, 1], Fives);

        game.AwaitLaneResult();
        // Gives the other two lanes time to start, or the end to come twice; either would add to
        // the list of sounds.
        game.Wait(5);

        Assert.Equal(["Attack", "GameOver"], game.Sounds.Where(sound => sound is "Attack" or "GameOver"));
        Assert.All(game.Lanes.BlueBattleSlot, slot => Assert.True(slot.DieEffect.Active));
    }

    [Theory]
    [InlineData("GG", 6, true)]
    [InlineData("GG", 4, false)]
    [InlineData("", 6, false)]
    public void Only_a_winner_with_a_victory_text_shouts_it(string text, long physical, bool shouts)
    {
        using var game = TestGame.ReadyForBattle(player => player.WinText = text);
        game.EnterLanes(lane: BattlePosition.Top);
        game.LineUp([physical, 6, 6], Fives);

        // This wait needs a line-up without a draw: a drawn lane gives no point, so the sum would
        // stay below 3.
        game.WaitUntil(() => game.Lanes.BluePoint + game.Lanes.RedPoint == Fives.Length);

        Assert.Equal([shouts, false, false], game.Lanes.BlueBattleSlot.Select(slot => slot.WinTextObj.Active));
        Assert.Equal(shouts, game.Shows("GG"));
    }

    [Fact]
    public void The_skill_raises_the_player_and_a_beginners_allies_carry_their_lanes()
    {
        using var game = TestGame.ReadyForBattle(player => player.SkillLv[Skill.BuffPhysical] = 1);

        game.EnterLanes(lane: BattlePosition.Bottom);

        var (blue, red) = (game.Lanes.BlueBattleSlot, game.Lanes.RedBattleSlot);
        // The bottom lane has index 2. One level of the skill lifts 1000 to 1100, and the label
        // shows the difference.
        Assert.Equal((1100, TestGame.Nick, "+100"), (blue[2].PhysicalCount, blue[2].Nick, blue[2].BuffPhyLabel.Text));
        Assert.All(red, opponent => Assert.InRange(opponent.PhysicalCount, 550, 2419));
        // The ratio is taken lane by lane: each ally has at least 1.19 times the physical of the
        // opponent it faces.
        Assert.All([0, 1], lane => Assert.InRange(blue[lane].PhysicalCount / (double)red[lane].PhysicalCount, 1.19, 2));
    }

    [Fact]
    public void Bots_are_alike_and_a_hidden_player_borrows_a_name_that_nobody_else_has()
    {
        using var game = TestGame.ReadyForBattle();
        game.Click("Battle", "BattleMenuHideNick", "Close");

        game.EnterLanes(BattleType.AI);

        Assert.Equal(["Top Bot", "Middle Bot", "Bottom Bot"], game.Lanes.RedBattleSlot.Select(bot => bot.Nick));
        Assert.All(game.Lanes.RedBattleSlot, bot => Assert.Equal(game.Player.AIPhysical, bot.PhysicalCount));
        // The player's real name is added to the three on the blue side, so the check fails both
        // if an ally shares the borrowed name and if the real one is still shown.
        Assert.Distinct(game.Lanes.BlueBattleSlot.Select(slot => slot.Nick).Append(TestGame.Nick));
        game.AwaitLaneResult();
        Assert.False(game.CanClick("LaneReport"));
    }

    [Fact]
    public void A_battle_ends_the_buff_locks_the_next_and_counts_toward_the_allowance()
    {
        using var game = TestGame.ReadyForBattle();
        game.Player.AdsPhysicalStart();
        // Dismiss closes the warning that the running buff ends in battle; without it the menu
        // could not be used.
        game.Click("Battle", "Dismiss", "NormalBattle", "Top");
        var player = game.Player;
        player.MonthPayCount = 50;

        // Leaving once BattleTime has passed 20.5 takes 20 off the allowance of 50.
        game.WaitUntil(() => game.Lanes.BattleTime > 20.5f);
        game.Tap("VerdictHome");

        Assert.Equal((false, true, 30), (player.AdsPhysicalBuff, player.BattleLock, player.MonthPayCount));
        Assert.InRange(player.BattleLockMaxCount, 50, 79);
    }

    [Fact]
    public void The_result_steps_aside_for_five_seconds_of_reports()
    {
        using var game = TestGame.ReadyForBattle();
        game.EnterLanes();
        game.AwaitLaneResult();

        game.Click("LaneReport", "ReportMiddle");
        game.Wait(1.5f);
        // The report is marked on the middle opponent alone.
        Assert.Equal([false, true, false], game.Lanes.RedBattleSlot.Select(slot => slot.Singo.GetBelow<SingoScript>()!.CompleteIcon.Active));
        Assert.False(game.CanClick("LaneCoinVideo"));

        // Together with the 1.5 s above this makes the five seconds after which the result is
        // back.
        game.Wait(3.5f);
        Assert.True(game.CanClick("VerdictHome"));
    }

    [Theory]
    [InlineData(BattleType.AI)]
    [InlineData(BattleType.Normal)]
    public void Nothing_wraps_at_the_ceiling(BattleType type)
    {
        using var game = TestGame.ReadyForBattle(player =>
        {
            player.PhysicalCount = player.TotalPhysical = player.Coin = PlayerScript.MaxPhysical;
            player.SkillLv[Skill.BuffPhysical] = player.MaxSkillLv;
        });
        game.EnterLanes(type);
        // A sum that wrapped would turn negative or small, so a high lower bound exposes it, even
        // with the skill's bonus on top of the maximum.
        Assert.All(game.Lanes.BlueBattleSlot, slot => Assert.True(slot.PhysicalCount > long.MaxValue / 3));
        Assert.All(game.Lanes.RedBattleSlot, slot => Assert.True(slot.PhysicalCount > 0));

        // The losing side's total is beyond 64 bits, and must not pass for a small one.
        game.LineUp([long.MaxValue, 1, 1], [long.MaxValue - 1, long.MaxValue, 5]);
        game.AwaitLaneResult();

        // Unchecked, red's total would wrap round to 2, and blue's top lane would pass for a
        // wipe-out and win 3 : 0. Counted properly, blue takes the top by 1 and loses the other
        // two.
        Assert.True(game.Shows("1 : 2"));
    }
}
