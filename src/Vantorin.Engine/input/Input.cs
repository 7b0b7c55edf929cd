namespace Vantorin.Engine;

/// <summary>Collects what the player does and hands it to the controls at the start of the next frame.</summary>
public sealed partial class Input(Stage stage)
{
    private readonly Queue<InputEvent> queue = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];

    /// <summary>The field that takes typed text.</summary>
    public TextField? Focus
    {
        get;
        internal set
        {
            if (field is null && value is null)
                return;

            // Also for a click within the same field, or the input method would deliver its open syllable a second time.
            field?.Commit();
            field = value;
            stage.Device.EnterTextAt(value?.WorldPlacement.ToOuter(value.Area));
        }
    }

    /// <summary>A field takes no keys while something covers it.</summary>
    private TextField? Typist =>
        Focus is { } focus && HitTest(focus.WorldPosition - (stage.Camera?.Position ?? Vector2.Zero)) == focus ? focus : null;

    public void Post(InputEvent happening) => queue.Enqueue(happening);

    /// <summary>The key went down since the last frame.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>The key is down, or was tapped between two frames.</summary>
    public bool IsHeld(Key key) => held.Contains(key) || pressed.Contains(key);

    internal void Deliver()
    {
        pressed.Clear();
        if (Focus is { IsShown: false })
            Focus = null;
        while (queue.TryDequeue(out var happening))
            stage.Guard(this, happening, static (input, happening) => input.Handle(happening));
        UpdateHover();
    }

    private void Handle(InputEvent happening)
    {
        switch (happening.Kind)
        {
            case InputKind.Press: Press(happening.Pointer, happening.Point); break;
            case InputKind.Move: Move(happening.Pointer, happening.Point); break;
            case InputKind.Release: Release(happening.Pointer, happening.Point); break;
            case InputKind.Wheel: Wheel(happening.Point, happening.Notches); break;
            case InputKind.KeyDown:
                held.Add(happening.Key);
                pressed.Add(happening.Key);
                Typist?.Press(happening.Key);
                break;
            case InputKind.KeyRepeat: Typist?.Press(happening.Key); break;
            case InputKind.KeyUp: held.Remove(happening.Key); break;
            case InputKind.Text: Typist?.Insert(happening.Text); break;
            case InputKind.Composition: Typist?.Compose(happening.Text); break;
            case InputKind.Cancel:
                held.Clear();
                CancelTouches();
                break;
        }
    }
}
