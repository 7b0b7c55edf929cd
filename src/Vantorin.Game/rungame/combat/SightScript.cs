namespace Vantorin.Game;

/// <summary>Makes its character attack while something hostile is in front of it.</summary>
public sealed class SightScript : Component
{
    private CharacterScript? CS { get; set; }

    protected override void OnStart() => CS = Node.GetAbove<CharacterScript>();

    protected override void OnOverlap(Box other, ContactPhase phase)
    {
        if (phase != ContactPhase.End && CS is not null && other.Node.Get<UnitScript>() is not null && CS.Node.IsHostileTo(other.Node))
            CS.Hit();
    }
}
