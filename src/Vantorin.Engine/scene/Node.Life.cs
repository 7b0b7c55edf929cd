namespace Vantorin.Engine;

public partial class Node
{
    private Stage? stage;

    /// <summary>An inactive node and all it holds are not drawn, hit or called, and their routines end.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!IsDestroyed)
                stage?.Admit(this);
        }
    } = true;

    /// <summary>On stage, active, and so are all its ancestors.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Part of the overlay, which runs on real time and goes on while the stage is frozen.</summary>
    internal bool IsOverlay { get; private set; }

    /// <summary>From this call on the node counts as absent; its components hear of it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Parent?.Children.Remove(this);
        MarkDestroyed();
    }

    /// <summary>Lets this node outlive the scene it came with.</summary>
    public void KeepAcrossScenes() => Stage.Current.Kept.Add(this);

    /// <summary>Brings the flags of this tree up to date and lists the components that are due a hook because of it.</summary>
    internal void Settle(Stage on, List<Component> changed)
    {
        stage = on;
        IsShown = Active && (Parent?.IsShown ?? true);
        IsOverlay = Parent?.IsOverlay ?? this == on.Overlay;
        foreach (var component in components)
        {
            if (!component.IsCreated || component.KnowsShown != IsShown)
                changed.Add(component);
        }
        foreach (var child in Children)
            child.Settle(on, changed);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsShown = false;
        foreach (var child in Children)
            child.MarkDestroyed();
    }
}
