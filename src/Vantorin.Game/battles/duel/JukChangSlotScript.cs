namespace Vantorin.Game;

/// <summary>A duellist. Its physical is the duel's own; only the settlement touches the player's record.</summary>
public sealed class JukChangSlotScript : Fighter
{
    public int ActionPoint { get; set; } = DuelTactics.StartingPoints;
    public BattleSlotState CurrentState { get; set; } = BattleSlotState.Plus;

    /// <summary>The spear, the shield and the aura, by action.</summary>
    public required Node[] ActionIcons { get; init; }

    /// <summary>Shown while the fighter is making up its mind.</summary>
    public required Node BlankIcon { get; init; }

    public required Label DamageLabel { get; init; }

    /// <summary>The physical as the clash began, which is what an attack deals even if the attacker is hit first.</summary>
    private long SaveDamage { get; set; }

    private static JukChangMgrScript JCMS => Stage.Find<JukChangMgrScript>()!;

    public void SetState(BattleSlotState action) => CurrentState = DuelTactics.CanPay(action, ActionPoint) ? action : BattleSlotState.Plus;

    /// <summary>Puts away what the last action brought out.</summary>
    public void ShowBlank() => ShowIcon(BlankIcon);

    protected override void Launch()
    {
        SaveDamage = PhysicalCount;
        base.Launch();
        ActionPoint = Math.Min(ActionPoint + DuelTactics.PointsOf(CurrentState), DuelTactics.MostPoints);
        ShowIcon(ActionIcons[(int)CurrentState]);
        JCMS.ShowMyActionPoint();
    }

    protected override void Meet(Fighter other)
    {
        JCMS.ShakeCam();
        if (CurrentState == BattleSlotState.Attack && other is JukChangSlotScript target)
            target.TakeAttack(SaveDamage);
        JCMS.HitEffect.Play();
    }

    private void TakeAttack(long strength)
    {
        if (CurrentState == BattleSlotState.Defence)
        {
            ShowDamage(0);
            return;
        }
        var damage = CurrentState == BattleSlotState.Plus ? PhysicalCount : strength;
        PhysicalCount = Math.Max(PhysicalCount - damage, 0);
        ShowDamage(damage);
        ShowMyPhysical();
    }

    private void ShowDamage(long amount)
    {
        var (text, color) = amount == 0 ? ("Defence!", Palette.Sky) : ($"- {amount:n0}", Palette.Gold);
        DamageLabel.Active = false;
        (DamageLabel.Text, DamageLabel.Color, DamageLabel.Active) = (text, color.Face, true);
        Figure.Flash();
    }

    private void ShowMyPhysical()
    {
        if (PhysicalCount == 0)
            KnockOut();
        Card.ShowAmount(PhysicalCount);
        Card.Wobble();
    }

    private void ShowIcon(Node shown)
    {
        foreach (var icon in ActionIcons.Append(BlankIcon))
            icon.Active = icon == shown;
    }
}
