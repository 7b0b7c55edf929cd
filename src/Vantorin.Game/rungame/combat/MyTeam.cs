namespace Vantorin.Game;

/// <summary>A unit's side. Its name is the tag of the unit's node.</summary>
public enum MyTeam
{
    Red,
    Blue,

    /// <summary>Everybody's enemy, each other's too.</summary>
    Gray,
}

public static class Hostility
{
    public static bool IsHostileTo(this Node attacker, Node target) =>
        target != attacker && (target.Tag == nameof(MyTeam.Gray) || target.Tag != attacker.Tag);
}
