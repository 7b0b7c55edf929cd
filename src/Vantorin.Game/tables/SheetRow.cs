namespace SheetTables;

/// <summary>What every generated row shares: its columns as text, by position or by name.</summary>
public abstract class SheetRow(string[] columns) : ITableRow
{
    public int Length => columns.Length;

    public string this[int index] => GetStringDataByIndex(index);

    /// <summary>The column at that position as text; empty when there is none.</summary>
    public abstract string GetStringDataByIndex(int index);

    public string GetStringData(string colID) => this[Array.IndexOf(columns, colID)];

    public override string ToString() => string.Concat(columns.Select((column, index) => $"{{{column} : {this[index]}}} "));
}
