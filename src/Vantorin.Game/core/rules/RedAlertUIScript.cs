namespace Vantorin.Game;

public enum AlertType
{
    Blue,
    Red,
}

/// <summary>A message on blue paper, for information, or on red, for a refusal.</summary>
public sealed class RedAlertUIScript : Component
{
    public required Label TextLabel { get; init; }
    public required Sprite Paper { get; init; }

    public void SetText(AlertType type, string text)
    {
        TextLabel.Text = text;
        Paper.Picture = type == AlertType.Blue ? "Paper_01" : "Red_Paper_01";
    }

    /// <summary>The paper makes room for a picture above it.</summary>
    public void Illustrate(Node picture) => Kit.Illustrate(Node, Paper, picture);
}
