namespace Vantorin.Engine;

/// <summary>A box that can be pressed. Its children are its face: they brighten under the pointer and sink while it is held.</summary>
public sealed class Button : Control
{
    private const float HoverGlow = 0.12f;
    private const float SinkDepth = 5;
    private static readonly Color HeldTint = new(0.88f, 0.88f, 0.92f);
    private static readonly Color DisabledTint = new(0.58f, 0.56f, 0.64f);

    private int holders;

    public Button(string name, float width, float height, Action? clicked = null) : base(name) => (Size, Clicked) = (new(width, height), clicked);

    /// <summary>Called when a press ends on the button.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Called as the press begins.</summary>
    public Action? Pressed { get; set; }

    /// <summary>Called just before either of the two, for the button's sound.</summary>
    public Action? Acting { get; set; }

    /// <summary>A disabled button is greyed, and swallows presses.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Off for a touch area whose contents answer in their own way.</summary>
    public bool ShowsFeedback { get; set; } = true;

    public bool IsHeld => holders > 0;

    protected internal override void OnPress(Vector2 point)
    {
        holders++;
        Act(Pressed);
    }

    protected internal override void OnRelease(Vector2 point, bool click)
    {
        holders--;
        if (click)
            Act(Clicked);
    }

    internal override Pen Restyle(in Pen pen)
    {
        if (!Enabled)
            return pen with { Tint = pen.Tint * DisabledTint };
        if (ShowsFeedback && IsHeld)
            return pen with { Placement = pen.Placement with { Position = pen.Placement.Position - new Vector2(0, SinkDepth) }, Tint = pen.Tint * HeldTint };
        return ShowsFeedback && IsHovered ? pen with { Glow = pen.Glow + HoverGlow } : pen;
    }

    private void Act(Action? action)
    {
        if (!Enabled || action is null)
            return;
        Acting?.Invoke();
        action();
    }
}
