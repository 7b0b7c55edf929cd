/*
 * Drives the fight as a coroutine: BattleStart repeats rounds until a fighter has no physical
 * left, then calls Settle. While it waits, a touch stores the player's choice in Me.CurrentState;
 * the opponent answers only when that time is over. Setting Move sends both fighters off, and the
 * slots themselves then change points and physical, which the loop reads after the clash.
 */
namespace Vantorin.Game;

// A round: four seconds to choose, one to clash.
public sealed partial class JukChangMgrScript
{
    private const float ChoiceSeconds = 4, ClashSeconds = 1, KnockOutSeconds = 1.5f;

    public required Label RoundLabel { get; init; }

    /// <summary>Fills as the time to choose runs out.</summary>
    public required Surface TimeSlider { get; init; }

    public required Label TimeLabel { get; init; }
    public HitBurst HitEffect { get; } = new();

    /// <summary>By action, like <see cref="ActionEffect"/>.</summary>
    public required Button[] ActionBtn { get; init; }

    public required Node[] ActionEffect { get; init; }
    public required PointPips ActionPoints { get; init; }
    public required PointPips EnemyPoints { get; init; }

    public int Round { get; private set; }

    /// <summary>The choice is final for the round.</summary>
    public void TouchActionBtn(BattleSlotState action)
    {
        // SetState turns an action the player cannot pay for into Plus. The highlight is therefore
        // drawn from the stored state and not from the argument.
        Me.SetState(action);
        ShowMyCurrentState();
    }

    public void ShowMyActionPoint()
    {
        ActionPoints.Show(Me.ActionPoint);
        EnemyPoints.Show(Enemy.ActionPoint);
    }

    private IEnumerable<Wait> BattleStart()
    {
        do
        {
            BeginRound();
            yield return Wait.Seconds(ChoiceSeconds);

            ActionButtonHide();
            // Must come after the choice is closed and before the fighters move: the tactics read
            // the player's final action and both point counts, and Launch changes those points.
            Enemy.CurrentState = DuelTactics.SelectEnemyState(Chance, Me.CurrentState, Me.ActionPoint, Enemy.ActionPoint, SavePhysicalCount);
            Me.Move = Enemy.Move = true;
            yield return Wait.Seconds(ClashSeconds);
        }
        while (Me.PhysicalCount > 0 && Enemy.PhysicalCount > 0);

        yield return Wait.Seconds(KnockOutSeconds);
        Settle();
    }

    private void BeginRound()
    {
        // Whoever touches nothing plays Plus, which adds points and so can be paid for at any
        // count.
        Me.CurrentState = BattleSlotState.Plus;
        RoundLabel.Text = $"Round {++Round}";
        RoundLabel.Punch(0.5f);
        Me.ShowBlank();
        Enemy.ShowBlank();
        Rerun(TimeCountStart());
        ActionButtonUnHide();
    }

    private IEnumerable<Wait> TimeCountStart()
    {
        for (var elapsed = 0f; elapsed < ChoiceSeconds;)
        {
            elapsed += FrameTime;
            TimeSlider.Fill = elapsed / ChoiceSeconds;
            // The last frame usually overshoots, say to 4.02 seconds, and the label is held at 0.0
            // instead of going negative.
            TimeLabel.Write($"{Math.Max(ChoiceSeconds - elapsed, 0):0.0}");
            yield return Wait.Frame;
        }
    }

    private void ShowMyCurrentState()
    {
        ActionButtonHide();
        // Everything was just hidden, so only the chosen button returns, disabled, and no second
        // touch can change the round's choice.
        var chosen = (int)Me.CurrentState;
        (ActionBtn[chosen].Active, ActionBtn[chosen].Enabled, ActionEffect[chosen].Active) = (true, false, true);
    }

    private void ActionButtonUnHide()
    {
        // With 1 point, Attack (-2) stays hidden while Defence (-1) and Plus (+2) appear. Enabled
        // is set again because the last round's choice was left disabled.
        foreach (var action in Enum.GetValues<BattleSlotState>())
            (ActionBtn[(int)action].Active, ActionBtn[(int)action].Enabled) = (DuelTactics.CanPay(action, Me.ActionPoint), true);
    }

    private void ActionButtonHide()
    {
        foreach (var node in ActionEffect.Concat(ActionBtn))
            node.Active = false;
    }
}
