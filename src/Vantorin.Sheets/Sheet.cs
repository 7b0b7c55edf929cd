namespace Vantorin.Sheets;

/// <summary>The well-formed part of one tab-separated sheet.</summary>
internal sealed class Sheet(string name)
{
    public string Name { get; } = name;

    /// <summary>The columns that reach the game: neither the id nor a designer's note.</summary>
    public List<Column> Columns { get; } = [];

    public List<Row> Rows { get; } = [];

    /// <param name="type">The C# keyword of the column's field.</param>
    /// <param name="position">Where its cell stands in a line of the sheet.</param>
    internal sealed class Column(string name, string type, int position)
    {
        public string Name { get; } = name;
        public string Type { get; } = type;
        public int Position { get; } = position;
    }

    /// <param name="caption">The name by which code knows this text; empty when it has none.</param>
    internal sealed class Row(string id, string caption, string[] cells)
    {
        public string Id { get; } = id;
        public string Caption { get; } = caption;
        public string[] Cells { get; } = cells;
    }
}
