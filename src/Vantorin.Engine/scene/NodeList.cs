using System.Collections;

namespace Vantorin.Engine;

/// <summary>A node's children. Walking them allocates nothing; to destroy or move some on the way, walk a copy.</summary>
public sealed class NodeList : IReadOnlyList<Node>
{
    private readonly List<Node> nodes = [];

    public int Count => nodes.Count;

    public Node this[int index] => nodes[index];

    public int IndexOf(Node node) => nodes.IndexOf(node);

    public List<Node>.Enumerator GetEnumerator() => nodes.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Remove(Node node) => nodes.Remove(node);

    internal void Insert(Node node)
    {
        var index = nodes.Count;
        while (index > 0 && nodes[index - 1].Depth > node.Depth)
            index--;
        nodes.Insert(index, node);
    }
}
