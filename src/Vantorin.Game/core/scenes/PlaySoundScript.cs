namespace Vantorin.Game;

/// <summary>The hook through which buttons and animations make their sounds.</summary>
public sealed class PlaySoundScript : Component
{
    public void PlaySound(string name) => GetObjectScript.Singleton._SoundMgr?.Get<SoundMgrScript>()?.PlayEffectSound(name);
}
