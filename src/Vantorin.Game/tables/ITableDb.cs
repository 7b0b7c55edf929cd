namespace SheetTables;

/// <summary>Any design table.</summary>
public interface ITableDb
{
    /// <summary>The row of that id. An unknown id is logged and gives null.</summary>
    ITableRow? GetGenRow(string? rowString);
}
