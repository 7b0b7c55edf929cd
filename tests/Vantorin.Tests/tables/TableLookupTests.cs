/*
 * Holds the sheet tables to their rules for finding a row and reading its cells. A lookup goes
 * through the shared Instance of a table and returns null when it fails, and what it logs is read
 * back from a TestStage made beforehand. Some tests build a row straight from texts instead, so
 * they do not depend on what the sheets contain.
 */
using System.Globalization;
using SheetTables;

namespace Vantorin.Tests;

public class TableLookupTests
{
    [Fact]
    public void Every_kind_of_lookup_finds_the_same_row()
    {
        var table = AutoPhysical_Db.Instance;

        Assert.Equal("level_1", table.rowNames[1]);
        Assert.All<ITableRow?>(
            [
                table.GetRow("level_1"), table.GetRow(AutoPhysical_Db.rowIds.level_1),
                table.GetGenRow("level_1"), table.GetGenRow(AutoPhysical_Db.rowIds.level_1),
            ],
            row => Assert.Same(AutoPhysical_Db.Instance.Rows[1], row));
    }

    /// <summary>
    /// Level_1 differs from an existing id only in its capital, so names are matched by case. Null
    /// and the empty id share one expected ending, as joining null to a string adds nothing.
    /// </summary>
    [Theory]
    [InlineData("level_28")]
    [InlineData("level_0")]
    [InlineData("Level_1")]
    [InlineData("")]
    [InlineData(null)]
    public void An_unknown_id_gives_no_row_and_one_log_line(string? id)
    {
        using var stage = new TestStage();

        Assert.Null(Exp_Db.Instance.GetRow(id));
        Assert.EndsWith(id + " is not a member of the rowIds enumeration.", Assert.Single(stage.LogLines));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(27)]
    public void A_position_outside_the_table_gives_no_row_and_one_log_line(int position)
    {
        using var stage = new TestStage();

        // A cast to an enum is not range-checked, so -1 and 27 reach the lookup as they are.
        Assert.Null(Exp_Db.Instance.GetRow((Exp_Db.rowIds)position));
        Assert.Contains($"{position} not found: ", Assert.Single(stage.LogLines));
    }

    [Fact]
    public void A_lookup_allocates_nothing()
    {
        using var stage = new TestStage(Language.Korean);
        // The first run pays for one-time work such as static initialisation, so the measured
        // second run shows what a repeated lookup costs.
        LookUp();

        var before = GC.GetAllocatedBytesForCurrentThread();
        LookUp();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void LookUp() =>
            _ = (MyMouse_Db.Instance.GetRow("level_50")!.Cost, Exp_Db.Instance.GetRow(Exp_Db.rowIds.level_9), Caption.Confirm.Text);
    }

    [Fact]
    public void A_row_gives_its_columns_as_text_by_name_and_by_position()
    {
        var row = Exp_Db.Instance.GetRow("level_1")!;

        Assert.Equal(["100", "", ""], [row.GetStringData("coin_reward"), row.GetStringData("_coin_reward"), row.GetStringData("Coin_Reward")]);
        Assert.Equal(["", "브론즈 V", "1", ""], [row[-1], row[0], row[16], row[17]]);
        Assert.Equal("{atk_value : 5} {hp_value : 100} ", honor_point.Instance.GetRow("level_1")!.ToString());
    }

    [Theory]
    [InlineData(" 1,000 ", 1000)]
    [InlineData("5.0", 5)]
    [InlineData("(7)", -7)]
    [InlineData("2e3", 2000)]
    public void Number_cells_are_read_generously(string cell, int expected) => Assert.Equal(expected, new UpgradeMouse_DbRow(cell)._cost);

    /// <summary>
    /// 2147483648 is one more than an int can hold, 1e39 is beyond the range of a float, and 2.5 is
    /// refused as an int although 5.0 is accepted. An empty cell is logged too.
    /// </summary>
    [Theory]
    [InlineData("many", "half")]
    [InlineData("2147483648", "1e39")]
    [InlineData("2.5", "")]
    public void A_cell_that_is_no_number_is_logged_and_counts_as_zero(string cost, string value)
    {
        using var stage = new TestStage();

        var row = new UpgradeMousePad_DbRow(cost, value);

        Assert.Equal((0, 0f), (row._cost, row._value));
        Assert.Collection(
            stage.LogLines,
            line => Assert.EndsWith($"Failed To Convert _cost string: {cost} to int", line),
            line => Assert.EndsWith($"Failed To Convert _value string: {value} to float", line));
    }

    [Fact]
    public void Text_cells_lose_the_blanks_at_their_ends_only() => Assert.Equal("a  b", new Random_Nick_DbRow(" a  b\t")._nick);

    [Fact]
    public void Numbers_read_the_same_where_the_decimal_mark_is_a_comma()
    {
        var original = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so a clone is changed. With the marks swapped, a
        // reader that followed the current culture would take 1,500 for 1.5 and 20.5 for 205.
        var german = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (german.NumberFormat.NumberDecimalSeparator, german.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = german;
        // The culture stays with the thread, so it is put back even when an assertion throws.
        try
        {
            var pad = new UpgradeMousePad_DbRow("1,500", "20.5");

            Assert.Equal((1500, 20.5f, "20.5"), (pad._cost, pad._value, pad[1]));
            Assert.Equal(2.6f, AutoPhysical_Db.Instance.GetRow("level_1")!.Time);
            Assert.Equal(1000, Quest_Db.Instance.GetRow("level_1")!.Goal(0));
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    }
}
