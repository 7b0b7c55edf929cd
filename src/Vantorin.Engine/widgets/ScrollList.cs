namespace Vantorin.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A clipped row or column of its children, one every <see cref="Pitch"/> units. It moves by drag and wheel, and settles on an entry.</summary>
public class ScrollList : Control
{
    // The share of the remaining way that is left after a second of settling.
    private const float Settling = 0.00001f;

    // A flick carries as far as the list would go in this time.
    private const float FlickSeconds = 0.16f;

    private const float GiveAtEnds = 0.35f;

    private (float Pointer, float Scroll)? grip;
    private float lastScroll;
    private float speed;
    private float wheelRest;

    public ScrollList(Axis axis, float width, float height, float pitch)
    {
        (Size, Pitch, Clips) = (new(width, height), pitch, true);
        Direction = axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        Attach(new EveryFrame(Advance) { AlsoAtStart = true });
    }

    public float Pitch { get; }

    /// <summary>How far the list has moved, in entries.</summary>
    public float Scroll { get; private set; }

    /// <summary>Whether the entries are on their way: dragged, or gliding to a stop.</summary>
    public bool IsMoving => Scroll != Target || (grip is not null && WasDragged);

    /// <summary>The most that <see cref="Scroll"/> can be.</summary>
    public virtual float LastStop => Math.Max(0, Children.Count - Length / Pitch);

    protected internal override Vector2 DragAxis => Direction;

    private protected Vector2 Direction { get; }
    private protected float Target { get; private set; }
    private protected bool WasDragged { get; private set; }

    /// <summary>Where along the list the entry at the current stop is centred.</summary>
    private protected virtual float Anchor => (Pitch - Length) / 2;

    private float Length => Math.Abs(Vector2.Dot(Size, Direction));

    /// <summary>How many entries ahead of the current stop an entry lies; negative if it lies behind.</summary>
    public virtual float StepsTo(int index) => index - Scroll;

    public void ScrollTo(int index) => MoveTo(MathF.Round(Scroll + StepsTo(index)));

    /// <summary>Goes to an entry without gliding.</summary>
    public void JumpTo(int index)
    {
        ScrollTo(index);
        Scroll = Target;
        Place();
    }

    protected internal override void OnPress(Vector2 point) => (grip, speed, WasDragged) = ((Vector2.Dot(point, Direction), Scroll), 0, false);

    protected internal override void OnDrag(Vector2 point)
    {
        if (grip is not var (pointer, scroll))
            return;
        var travel = Vector2.Dot(point, Direction) - pointer;
        WasDragged |= Math.Abs(travel) > Input.DragThreshold;
        if (!WasDragged || !float.IsFinite(travel))
            return;
        var wanted = scroll - travel / Pitch;
        Scroll = float.Lerp(WithinEnds(wanted), wanted, GiveAtEnds);
    }

    protected internal override void OnRelease(Vector2 point, bool click)
    {
        grip = null;
        if (!WasDragged)
            return;
        var landing = Scroll + speed * FlickSeconds;
        // The last stop may lie between two entries.
        MoveTo(WithinEnds(landing) == LastStop ? LastStop : MathF.Round(landing));
    }

    protected internal override bool OnWheel(float notches)
    {
        // A touchpad sends a notch in many small pieces.
        wheelRest += notches;
        var whole = (int)wheelRest;
        wheelRest -= whole;
        if (whole != 0)
            MoveTo(MathF.Ceiling(Target) + whole);
        return true;
    }

    private protected void MoveTo(float scroll) => Target = WithinEnds(scroll);

    private protected virtual float WithinEnds(float scroll) => Math.Clamp(scroll, 0, LastStop);

    private protected virtual void Place()
    {
        for (var i = 0; i < Children.Count; i++)
            Children[i].Position = Direction * (Anchor + StepsTo(i) * Pitch);
    }

    private void Advance(float seconds)
    {
        if (grip is null || !WasDragged)
        {
            MoveTo(Target);
            Scroll = Math.Abs(Target - Scroll) * Pitch < 0.5f ? Target : float.Lerp(Target, Scroll, MathF.Pow(Settling, seconds));
        }
        else if (seconds > 0)
        {
            speed = float.Lerp(speed, (Scroll - lastScroll) / seconds, 0.4f);
        }
        lastScroll = Scroll;
        Place();
    }
}
