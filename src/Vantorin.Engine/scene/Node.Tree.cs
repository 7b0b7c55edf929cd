namespace Vantorin.Engine;

public partial class Node
{
    private readonly List<Component> components = [];

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: later children cover earlier ones.</summary>
    public NodeList Children { get; } = new();

    /// <summary>
    /// This node is a control, or a control has been added somewhere below it; the pointer looks for nothing in other trees. It
    /// stays set when the control goes, which costs a look and no more.
    /// </summary>
    internal bool MayHoldControls { get; private protected set; }

    public int SiblingIndex => Parent?.Children.IndexOf(this) ?? 0;

    /// <summary>Among siblings, a greater depth is drawn later. Equal depths keep the order of adding.</summary>
    public int Depth
    {
        get;
        set
        {
            field = value;
            if (Parent is not null && Parent.Children.Remove(this))
                Parent.Children.Insert(this);
        }
    }

    /// <summary>Takes a node in, from another parent if it has one. A new tree added to a node on stage is created there and then.</summary>
    public T Add<T>(T child) where T : Node
    {
        if (child.Parent == this || child.IsDestroyed)
            return child;
        child.Parent?.Children.Remove(child);
        child.Parent = this;
        Children.Insert(child);
        for (var holder = this; child.MayHoldControls && holder is { MayHoldControls: false }; holder = holder.Parent)
            holder.MayHoldControls = true;
        if (IsDestroyed)
            child.Destroy();
        else
            stage?.Admit(child);
        return child;
    }

    /// <summary>Changes parent without moving on screen.</summary>
    public void MoveTo(Node parent)
    {
        if (Parent == parent)
            return;
        var place = WorldPosition;
        parent.Add(this);
        WorldPosition = place;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (!IsDestroyed)
            stage?.Admit(this);
        return component;
    }

    /// <summary>The node at a path of child names, such as "Body/Shield".</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>This node if it is a <typeparamref name="T"/>, or else its first component that is.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in components)
        {
            if (component is T match && !component.IsDetached)
                return match;
        }
        return null;
    }

    public IEnumerable<T> GetAll<T>() where T : Component => components.OfType<T>().Where(component => !component.IsDetached);

    /// <summary>The first <typeparamref name="T"/> here or anywhere below, hidden or not.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Children.Count; i++)
            found = Children[i].GetBelow<T>();
        return found;
    }

    /// <summary>The nearest <typeparamref name="T"/> here or among the ancestors.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    internal List<Component> Components => components;

    internal Node? Search(string text, Func<Node, string, bool> matches)
    {
        if (!IsShown)
            return null;
        var found = matches(this, text) ? this : null;
        for (var i = 0; found is null && i < Children.Count; i++)
            found = Children[i].Search(text, matches);
        return found;
    }
}
