namespace Vantorin.Game;

/// <summary>The hook through which buttons and animations make their sounds.</summary>
public sealed class PlaySoundScript : Component
{
    public void PlaySound(string name) => UtilScript.PlaySound(name);
}
