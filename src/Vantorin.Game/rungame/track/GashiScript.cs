namespace Vantorin.Game;

/// <summary>A thorn. It strikes whoever runs into it, though the computer's characters sometimes jump in time.</summary>
public sealed class GashiScript : UnitScript
{
    private const int Sting = 999;
    private const int DodgeOdds = 3;

    private bool hasStungPlayer;

    public MyChar UnitData { get; } = new();
    public CharacterType CharType { get; init; }

    protected override void OnStart() => (UnitData.Atk, UnitData.CharType) = (Sting, CharType);

    protected override void OnOverlap(Box other, ContactPhase phase)
    {
        if (phase != ContactPhase.Begin || other.Node.Get<CharacterScript>() is not { } character)
            return;

        // The draw is made for the player's runner too.
        if (UtilScript.GetProbability(DodgeOdds) && !character.isControlUnit)
        {
            character.Jumping = false;
            character.Jump();
        }
        else if (Node.IsHostileTo(character.Node))
        {
            Hit(character);
        }
    }

    private void Hit(CharacterScript character)
    {
        // The sting throws the player back to just before the thorn, which would then take one heart after another.
        if (isDie || (character.isControlUnit && hasStungPlayer))
            return;

        hasStungPlayer |= character.isControlUnit;
        character.HitBody(new(Node, UnitData));
    }
}
