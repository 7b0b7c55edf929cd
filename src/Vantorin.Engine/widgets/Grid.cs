namespace Vantorin.Engine;

/// <summary>Sets its active children in rows of equal cells around its centre, when it starts and whenever it is asked to.</summary>
public sealed class Grid : Node
{
    private readonly int columns;
    private readonly Vector2 cell;

    public Grid(int columns, float cellWidth, float cellHeight)
    {
        (this.columns, cell) = (columns, new(cellWidth, cellHeight));
        Attach(new Starter(this));
    }

    /// <summary>Places the children and takes their size. A last row that is not full is centred.</summary>
    public Grid Arrange()
    {
        var rows = Children.Where(child => child.Active).Chunk(columns).ToArray();
        Size = cell * new Vector2(rows.FirstOrDefault()?.Length ?? 0, rows.Length);
        foreach (var (row, nodes) in rows.Index())
        {
            foreach (var (column, node) in nodes.Index())
                node.Position = cell * new Vector2(column - (nodes.Length - 1) / 2f, (rows.Length - 1) / 2f - row);
        }
        return this;
    }

    private sealed class Starter(Grid grid) : Component
    {
        protected internal override void OnStart() => grid.Arrange();
    }
}
