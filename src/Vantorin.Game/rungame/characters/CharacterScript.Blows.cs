/*
 * Carries a blow from contact to consequence. HitBody is the way in, called by weapons and by a
 * monster's touch; it turns away blows that come too soon or in a safe zone, then starts the
 * flinch, the red flash, the damage and the push. The blow holds the attacker's own UnitData, so
 * combos and attack are read live from the striker, while hit points and critical odds belong to
 * the one struck.
 */
namespace Vantorin.Game;

public partial class CharacterScript
{
    private const int DamageClip = 1;
    private const float PlayerPush = 15;
    private const float KnockBackSpeed = 4.5f;
    private const int StartleOdds = 7;
    private const float UnBeatableSeconds = 0.1f;
    private const float RedSeconds = 0.2f;
    private const float ComboSeconds = 2;

    /// <summary>What flashes red.</summary>
    public required Node BodySprite { get; init; }

    /// <summary>It was struck a moment ago, and cannot be struck again yet.</summary>
    public bool UnBeatable { get; private set; }

    private Node? ShieldObj { get; set; }

    /// <summary>Takes a blow. The attacker has already made sure that the two are enemies.</summary>
    public virtual void HitBody(AttackData sender)
    {
        if (UnBeatable || inSafeZone)
            return;

        // Both start before the charge test, so a shielded blow still causes a flinch and opens
        // the 0.1 second pause.
        Rerun(PlayDamageAni());
        Rerun(SetUnBeatable());
        if (isChargeTime)
        {
            ShieldObj?.Active = true;
            ShieldObj?.Get<FadeTween>()?.Replay();
            return;
        }

        Rerun(ChangeColor());
        // A dead character still flashes and is pushed, but must not reach Die or the kill count
        // again.
        if (!isDie)
            TakeDamage(sender);

        // A blow without a living attacker has no side to push from. Struck from X 100 while at
        // 160, the character goes right; at equal X it goes left.
        if (sender.Attacker.Exists())
            KnockBack(sender.Attacker.X < Node.X ? 1 : -1);
    }

    public void PlusCombo()
    {
        UnitData.Combo++;
        Rerun(ResetCombo());
    }

    public int GetComboCount() => UnitData.Combo;

    public void ControlUnitMove(float Speed) => BMS?.Move(Speed);

    private void TakeDamage(AttackData blow)
    {
        var attacker = blow.UnitData;
        // The combo goes up before the damage is worked out, so a runner's first blow already
        // counts as a combo of 1.
        var byRunner = attacker.CharType == CharacterType.Player && blow.Attacker.Exists();
        if (byRunner)
            blow.Attacker!.Get<CharacterScript>()?.PlusCombo();

        if (attacker.isControlUnit)
            UIMgrScript.Singleton.ShowCombo();

        var critical = UtilScript.GetProbability(UnitData.CriticalValue);
        var damage = UtilScript.GetDamage(blow.WeaponDamage + attacker.Atk, attacker.Combo, critical);
        // Only a bar loses the computed damage. A knight with 5 hearts falls to the fifth blow,
        // however strong each one is.
        UnitData.Hp -= HpType == HpType.Normal ? damage : 1;
        if (HpType == HpType.Normal)
            UIMgrScript.Singleton.ShowDamageLabel(new(damage, Node), critical);

        // Comes before Die, which destroys the player's node at once, while the burst still needs
        // the body's place.
        ShowImpact();
        if (UnitData.Hp <= 0)
        {
            if (byRunner)
                PlayerMgrScript.Singleton.KillCount++;

            Die();
        }

        ShowHp();
    }

    private void ShowImpact()
    {
        if (!IsInView)
            return;

        RunEffects.Impact().BurstAt(BodySprite);
        UtilScript.PlaySound(isControlUnit ? "Err" : "Attack");
        if (isControlUnit)
            ShakeCamera.Main?.ShakeStart = true;
    }

    private void KnockBack(int direction)
    {
        // OnStart detached the player's body from physics, so the push goes through BMS instead of
        // a velocity.
        if (isControlUnit)
        {
            ControlUnitMove(direction * PlayerPush);
            return;
        }

        UnitRigidbody?.Velocity = new(direction * KnockBackSpeed, 0);
        if (CharType == CharacterType.Player && UtilScript.GetProbability(StartleOdds))
            Jump();
    }

    private IEnumerable<Wait> PlayDamageAni() => PlayThenIdle(DamageClip);

    private IEnumerable<Wait> SetUnBeatable()
    {
        UnBeatable = true;
        yield return Wait.Seconds(UnBeatableSeconds);
        UnBeatable = false;
    }

    private IEnumerable<Wait> ChangeColor()
    {
        BodySprite.Tint = Color.Red;
        yield return Wait.Seconds(RedSeconds);
        BodySprite.Tint = Color.White;
    }

    private IEnumerable<Wait> ResetCombo()
    {
        yield return Wait.Seconds(ComboSeconds);
        UnitData.Combo = 0;
    }
}
