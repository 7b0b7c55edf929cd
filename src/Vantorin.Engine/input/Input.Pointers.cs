namespace Vantorin.Engine;

public sealed partial class Input
{
    /// <summary>How far a press may wander and still be a click inside a list.</summary>
    internal const float DragThreshold = 14;

    private readonly Dictionary<long, Touch> touches = [];
    private Vector2? hoverPoint;
    private Control? hovered;

    public int TouchCount => touches.Count;

    /// <summary>The control that a press at this point of the screen would reach.</summary>
    public Control? HitTest(Vector2 point)
    {
        // The bars beside the picture hide what lies there, and no window's shield reaches across them.
        if (!Rect.Around(Vector2.Zero, Space.Size).Contains(point))
            return null;

        var hit = Hit(stage.Overlay, point);
        // A click that lands after the one that leaves the scene would act twice.
        if (hit is not null || stage.Frozen || stage.IsLeaving)
            return hit;
        point += stage.Camera?.Position ?? Vector2.Zero;
        return Hit(stage.Kept, point) ?? Hit(stage.Scene, point);
    }

    private static Control? Hit(Node node, Vector2 outerPoint)
    {
        // Most nodes are pictures and writing, where nothing can be hit.
        if (!node.IsShown || !node.MayHoldControls)
            return null;
        var point = Reach(node).ToInner(outerPoint);
        var inside = node.Area.Contains(point);
        if (node.Clips && !inside)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], point) is { } hit)
                return hit;
        }
        return inside ? node as Control : null;
    }

    /// <summary>
    /// Where the pointer meets a node. One that is growing into place is met at the size it is growing to, so that a press where
    /// it is landing counts; before it starts to grow it is met as it is, and so a pop-in that waits keeps back early clicks.
    /// </summary>
    private static Placement Reach(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is ScaleTween { Landing: { } scale, IsDetached: false })
                return node.PlacedAt(new(scale));
        }
        return node.Placement;
    }

    private void Press(long pointer, Vector2 point)
    {
        if (touches.Remove(pointer, out var stale))
            End(stale, point, click: false);
        var control = HitTest(point);
        touches[pointer] = new(control, point);
        hoverPoint = point;

        // A click elsewhere leaves the field ready, so that typing can go on after a refusal has been clicked away.
        Focus = control as TextField ?? Focus;
        control?.OnPress(Local(control, point));
    }

    private void Move(long pointer, Vector2 point)
    {
        hoverPoint = point;
        if (!touches.TryGetValue(pointer, out var touch) || touch.Control is not { IsShown: true } control)
            return;
        if (control.DragAxis == Vector2.Zero && ListAround(control, point - touch.Start) is { } list)
        {
            End(touch, point, click: false);
            touches[pointer] = touch with { Control = list };
            list.OnPress(Local(list, touch.Start));
            control = list;
        }
        control.OnDrag(Local(control, point));
    }

    private void Release(long pointer, Vector2 point)
    {
        if (touches.Remove(pointer, out var touch))
            End(touch, point, click: HitTest(point) == touch.Control);
    }

    private void CancelTouches()
    {
        var cancelled = touches.Values.ToArray();
        touches.Clear();
        hoverPoint = null;
        foreach (var touch in cancelled)
            End(touch, touch.Start, click: false);
    }

    private void End(Touch touch, Vector2 point, bool click)
    {
        if (touch.Control.Exists())
            touch.Control.OnRelease(Local(touch.Control, point), click);
    }

    private void Wheel(Vector2 point, float notches)
    {
        var control = HitTest(point);
        while (control is not null && !control.OnWheel(notches))
            control = control.Parent?.GetAbove<Control>();
    }

    private void UpdateHover()
    {
        hovered?.IsHovered = false;
        hovered = hoverPoint is { } point ? HitTest(point) : null;
        hovered?.IsHovered = true;
    }

    private static Control? ListAround(Control control, Vector2 travel)
    {
        var outer = control.Parent?.GetAbove<Control>();
        return outer is null || Math.Abs(Vector2.Dot(outer.DragAxis, travel)) > DragThreshold ? outer : ListAround(outer, travel);
    }

    private Vector2 Local(Control control, Vector2 point) =>
        control.WorldPlacement.ToInner(point + (control.IsOverlay ? Vector2.Zero : stage.Camera?.Position ?? Vector2.Zero));

    private readonly record struct Touch(Control? Control, Vector2 Start);
}
