using System.Runtime.CompilerServices;

namespace SheetTables;

/// <summary>What every generated table shares: its rows in sheet order and the lookups, none of which allocates or throws.</summary>
public abstract class SheetTable<TRow, TRowId> : ITableDb
    where TRow : SheetRow
    where TRowId : struct, Enum
{
    private readonly Dictionary<string, TRow> rowsById = [];

    /// <param name="sheet">One line for each row: its id and its cells, separated by tabs.</param>
    protected SheetTable(string sheet, Func<ReadOnlySpan<string>, TRow> buildRow)
    {
        var lines = Array.ConvertAll(sheet.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => line.Split('\t'));
        rowNames = Array.ConvertAll(lines, cells => cells[0]);
        Rows = Array.ConvertAll(lines, cells => rowsById[cells[0]] = buildRow(cells.AsSpan(1)));
    }

    public string[] rowNames { get; }

    public IReadOnlyList<TRow> Rows { get; }

    /// <summary>The row of that id. An unknown id is logged and gives null.</summary>
    public TRow? GetRow(string? rowString)
    {
        if (rowString is not null && rowsById.TryGetValue(rowString, out var row))
            return row;

        Log.Error($"{rowString} is not a member of the rowIds enumeration.");
        return null;
    }

    public TRow? GetRow(TRowId rowId)
    {
        var position = Unsafe.BitCast<TRowId, int>(rowId);
        if (position >= 0 && position < Rows.Count)
            return Rows[position];

        Log.Error($"{rowId} not found: the table has {Rows.Count} rows.");
        return null;
    }

    public ITableRow? GetGenRow(string? rowString) => GetRow(rowString);

    public ITableRow? GetGenRow(TRowId rowId) => GetRow(rowId);
}
