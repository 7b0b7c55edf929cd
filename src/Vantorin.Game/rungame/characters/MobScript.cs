namespace Vantorin.Game;

/// <summary>A monster. It slows whatever touches it, and may hurt it too.</summary>
public sealed class MobScript : CharacterScript
{
    /// <summary>The start of a contact is a blow.</summary>
    public bool BodyAttack { get; init; }

    public void SetMob() => LeaveToComputer();

    public override void HitBody(AttackData sender)
    {
        if (!isDie)
            base.HitBody(sender);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(AutoAttack());
    }

    protected override void OnBump(Box other, ContactPhase phase)
    {
        if (phase == ContactPhase.End || other.Node.Get<CharacterScript>() is not { } character)
            return;

        character.Slow = true;
        if (phase == ContactPhase.Begin && BodyAttack && !isDie && Node.IsHostileTo(other.Node))
            character.HitBody(new(Node, UnitData));
    }

    private IEnumerable<Wait> AutoAttack()
    {
        while (!isDie)
        {
            Hit();
            yield return Wait.Seconds(AttackDelay);
        }
    }
}
