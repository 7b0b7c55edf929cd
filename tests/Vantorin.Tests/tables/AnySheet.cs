/*
 * Finds the table types by reflection and reads the ids, rows and column names of each singleton
 * once, when the record type is first used. Translations builds on that: a column "title_kr" gives
 * the stem "title_", to which kr, jp and en are added to fetch the three texts.
 */
using SheetTables;

namespace Vantorin.Tests;

/// <summary>A generated table seen without its types, for checks that hold for all of them.</summary>
internal sealed record AnySheet(string Name, string[] Ids, IReadOnlyList<SheetRow> Rows, string[] Columns)
{
    /// <summary>
    /// Asking for sealed types leaves out the interface itself, which is assignable to ITableDb
    /// too.
    /// </summary>
    public static IReadOnlyList<AnySheet> All { get; } =
        [.. typeof(ITableDb).Assembly.GetTypes().Where(type => type.IsSealed && type.IsAssignableTo(typeof(ITableDb))).Select(Open)];

    /// <summary>Every text that a sheet holds in three languages.</summary>
    public static IEnumerable<(string Place, string Korean, string Japanese, string English)> Translations =>
        from sheet in All
        from stem in sheet.Columns.Where(column => column == "kr" || column.EndsWith("_kr")).Select(column => column[..^2])
        from row in sheet.Ids.Zip(sheet.Rows)
        let cells = row.Second
        select ($"{sheet.Name} {row.First} {stem}", cells.GetStringData(stem + "kr"), cells.GetStringData(stem + "jp"),
            cells.GetStringData(stem + "en"));

    public IEnumerable<string> Cells => Rows.SelectMany(row => Columns.Select(row.GetStringData));

    private static AnySheet Open(Type type)
    {
        var table = type.GetProperty("Instance")!.GetValue(null);
        var rows = (IReadOnlyList<SheetRow>)type.GetProperty("Rows")!.GetValue(table)!;
        var ids = (string[])type.GetProperty("rowNames")!.GetValue(table)!;
        // The first character of each field name is dropped, so "_cost" becomes "cost". The names
        // come from the first row, so a table without rows would throw here.
        return new(type.Name, ids, rows, [.. rows[0].GetType().GetFields().Select(field => field.Name[1..])]);
    }
}
