namespace Vantorin.Engine;

/// <summary>A node that the pointer hits within its box. A plain one does nothing with it, and so shields all that lies behind.</summary>
public class Control : Node
{
    public Control(string name = "")
        : base(name) => MayHoldControls = true;

    public bool IsHovered { get; internal set; }

    /// <summary>A press that turns into a drag along this axis passes from a control inside this one to this one.</summary>
    protected internal virtual Vector2 DragAxis => Vector2.Zero;

    /// <summary>Points are in the control's own space.</summary>
    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    /// <summary>The press is over. It was a click if it ended on this control and was not taken away.</summary>
    protected internal virtual void OnRelease(Vector2 point, bool click) { }

    /// <summary>Returns whether the turn was used; if not, the controls around this one are asked.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
