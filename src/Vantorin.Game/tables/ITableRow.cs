namespace SheetTables;

/// <summary>A row of any design table.</summary>
public interface ITableRow
{
    /// <summary>The column of that exact name (no leading underscore) as text; empty when there is none.</summary>
    string GetStringData(string colID);
}
