/*
 * Checks the contents of the generated tables in two ways: through AnySheet for rules on ids,
 * sizes and zeros across sheets, and through the typed rows for rules on costs, tiers, missions
 * and names. The typed checks of progress rest on AssertRising, which demands strictly rising
 * values.
 */
using SheetTables;

namespace Vantorin.Tests;

/// <summary>What the rules take for granted in the sheets, so that a designer's slip fails here and not in a player's game.</summary>
public class DesignDataTests
{
    private const int MissionLines = 13;

    /// <summary>
    /// Each line gives the table, the format of its ids, its rows and its columns, so adding a row
    /// or column to a sheet means changing its numbers here. The format {0:00} pads to two digits:
    /// 1 becomes string_text_01, while 100 stays string_text_100.
    /// </summary>
    [Theory]
    [InlineData("Exp_Db", "level_{0}", 27, 17)]
    [InlineData("MyMouse_Db", "level_{0}", 50, 11)]
    [InlineData("Skill_Db", "level_{0}", 50, 9)]
    [InlineData("honor_point", "level_{0}", 200, 2)]
    [InlineData("Localize_Text", "string_text_{0:00}", 635, 3)]
    [InlineData("Quest_Db", "level_{0}", 50, 78)]
    [InlineData("DailyQuest_Db", "daily_quest_{0}", 50, 7)]
    [InlineData("MonthPay_Db", "level_{0}", 28, 4)]
    [InlineData("UpgradeMousePad_Db", "level_{0}", 28, 2)]
    [InlineData("UpgradeMouse_Db", "level_{0}", 28, 1)]
    [InlineData("Girl_Db", "level_{0}", 6, 19)]
    [InlineData("Item_Db", "item_{0}", 8, 6)]
    [InlineData("Architecture_Db", "level_{0}", 17, 6)]
    [InlineData("Coupon_Db", "PLACEHOLDER{0:00}", 31, 4)]
    [InlineData("Random_Nick_Db", "nick_{0}", 2500, 1)]
    public void A_sheet_counts_its_rows_from_one_without_a_gap(string name, string idFormat, int rows, int columns)
    {
        var sheet = AnySheet.All.Single(sheet => sheet.Name == name);

        Assert.Equal(Enumerable.Range(1, rows).Select(number => string.Format(idFormat, number)), sheet.Ids);
        Assert.Equal(columns, sheet.Rows[0].Length);
    }

    [Fact]
    public void No_number_column_holds_a_zero_left_by_an_unreadable_cell()
    {
        // The pattern matches a boxed int or float only, so a zero in a column of another number
        // type is not reported.
        var zeros =
            from sheet in AnySheet.All
            from row in sheet.Ids.Zip(sheet.Rows)
            from field in row.Second.GetType().GetFields()
            where field.GetValue(row.Second) is 0 or 0f
            select $"{sheet.Name} {row.First} {field.Name}";

        // These four zeros are accepted. Any other one, or the loss of one of these, fails the
        // test.
        Assert.Equal(
            ["Coupon_Db PLACEHOLDER31 _code", "Event_Db event_18_2 _value", "Event_Db event_20_2 _value", "UpgradeMouse_Db level_1 _cost"],
            zeros.Order());
    }

    [Fact]
    public void Every_level_of_an_upgrade_costs_more_and_gives_more()
    {
        // The first row is left out, so the rise is only required from the second one on.
        var autoTouch = AutoPhysical_Db.Instance.Rows.Skip(1).ToList();

        AssertRising(MyMouse_Db.Instance.Rows, row => row.Cost, row => row._add_physical);
        AssertRising(MonthPay_Db.Instance.Rows, row => row._cost, row => row._add_coin);
        AssertRising(UpgradeMousePad_Db.Instance.Rows, row => row._cost, row => row._value);
        // The time has to fall from level to level, so it is negated to make it rise.
        AssertRising(autoTouch, row => row.Cost, row => -row.Time);
        AssertRising(honor_point.Instance.Rows, row => row._atk_value, row => row._hp_value);
        AssertRising(Skill_Db.Instance.Rows, row => row._touch_200, row => row._buff_physical, row => row._plus_coin, row => row._plus_exp);
        Assert.Equal((76_800_000_000, 1f), (autoTouch[^1].Cost, autoTouch[^1].Time));
    }

