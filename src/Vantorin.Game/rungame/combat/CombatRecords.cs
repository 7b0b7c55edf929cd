namespace Vantorin.Game;

/// <summary>The live stats of a character or a thorn.</summary>
public sealed class MyChar
{
    public int Hp { get; set; }
    public int MaxHP { get; set; }
    public int Atk { get; set; }
    public bool isControlUnit { get; set; }

    /// <summary>One in this many blows that the unit takes is critical; none if 0.</summary>
    public int CriticalValue { get; set; }

    /// <summary>The blows it has landed in a row.</summary>
    public int Combo { get; set; }

    public CharacterType CharType { get; set; }
}

/// <summary>One blow. A body or a thorn strikes like a sword that adds nothing.</summary>
public sealed record AttackData(Node? Attacker, MyChar UnitData, int WeaponDamage = 0, WeaponType WeaponType = WeaponType.Sword);

/// <summary>What a floating damage label shows, and over whom.</summary>
public readonly record struct DamageData(int Damage, Node? Target);
