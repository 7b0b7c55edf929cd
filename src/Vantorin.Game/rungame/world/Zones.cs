namespace Vantorin.Game;

/// <summary>Ends every unit that strays too far from the player.</summary>
public sealed class DeadLineScript : Component
{
    protected override void OnOverlap(Box other, ContactPhase phase)
    {
        // A coin goes back to its pool by itself, whole.
        if (phase != ContactPhase.End && other.Node.Get<UnitScript>() is { } unit and not (SafeZoneScript or CoinScript))
            unit.Die();
    }
}

/// <summary>Ends the chosen kinds of unit as they enter it.</summary>
public sealed class AutoMobDieZone : Component
{
    public bool Die_Mob { get; init; }
    public bool Die_Meteo { get; init; }
    public bool Die_Gashi { get; init; }

    protected override void OnOverlap(Box other, ContactPhase phase)
    {
        if (phase == ContactPhase.Begin && other.Node.Get<UnitScript>() is { } unit && Ends(unit))
            unit.Die();
    }

    private bool Ends(UnitScript unit) => unit switch
    {
        MobScript => Die_Mob,
        MeteoScript => Die_Meteo,
        GashiScript => Die_Gashi,
        _ => false,
    };
}

/// <summary>Marks the ground.</summary>
public sealed class GroundScript : Component;
