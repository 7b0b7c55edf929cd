namespace Vantorin.Game;

/// <summary>Says goodbye for a second, then ends the program.</summary>
public sealed class ExitScript : Component
{
    protected override void OnStart() => After(1, Stage.Quit);
}
