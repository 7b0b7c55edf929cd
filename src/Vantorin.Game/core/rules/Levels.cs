using SheetTables;

namespace Vantorin.Game;

/// <summary>The table rows of levels, counted from 1. The player's levels are kept within their tables, so these always exist.</summary>
public static class Levels
{
    /// <summary>The id of a level's row, by which its texts are looked up.</summary>
    public static string Id(int level) => $"level_{level}";

    public static Exp_DbRow Tier(int level) => Exp_Db.Instance.Rows[level - 1];

    public static MyMouse_DbRow Mouse(int level) => MyMouse_Db.Instance.Rows[level - 1];

    public static UpgradeMousePad_DbRow MousePad(int level) => UpgradeMousePad_Db.Instance.Rows[level - 1];

    public static MonthPay_DbRow MonthPay(int level) => MonthPay_Db.Instance.Rows[level - 1];

    // This sheet begins with a row of column types.
    public static AutoPhysical_DbRow AutoPhysical(int level) => AutoPhysical_Db.Instance.Rows[level];

    public static Skill_DbRow Skill(int level) => Skill_Db.Instance.Rows[level - 1];

    public static Girl_DbRow Girl(int level) => Girl_Db.Instance.Rows[level - 1];

    public static Quest_DbRow Quest(int step) => Quest_Db.Instance.Rows[step - 1];

    public static honor_pointRow Honor(int level) => honor_point.Instance.Rows[level - 1];
}
