namespace Vantorin.Game;

public enum RenderType
{
    FRONT,
    BACK,
}

/// <summary>Keeps an effect drawn just in front of a sibling widget, or just behind it.</summary>
public sealed class RenderQueueModifier : Component
{
    private int _lastQueue;

    public Node? m_target { get; set; }
    public RenderType m_type { get; init; }

    protected override void OnLateFrame()
    {
        if (m_target is not { IsShown: true })
            return;
        var queue = m_target.Depth + (m_type == RenderType.FRONT ? 1 : -1);
        if (queue != _lastQueue)
            Node.Depth = _lastQueue = queue;
    }
}

/// <summary>Gives an effect a fixed place in the drawing order of its siblings.</summary>
public sealed class RenderQueueScript : Component
{
    public int _RenderQueue { get; init; }

    protected override void OnStart() => Node.Depth = _RenderQueue;
}
