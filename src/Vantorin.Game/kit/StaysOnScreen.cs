namespace Vantorin.Game;

/// <summary>
/// Slides a label sideways, so far as it must, to keep its text on the screen while what it is over comes in or goes out at a side.
/// It moves half its width at most: its middle stays at the edge while it passes, so it comes and goes with what it labels.
/// </summary>
public sealed class StaysOnScreen : Component
{
    private const float Margin = 16;

    private float home;

    protected override void OnStart()
    {
        home = Node.X;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var label = (Label)Node;
        label.X = home;
        // What shrinks to nothing, as a fallen monster does, cannot be moved by the screen's measure.
        var scale = label.Parent?.WorldPlacement.Scale.X ?? 1;
        if (label.Text.Length == 0 || scale == 0)
            return;

        var text = label.WorldPlacement.ToOuter(label.TextArea);
        var over = Math.Max(0, text.Max.X - (Space.Right - Margin)) - Math.Max(0, Space.Left + Margin - text.Min.X);
        var shift = Math.Clamp(over, -text.Size.X / 2, text.Size.X / 2);
        label.X = home - shift / scale;
    }
}
