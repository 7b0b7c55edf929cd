/*
 * Tells runners when they enter and leave the shelter, and kills monsters on entry. The zone
 * destroys itself once the scrolling world has carried it far enough behind.
 */
namespace Vantorin.Game;

/// <summary>A stretch of track that shelters runners and ends monsters.</summary>
public sealed class SafeZoneScript : UnitScript
{
    private const float LeftBehindX = -2500;

    protected override void OnStart() => Run(AutoDestroy());

    protected override void OnOverlap(Box other, ContactPhase phase)
    {
        if (phase == ContactPhase.Stay || other.Node.Get<CharacterScript>() is not { } character)
            return;

        // Leaving also ends up in the else branch, where the flag passed is false.
        if (phase == ContactPhase.Begin && character.CharType == CharacterType.Mob)
            character.Die();
        else
            character.SetSafeZone(phase == ContactPhase.Begin);
    }

    private IEnumerable<Wait> AutoDestroy()
    {
        while (Node.X > LeftBehindX)
            yield return Wait.Seconds(0.1f);

        Node.Destroy();
    }
}
