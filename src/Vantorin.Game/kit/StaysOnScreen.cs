namespace Vantorin.Game;

/// <summary>
/// Slides a node sideways, so far as it must, to keep its box and the text of the labels on it on the screen while what it is over
/// comes in or goes out at a side. They move together, so a bar keeps its figure over its middle. It moves half their width at
/// most: their middle stays at the edge while it passes, so it comes and goes with what it labels.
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
        Node.X = home;
        // What shrinks to nothing, as a fallen monster does, cannot be moved by the screen's measure.
        var scale = Node.Parent?.WorldPlacement.Scale.X ?? 1;
        if (scale == 0)
            return;

        var shown = Node.WorldPlacement.ToOuter(Node.Area);
        foreach (var child in Node.Children)
        {
            if (child is Label { Text.Length: > 0 } label)
                shown = shown.Union(label.WorldPlacement.ToOuter(label.TextArea));
        }
        var over = Math.Max(0, shown.Max.X - (Space.Right - Margin)) - Math.Max(0, Space.Left + Margin - shown.Min.X);
        var shift = Math.Clamp(over, -shown.Size.X / 2, shown.Size.X / 2);
        Node.X = home - shift / scale;
    }
}
