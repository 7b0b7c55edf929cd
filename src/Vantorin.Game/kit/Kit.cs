namespace Vantorin.Game;

/// <summary>The parts that every screen is made of. This file holds the ways of arranging them.</summary>
public static partial class Kit
{
    public const float Gap = 16;

    /// <summary>A named node that only holds others, each where it already is.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).Holding(children);

    /// <summary>Nodes on top of each other, in a box as large as the largest: one slot of a row for things that take turns.</summary>
    public static Node Stack(params IEnumerable<Node> children)
    {
        var stack = new Node().Holding(children);
        stack.Size = stack.Children.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, Extent(child)));
        return stack;
    }

    /// <summary>Side by side around the centre, each taking the room of its box, shown or not. Placed once, as it is built.</summary>
    public static Node Row(params IEnumerable<Node> children) => Row(Gap, children);

    public static Node Row(float gap, params IEnumerable<Node> children) => Line(Vector2.UnitX, gap, children);

    /// <summary>Top to bottom, like <see cref="Row(IEnumerable{Node})"/>.</summary>
    public static Node Column(params IEnumerable<Node> children) => Column(Gap, children);

    public static Node Column(float gap, params IEnumerable<Node> children) => Line(-Vector2.UnitY, gap, children);

    private static Node Line(Vector2 direction, float gap, IEnumerable<Node> children)
    {
        var line = Stack(children);
        var along = Vector2.Abs(direction);
        var length = line.Children.Sum(child => Vector2.Dot(Extent(child), along) + gap) - gap;
        var cursor = -length / 2;
        foreach (var child in line.Children)
        {
            var extent = Vector2.Dot(Extent(child), along);
            child.Position += direction * (cursor + extent / 2);
            cursor += extent + gap;
        }
        line.Size = line.Size * (Vector2.One - along) + along * Math.Max(length, 0);
        return line;
    }

    private static Vector2 Extent(Node node) => Vector2.Abs(node.Size * node.Scale);
}
