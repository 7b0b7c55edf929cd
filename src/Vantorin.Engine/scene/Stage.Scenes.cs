namespace Vantorin.Engine;

public sealed partial class Stage
{
    private readonly List<Component> components = [];

    // In the order they came, or were shown. One whose node is hidden leaves the list until it is shown.
    private readonly List<Component> unstarted = [];
    private readonly List<Component> changed = [];
    private readonly Dictionary<Type, Component> found = [];
    private string? requestedScene;

    /// <summary>The root of the loaded scene, named after it.</summary>
    public Node Scene { get; private set; } = new();

    /// <summary>Holds the nodes that outlive scenes.</summary>
    public Node Kept { get; } = new(nameof(Kept));

    /// <summary>Lies over everything, outlives scenes, ignores the camera and the time scale, and runs while the stage is frozen.</summary>
    public Node Overlay { get; } = new(nameof(Overlay));

    public Camera? Camera { get => field.Exists() ? field : null; internal set; }

    /// <summary>A scene has been asked for and comes at the end of this frame.</summary>
    public bool IsLeaving => requestedScene is not null;

    public event Action? SceneLoaded;

    /// <summary>Replaces the scene at the end of this frame. Of several requests, the last one holds.</summary>
    public void LoadScene(string name) => requestedScene = name;

    /// <summary>The first shown node of that name.</summary>
    public Node? FindNamed(string name) => Search(name, static (node, name) => node.Name == name);

    /// <summary>The first shown node with that tag.</summary>
    public Node? FindTagged(string tag) => Search(tag, static (node, tag) => node.Tag == tag);

    /// <summary>The oldest existing component of a type, shown or not. Cheap to repeat while there is one.</summary>
    public T? Find<T>() where T : Component
    {
        if (found.TryGetValue(typeof(T), out var known) && known.Exists())
            return (T)known;
        foreach (var component in components)
        {
            if (component is T match && match.Exists())
                return (T)(found[typeof(T)] = match);
        }
        return null;
    }

    public IEnumerable<T> FindAll<T>() where T : Component => components.OfType<T>().Where(component => component.Exists());

    /// <summary>Gives a tree that was added, moved, shown or hidden the hooks it is due.</summary>
    internal void Admit(Node tree)
    {
        // Hooks may change other trees, which stack their own lists on top of this one.
        var first = changed.Count;
        tree.Settle(this, changed);
        var end = changed.Count;
        try
        {
            for (var i = first; i < end; i++)
                Enlist(changed[i]);
            for (var i = first; i < end; i++)
                Create(changed[i]);
            for (var i = first; i < end; i++)
                TellVisibility(changed[i]);
        }
        finally
        {
            changed.RemoveRange(first, changed.Count - first);
        }
    }

    private void Enlist(Component component)
    {
        if (!component.IsEnlisted)
        {
            components.Add(component);
            if (!component.IsStarted)
                unstarted.Add(component);
        }
        component.IsEnlisted = true;
    }

    private void Create(Component component)
    {
        if (component.IsCreated || !component.Exists())
            return;
        component.IsCreated = true;
        Guard(component, static component => component.OnCreate());
    }

    private void TellVisibility(Component component)
    {
        if (!component.Exists() || component.KnowsShown == component.Node.IsShown)
            return;
        component.KnowsShown = component.Node.IsShown;
        if (component.KnowsShown)
        {
            // A new one is on the list already, from being enlisted in the order of creation; either way it starts once.
            if (!component.IsStarted)
                unstarted.Add(component);
            Guard(component, static component => component.OnShow());
            return;
        }
        Routines.StopAll(component);
        Guard(component, static component => component.OnHide());
    }

    private void RemoveDestroyed()
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.Exists())
                continue;
            component.IsEnlisted = false;
            component.Node.Components.Remove(component);
            Routines.StopAll(component);
            if (component.IsCreated)
                Guard(component, static component => component.OnRemove());
        }
        components.RemoveAll(static component => !component.IsEnlisted);
    }

    private void LoadRequestedScene()
    {
        if (requestedScene is not { } name)
            return;
        requestedScene = null;
        var build = Catalog.SceneNamed(name);
        Scene.Destroy();
        RemoveDestroyed();
        found.Clear();
        Scene = build().Named(name);
        Admit(Scene);
        SceneLoaded?.Invoke();
    }

    private Node? Search(string text, Func<Node, string, bool> matches) =>
        Scene.Search(text, matches) ?? Kept.Search(text, matches) ?? Overlay.Search(text, matches);
}
