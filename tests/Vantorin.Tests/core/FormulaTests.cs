/*
 * Pins the numbers that UtilScript and GameEventScript compute from the player's levels, the sheet
 * tables and the running event. The formulas read the current player instead of taking levels as
 * arguments, so a test first sets them up through TestGame and then calls the formula. Random
 * formulas are drawn 2,000 times and judged by their lowest and highest result. Many expected
 * values are chosen so that the place where a fraction is cut, or a cap applied, changes the
 * outcome.
 */
using SheetTables;

namespace Vantorin.Tests;

public class FormulaTests
{
    // The second tier pays 250 experience and 200 coins; the second skill levels add 18 % and 15 %.
    [Theory]
    [InlineData(BattleType.Normal, BattleResult.Win, 0, 250, 200)]
    [InlineData(BattleType.AI, BattleResult.Win, 0, 83, 66)]
    [InlineData(BattleType.AI, BattleResult.Lose, 0, 35, 33)]
    [InlineData(BattleType.Normal, BattleResult.Lose, 2, 41, 37)]
    [InlineData(BattleType.Normal, BattleResult.Win, 2, 295, 230)]
    public void A_battle_pays_its_share_of_the_tier_plus_the_skills(BattleType type, BattleResult result, int skill, long exp, int coins)
    {
        using var game = TestGame.OnMainScreen(player => (player.PlayerLv, player.SkillLv) = (2, [0, 0, skill, skill]));

        // The share is cut to a whole number before the bonus is added: a loss is worth 35 and 33,
        // and 18 % of 35 (6) and 15 % of 33 (4) bring it to 41 and 37.
        Assert.Equal((exp, coins), (UtilScript.GetBattleExp(type, result), UtilScript.GetBattleCoin(type, result)));
        Assert.Equal(skill == 0 ? 0 : 18, UtilScript.GetSkillAddExp(100));
    }

    /// <summary>
    /// With a tier reward of 100 the cap is 2000. A win gives 100 a point; a loss fits 100 plus 10
    /// a point, but nothing for zero points. The cashed amount is 70 % of the loss amount, 140 of
    /// 200, and is capped after that cut, since the last row gives 2000 and not 1400. That row also
    /// shows that huge point counts do not overflow.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(10, 1000, 200, 140)]
    [InlineData(100, 2000, 1100, 770)]
    [InlineData(long.MaxValue, 2000, 2000, 2000)]
    public void Help_points_turn_into_at_most_twenty_tier_rewards(long points, long won, long lost, long cashed)
    {
        using var game = TestGame.OnMainScreen();

        Assert.Equal(
            (won, lost, cashed),
            (UtilScript.ConvertToCoinWinType(points), UtilScript.ConvertToCoinLoseType(points), UtilScript.ConvertToCoinNormalType(points)));
    }

    [Fact]
    public void The_caps_are_the_ends_of_the_tables()
    {
        var player = new PlayerScript();
        string[][] tables =
        [
            Exp_Db.Instance.rowNames, MyMouse_Db.Instance.rowNames, UpgradeMousePad_Db.Instance.rowNames, Skill_Db.Instance.rowNames,
            AutoPhysical_Db.Instance.rowNames, MonthPay_Db.Instance.rowNames, Girl_Db.Instance.rowNames, Architecture_Db.Instance.rowNames,
        ];
        int[] caps =
        [
            player.MaxPlayerLv, player.MaxMouseLv, player.MaxMousePadLv, player.MaxSkillLv,
            player.MaxAutoPhysicalLv, player.MaxMonthPayLv, player.MaxGirlLv, player.MaxHandLv,
        ];

        // Row names end in their level, so the last one of each table must equal "level_" plus the
        // cap. Both arrays have to keep the same order; a table that gains a row needs its cap
        // raised too.
        Assert.Equal(tables.Select(ids => ids[^1]), caps.Select(cap => $"level_{cap}"));
        // Pads share the Architecture table with hands but fill fewer of its rows, so their cap is
        // the number of rows that name a pad.
        Assert.Equal(Architecture_Db.Instance.Rows.Count(row => row._MousePad_en != ""), player.MaxPadLv);
    }

    [Fact]
    public void Prices_follow_the_levels()
    {
        using var game = TestGame.OnMainScreen();
        Assert.Equal((25_000, 1_000), (UtilScript.GetRandomItemCost(), UtilScript.GetRandomSkinCost()));

        (game.Player.MonthPayLv, game.Player.SkinHandLv, game.Player.SkinPadLv) = (4, 3, 3);

        // The item price has risen by an eighth, 25,000 + 3,125, and the skin price to 625 times
        // its starting 1,000.
        Assert.Equal((28_125, 625_000), (UtilScript.GetRandomItemCost(), UtilScript.GetRandomSkinCost()));
        Assert.Equal([90, 5, 174, 132], Skill.Codes.Select(code => UtilScript.GetSkillCost(code, 2)));
        Assert.Equal(0, UtilScript.GetSkillCost("touch_200", 0));
    }

