namespace Vantorin.Engine;

public enum Key
{
    Back,
    Z,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}

public enum InputKind
{
    Press,
    Move,
    Release,
    Wheel,
    KeyDown,
    KeyRepeat,
    KeyUp,
    Text,
    Composition,

    /// <summary>The window lost the focus: whatever was held is let go without effect.</summary>
    Cancel,
}

/// <summary>Something the player did. Points are in game units on the screen; each finger and the mouse have an id.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, long Pointer = 0)
{
    public Key Key { get; init; }
    public string Text { get; init; } = "";

    /// <summary>Notches of the wheel, positive toward the end of a list.</summary>
    public float Notches { get; init; }
}
