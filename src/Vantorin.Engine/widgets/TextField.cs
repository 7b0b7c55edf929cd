/*
 * Keeps the entered text, a caret index into it and the input method's pending composition apart,
 * and joins them only for display. Insert, Commit and Press change the text through Edit, which
 * splices it, moves the caret and calls Changed. Refresh redraws the label, caret mark and
 * underline from these fields, so a change to one of them must be followed by it. Advance only
 * blinks the caret mark.
 */
using System.Text;

namespace Vantorin.Engine;

/// <summary>A box to type in. It shows its text, or else its placeholder, on a label that is the caller's to place among its children.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1.06f;

    private readonly Label label;
    private readonly Color ink;
    private readonly Flat caretMark;
    private readonly Flat underline;
    private string text = "";
    private string composition = "";
    private int caret;
    private float blink;

    public TextField(string name, float width, float height, Label label) : base(name)
    {
        (Size, this.label, ink) = (new(width, height), label.Verbatim(), label.Color);
        // Both marks are children of the label, so Refresh can place them straight from the gap
        // positions the label reports.
        caretMark = label.Add(new Flat(ink, 3, label.FontSize).Hidden());
        underline = label.Add(new Flat(ink, 0, 3));
        Attach(new EveryFrame(Advance));
    }

    /// <summary>What has been entered, without a syllable that the input method is still composing.</summary>
    public string Text
    {
        get => text;
        // Ignores MaxLength and does not call Changed; both apply to edits made through Insert.
        set
        {
            (text, caret, composition) = (value, value.Length, "");
            Refresh();
        }
    }

    public string Placeholder
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    /// <summary>The most characters the player can enter.</summary>
    public int MaxLength { get; set; } = 200;

    public Action? Changed { get; set; }

    /// <summary>Called on Enter.</summary>
    public Action? Submitted { get; set; }

    public bool HasFocus => Stage.Current.Input.Focus == this;

    public void TakeFocus() => Stage.Current.Input.Focus = this;

    protected internal override void OnPress(Vector2 point)
    {
        // The gaps of a displayed placeholder are no positions in the text, so an empty text keeps
        // the caret at 0.
        caret = text.Length == 0 ? 0 : label.GapNear(label.WorldPlacement.ToInner(WorldPlacement.ToOuter(point)));
        Refresh();
    }

    /// <summary>Keeps what is being composed: Korean leaves the last syllable open until something else happens.</summary>
    internal void Commit()
    {
        if (composition.Length > 0)
            Insert(composition);
    }

    internal void Compose(string pending)
    {
        composition = pending;
        Refresh();
    }

    internal void Insert(string typed)
    {
        var accepted = new StringBuilder();
        // Going rune by rune takes a surrogate pair whole or not at all. The limit counts UTF-16
        // units: at 199 of 200, an emoji of two units is refused, and the rest with it.
        foreach (var rune in typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            if (text.Length + accepted.Length + rune.Utf16SequenceLength > MaxLength)
                break;
            accepted.Append(rune.ToString());
        }
        // Must come before Edit, whose Refresh would otherwise show the composition again beside
        // the inserted text.
        composition = "";
        Edit(caret, caret, accepted.ToString());
    }

    internal void Press(Key key)
    {
        // While the input method composes, the keys are its own.
        if (composition.Length > 0)
            return;
        // Steps over a surrogate pair as one character: with the caret at 3, behind a pair at 1
        // and 2, this gives 1. At 0 it stays 0, and Backspace edits nothing.
        var before = caret - (caret > 1 && char.IsLowSurrogate(text[caret - 1]) ? 2 : Math.Min(caret, 1));
        var after = Math.Min(text.Length, caret + (caret < text.Length && char.IsHighSurrogate(text[caret]) ? 2 : 1));
        switch (key)
        {
            case Key.Backspace: Edit(before, caret, ""); break;
            case Key.Delete: Edit(caret, after, ""); break;
            case Key.Left: caret = before; break;
            case Key.Right: caret = after; break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = text.Length; break;
            case Key.Paste: Insert(Stage.Current.Device.Clipboard); break;
            case Key.Enter: Submitted?.Invoke(); break;
        }
        Refresh();
    }

    private void Edit(int from, int to, string replacement)
    {
        // With "abcd", from 1, to 2 and "xy", the text becomes "axycd" and the caret 3.
        text = string.Concat(text.AsSpan(0, from), replacement, text.AsSpan(to));
        caret = from + replacement.Length;
        Refresh();
        if (to > from || replacement.Length > 0)
            Changed?.Invoke();
    }

    private void Refresh()
    {
        var shown = text.Insert(caret, composition);
        (label.Text, label.Color) = shown.Length > 0 ? (shown, ink) : (Placeholder, ink.Faded(0.4f));
        // Measured only after the label has its new text, since the gaps depend on it.
        var (start, end) = (label.GapAt(caret), label.GapAt(caret + composition.Length));
        (caretMark.Position, caretMark.Size, blink) = (end, caretMark.Size with { Y = label.FittedSize * 1.1f }, 0);
        underline.Size = underline.Size with { X = Math.Max(0, end.X - start.X) };
        // Needs the new width: a composition from 40 to 100 is 60 wide, so its line is placed at
        // 70.
        underline.Position = end - new Vector2(underline.Width / 2, label.FittedSize * 0.6f);
    }

    private void Advance(float seconds)
    {
        blink = (blink + seconds) % BlinkSeconds;
        caretMark.Active = HasFocus && blink < BlinkSeconds / 2;
    }
}