    [Fact]
    public void Draws_reach_both_ends_of_their_ranges_and_no_further()
    {
        using var game = TestGame.OnMainScreen(player => (player.MouseLv, player.SelectMouseLv, player.UseHandCode) = (2, 1, 16));

        Assert.Equal((1, 5), Ends(() => UtilScript.GetPlusPhysical()));
        Assert.Equal((10, 19), Ends(() => UtilScript.GetDamage(20, 0, false)));
        // The flag moves the range for the same 20 from 10–19 up to 13–32.
        Assert.Equal((13, 32), Ends(() => UtilScript.GetDamage(20, 0, true)));
        // Even the smallest attack against a 9 does 1 damage, not 0 or less.
        Assert.Equal((1, 1), Ends(() => UtilScript.GetDamage(1, 9, true)));
        Assert.Equal((UtilScript.GetTeamBattleMinAtkDamage(29), 32), Ends(() => UtilScript.GetTeamBattleAtkDamage(29)));
        Assert.Equal((1, 7), Ends(() => UtilScript.GetRandomDeBuffData().ItemCode));
        Assert.Equal((1, 3), Ends(() => UtilScript.GetBattleDummyData().Player[5].MouseCode));
        Assert.Equal((13, 17), Ends(() => UtilScript.GetJukchangDummyData().Player[14].HandCode));
        game.Player.TotalPhysical = 100;
        // The opponents' physical is drawn in proportion to the player's own total; with 100 the
        // bounds read as percentages.
        Assert.Equal((70, 149), Ends(() => long.Parse(UtilScript.GetBattleDummyData().Player[0].Physical)));
        Assert.Equal((30, 149), Ends(() => long.Parse(UtilScript.GetJukchangDummyData().Player[0].Physical)));
        Assert.Equal((true, false), (UtilScript.GetProbability(1), UtilScript.GetProbability(0)));

        static (long, long) Ends(Func<long> draw)
        {
            // Enough draws to meet both ends: if the 120 values from 30 to 149 are equally likely,
            // one given end is missed with a chance of (119/120)^2000, less than one in ten
            // million.
            var drawn = Enumerable.Range(0, 2000).Select(_ => draw()).ToList();
            return (drawn.Min(), drawn.Max());
        }
    }

    [Fact]
    public void The_nickname_list_has_no_repeats_leaves_the_player_out_and_always_ends()
    {
        using var game = TestGame.OnMainScreen();

        Assert.Equal(50, UtilScript.GetRandomNickList().Distinct().Count());
        // The repeated "Bo", the empty name and the player's own name drop out. The result is
        // sorted because the draw has no fixed order.
        Assert.Equal(["Ann", "Bo"], UtilScript.DrawNicks(["Bo", "Me", "", "Ann", "Bo"], "Me").Order());
        // With nothing to draw from, the method has to return and not go on looking for a name.
        Assert.Empty(UtilScript.DrawNicks([], "Me"));
    }

    [Fact]
    public void Each_mission_line_follows_its_own_statistic()
    {
        using var game = TestGame.OnMainScreen();
        var player = game.Player;
        // Indexed by the number of the QuestType, so the order must match the enum, and a new
        // mission needs its setter at the same position. SkinHandLv takes n + 1 because that
        // mission counts one less than the level.
        Action<int>[] setters =
        [
            n => player.PhysicalCount = n, n => player.TotalGetMonthPay = n, n => player.PlayerLv = n, n => player.MouseLv = n,
            n => player.TotalUseItem = n, n => player.SkinHandLv = n + 1, n => player.NormalBattleCount = n,
            n => player.SkillLv[0] = n, n => player.SkillLv[1] = n, n => player.SkillLv[2] = n, n => player.SkillLv[3] = n,
            n => player.TotalSoonOkSalCount = n, n => player.JukchangBattleWinCount = n,
        ];

        foreach (var line in Enum.GetValues<QuestType>())
        {
            var goal = (int)Levels.Quest(2).Goal((int)line)!;
            Assert.False(Reached(step: 2, goal - 1));
            Assert.True(Reached(step: 2, goal));
            // Step 0 is never reached, even with a value that is enough for step 2.
            Assert.False(Reached(step: 0, goal));
            // Past the last step no value counts. Half of int.MaxValue is huge yet leaves room for
            // the n + 1 above.
            Assert.False(Reached(UtilScript.GetQuestEndStep(line), int.MaxValue / 2));

            bool Reached(int step, int value)
            {
                player.QuestLv[(int)line] = step;
                setters[(int)line](value);
                return UtilScript.CheckQuestGoal(line);
            }
        }
    }

    /// <summary>
    /// 101 is odd so that the half shows its rounding: physical cuts 151.5 to 151 while coins go up
    /// to 152. Experience grows from 150 to 225 and one spear becomes three. An empty kind or an
    /// unknown code must leave all four at their plain values.
    /// </summary>
    [Theory]
    [InlineData("event_13_2", "PHYSICAL", 151, 101, 150, 1)]
    [InlineData("event_14_2", "COIN", 101, 152, 150, 1)]
    [InlineData("event_16_2", "EXP", 101, 101, 225, 1)]
    [InlineData("event_22_2", "JUKCHANG", 101, 101, 150, 3)]
    [InlineData("event_13_2", "", 101, 101, 150, 1)]
    [InlineData("no_such_event", "PHYSICAL", 101, 101, 150, 1)]
    public void An_event_adds_to_its_own_kind_only(string code, string kind, long physical, long coins, long exp, int spears)
    {
        using var game = TestGame.OnMainScreen(settings: new() { EventCode = code, BuffKind = kind });

        game.Player.PlusPhysical(101);

        Assert.Equal((physical, coins), (game.Player.PhysicalCount, GameEventScript.WithCoinBonus(101)));
        Assert.Equal((exp, spears), (UtilScript.GetBattleExp(BattleType.Normal, BattleResult.Win), GameEventScript.WithJukchangBonus(1)));
    }
}
