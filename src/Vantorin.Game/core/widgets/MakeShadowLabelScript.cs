namespace Vantorin.Game;

/// <summary>
/// Turns its label into the shadow of a copy that stands a little apart. The copy is a sibling, so it sinks with the parent's
/// button and fades with the parent's tween as the label does.
/// </summary>
public sealed class MakeShadowLabelScript : Component
{
    public Color _ShadowColor { get; init; } = Color.Black;

    /// <summary>Where the copy stands, seen from the label.</summary>
    public Vector2 Pos { get; init; }

    public Label? ThisLabel { get; private set; }

    protected override void OnStart()
    {
        Detach();
        var label = (Label)Node;
        ThisLabel = label.Copy().At(label.Position + Pos).Turned(label.Rotation);
        (ThisLabel.Scale, ThisLabel.Depth) = (label.Scale, label.Depth + 1);
        label.Parent?.Add(ThisLabel);
        label.Color = _ShadowColor;
    }
}
