/*
 * Gives the names and descriptions of design table rows in the device's language. Each method
 * fetches a row by its id from one table and passes it to Pick with the Korean, Japanese and
 * English cells, in that order. An unknown id is logged by GetRow, and Pick then gives "" without
 * running the lambda, so the lambdas need no null check.
 */
using SheetTables;

namespace Vantorin.Game;

// The names and descriptions that the design tables hold in three languages, each by its row id.
public sealed partial class LocalizeTextScript
{
    public static string GetExpTitle(string value) =>
        Pick(Exp_Db.Instance.GetRow(value), row => (row._title_kr, row._title_jp, row._title_en));

    /// <summary>
    /// Reads the same table as GetExpTitle, so both take an Exp_Db id.
    /// </summary>
    public static string GetBgName(string value) =>
        Pick(Exp_Db.Instance.GetRow(value), row => (row._bg_name_kr, row._bg_name_jp, row._bg_name_en));

    public static string GetMouseName(string value) =>
        Pick(MyMouse_Db.Instance.GetRow(value), row => (row._name_kr, row._name_jp, row._name_en));

    public static string GetMouseInfo(string value) =>
        Pick(MyMouse_Db.Instance.GetRow(value), row => (row._info_kr, row._info_jp, row._info_en));

    public static string GetItemName(string value) =>
        Pick(Item_Db.Instance.GetRow(value), row => (row._name_kr, row._name_jp, row._name_en));

    public static string GetItemInfo(string value) =>
        Pick(Item_Db.Instance.GetRow(value), row => (row._info_kr, row._info_jp, row._info_en));

    /// <summary>
    /// Takes a DailyQuest_Db id, not one of Quest_Db, which the mission line titles use.
    /// </summary>
    public static string GetQuestTitle(string value) =>
        Pick(DailyQuest_Db.Instance.GetRow(value), row => (row._title_kr, row._title_jp, row._title_en));

    public static string GetGirlName(string value) =>
        Pick(Girl_Db.Instance.GetRow(value), row => (row._name_kr, row._name_jp, row._name_en));

    public static string GetGirlInfo(string value) =>
        Pick(Girl_Db.Instance.GetRow(value), row => (row._info_kr, row._info_jp, row._info_en));

    /// <summary>
    /// The Girl_Db methods share one id, but each call looks the row up again, so an unknown id is
    /// logged once per call.
    /// </summary>
    public static string GetGirlGet(string value) =>
        Pick(Girl_Db.Instance.GetRow(value), row => (row._get_kr, row._get_jp, row._get_en));

    public static string GetGirlDate(string value) =>
        Pick(Girl_Db.Instance.GetRow(value), row => (row._date_kr, row._date_jp, row._date_en));

    public static string GetGirlComment(string value) =>
        Pick(Girl_Db.Instance.GetRow(value), row => (row._comment_kr, row._comment_jp, row._comment_en));

    /// <summary>
    /// Hand and mouse pad texts are separate columns of one Architecture_Db row.
    /// </summary>
    public static string GetHand(string value) =>
        Pick(Architecture_Db.Instance.GetRow(value), row => (row._Hand_kr, row._Hand_jp, row._Hand_en));

    public static string GetMousePad(string value) =>
        Pick(Architecture_Db.Instance.GetRow(value), row => (row._MousePad_kr, row._MousePad_jp, row._MousePad_en));
}
