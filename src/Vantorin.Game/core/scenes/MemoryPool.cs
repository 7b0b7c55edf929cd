using System.Collections;

namespace Vantorin.Game;

/// <summary>A fixed number of nodes made in advance and handed out in turn. Enumerating it gives those that are out.</summary>
public sealed class MemoryPool : IEnumerable<Node>
{
    private Item[] table = [];

    /// <summary>Makes the pool's nodes anew, hidden, under a parent. The ones it held are destroyed.</summary>
    public void Create(Template source, int count, Node? parent)
    {
        DestroyAll();
        table = [.. Enumerable.Range(0, count).Select(_ => new Item(SimpleScript.MakeObjectWithParent(() => source().Hidden(), parent)))];
    }

    /// <summary>The first node at rest, now shown; none if all are out.</summary>
    public Node? NewItem()
    {
        foreach (var item in table)
        {
            if (!item.IsOut && item.Node.Exists())
                return item.Set(isOut: true);
        }
        return null;
    }

    /// <summary>Takes a node back, hidden, under a parent. One that is not the pool's is left alone.</summary>
    public void RemoveItem(Node? node, Node? parent)
    {
        foreach (var item in table)
        {
            if (item.Node != node || !node.Exists())
                continue;
            item.Set(isOut: false);
            if (parent.Exists())
                node.MoveTo(parent);
        }
    }

    /// <summary>Takes every node back where it is.</summary>
    public void ClearItem()
    {
        foreach (var item in table)
            item.Set(isOut: false);
    }

    public IEnumerator<Node> GetEnumerator() => table.Where(item => item.IsOut).Select(item => item.Node).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Destroys every node of the pool, which is then empty.</summary>
    private void DestroyAll()
    {
        foreach (var item in table)
            item.Node.Destroy();
        table = [];
    }

    private sealed class Item(Node node)
    {
        public Node Node => node;
        public bool IsOut { get; private set; }

        public Node Set(bool isOut)
        {
            IsOut = isOut;
            node.Active = isOut;
            return node;
        }
    }
}
