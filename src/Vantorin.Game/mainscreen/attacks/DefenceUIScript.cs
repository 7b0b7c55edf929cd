namespace Vantorin.Game;

/// <summary>Tells whose attack a defence marble has stopped.</summary>
public sealed class DefenceUIScript : Component
{
    public required Label Nick { get; init; }

    public string NickStr { get; set; } = "";

    protected override void OnStart() => Nick.Text = NickStr;
}