    /// <summary>
    /// MaxExp must be a whole multiple of the reward: with a reward of 20, a tier of 100 takes five
    /// battles, while one of 110 would fail.
    /// </summary>
    [Fact]
    public void A_tier_is_filled_by_whole_battles_and_names_a_real_mouse() => Assert.All(Exp_Db.Instance.Rows, tier =>
    {
        Assert.True(tier.MaxExp > 0 && tier.MaxExp % tier._exp_reward == 0);
        Assert.NotNull(MyMouse_Db.Instance.GetRow(tier._ai_physical_mouse));
    });

    [Fact]
    public void Every_mission_line_climbs_to_its_finish_and_pays_two_spears_a_step()
    {
        // One count for each mission line, in the order of their indexes, so its length has to
        // match MissionLines.
        int[] stepCounts = [17, 22, 19, 19, 15, 13, 27, 17, 15, 15, 16, 19, 17];

        Assert.All(Enumerable.Range(0, MissionLines), line =>
        {
            // The steps end at the first row without a goal, so a gap in the middle of a line
            // shows up as too small a count.
            var steps = Quest_Db.Instance.Rows.TakeWhile(row => row.Goal(line) is not null).ToList();
            Assert.Equal(stepCounts[line], steps.Count);
            AssertRising(steps, step => step.Goal(line)!.Value);
            Assert.All(steps, step => Assert.Equal((2, "JUKCHANG"), (step.Reward(line), step.RewardType(line))));
        });
    }

    /// <summary>
    /// Lines are numbered from 0, so the girlfriends must unlock 1 to 12, each once and in that
    /// order.
    /// </summary>
    [Fact]
    public void The_girlfriends_open_every_mission_line_but_the_first() =>
        Assert.Equal(Enumerable.Range(1, MissionLines - 1), Girl_Db.Instance.Rows.SelectMany(girl => girl.UnlockQuest));

    /// <summary>
    /// The goal must stand as a number by itself: a goal of 5 is not found in "15" or "50".
    /// </summary>
    [Fact]
    public void A_daily_quest_names_its_goal_in_every_language() => Assert.All(DailyQuest_Db.Instance.Rows, quest =>
        Assert.All([quest._title_kr, quest._title_jp, quest._title_en], title => Assert.Matches($@"(?<!\d){quest._goal}(?!\d)", title)));

    /// <summary>
    /// In .NET, \w takes letters of any script, digits and the underscore, so Korean names pass.
    /// </summary>
    [Fact]
    public void Nicknames_are_short_and_free_of_blanks_and_forbidden_characters() =>
        Assert.All(NickList.Concat(Random_Nick_Db.Instance.Rows.Select(row => row._nick)), nick => Assert.Matches(@"^\w{2,10}$", nick));

    [Fact]
    public void The_nickname_list_holds_three_hundred_names_the_table_does_not()
    {
        // A player reads "Ace" and "ace" as one name.
        var table = Random_Nick_Db.Instance.Rows.Select(row => row._nick);

        Assert.Equal(NickList.Length, NickList.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        Assert.InRange(NickList.Except(table, StringComparer.OrdinalIgnoreCase).Count(), 300, int.MaxValue);
    }

    /// <summary>
    /// The line break at the end is trimmed, or the split would add an empty name.
    /// </summary>
    private static string[] NickList => Content.Text("Nick").TrimEnd('\n').Split('\n');

    /// <summary>
    /// Sorting and removing duplicates leaves a column unchanged only if it rises strictly: 1, 2, 2
    /// becomes 1, 2 and fails.
    /// </summary>
    private static void AssertRising<TRow>(IReadOnlyList<TRow> rows, params Func<TRow, double>[] columns) =>
        Assert.All(columns, column => Assert.Equal(rows.Select(column).Distinct().Order(), rows.Select(column)));
}
