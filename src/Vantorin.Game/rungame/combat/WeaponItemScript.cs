/*
 * An arrow in flight looks up its owner's weapon when shown, lets that weapon judge whatever
 * character it meets, and then returns to the pool.
 */
namespace Vantorin.Game;

/// <summary>An arrow. Friend or foe stops it, unless sheltered.</summary>
public sealed class WeaponItemScript : Component
{
    private WeaponScript WS { get; set; } = null!;

    public void AutoRemoveItem() => WS.TakeBack(Node);

    protected override void OnShow() => SetWeaponScript();

    protected override void OnOverlap(Box other, ContactPhase phase)
    {
        if (phase != ContactPhase.Begin || other.Node == WS.UnitObj || other.Node.Get<CharacterScript>() is not { inSafeZone: false })
            return;

        WS.Strike(other.Node);
        AutoRemoveItem();
    }

    /// <summary>
    /// Works only below a character whose OnStart has already found its weapon.
    /// </summary>
    private void SetWeaponScript() => WS = Node.GetAbove<CharacterScript>()!.WeaponObj!.Get<WeaponScript>()!;
}
