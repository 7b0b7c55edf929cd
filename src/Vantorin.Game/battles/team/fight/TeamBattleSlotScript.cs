/*
 * Runs one enemy from its place in the queue to its defeat. OnStart registers it with the fight
 * and rolls its strength and looks; a kill sets StartMove, which OnFrame turns into a Move of one
 * place. CheckFront, run at the start and after a move, makes it the fight's HitTarget once its
 * height is down to 0, and from then on it strikes on a timer. HitStart takes the player's damage
 * and calls the fight's Kill when no health is left.
 */
using SheetTables;

namespace Vantorin.Game;

/// <summary>An enemy in the queue. Its node's height is its place: it fights once that is down to 0.</summary>
public sealed class TeamBattleSlotScript : Component
{
    /// <summary>From one place in the queue to the next.</summary>
    public const float Spacing = 300;

    /// <summary>Seconds between strikes.</summary>
    public const float AttackTime = 3;

    private const int MoveFrames = 10;
    private const int NicksInUse = 2400;

    private bool striking;
    private float sinceStrike;

    /// <summary>How many came before it in this fight. The later, the stronger.</summary>
    public int Number { get; set; }

    /// <summary>Asks it to move up one place.</summary>
    public bool StartMove { get; set; }

    public long AtkPoint { get; private set; } = 1;
    public long HpPoint { get; private set; } = 1;
    public long GoldPoint { get; private set; } = 1;
    public long MaxHp { get; private set; }
    public long Hp { get; private set; }

    public required TeamFighter Figure { get; init; }
    public required Animator Animator { get; init; }
    public required Label NickLabel { get; init; }
    public required Bar HpSprite { get; init; }
    public required Label AtkPointLabel { get; init; }
    public required Label HpPointLabel { get; init; }
    public required Label GoldLabel { get; init; }

    private static TeamBattleGameMgrScript Fight => TeamBattleGameMgrScript.Singleton;

    public void HitStart(long damage)
    {
        Hp -= damage;
        Animator.Play(TeamFightCast.EnemyHurt);
        HpSprite.ShowHp(Hp, MaxHp);
        // Comes last, because Kill destroys this node.
        if (Hp <= 0)
            Fight.Kill(this);
    }

    protected override void OnStart()
    {
        Fight.AddRedSlot(this);
        // Number must be set by now, since both rolls read it, and MaxHp below needs the HpPoint
        // rolled here.
        RollPoints();
        RollLooks();
        CheckFront();
        (AtkPointLabel.Text, HpPointLabel.Text, GoldLabel.Text) = ($"{AtkPoint}", $"{HpPoint}", $"{GoldPoint}");
        Hp = MaxHp = UtilScript.GetTeamBattleHp(HpPoint);
        HpSprite.ShowHp(Hp, MaxHp);
    }

    protected override void OnFrame()
    {
        if (StartMove)
        {
            StartMove = false;
            Run(Move());
        }
        // The timer runs even while the fight's clock stands; a strike due then is dropped by
        // Strike, not saved up.
        if (striking && (sinceStrike += FrameTime) >= AttackTime)
        {
            sinceStrike = 0;
            Strike();
        }
    }

    private void RollPoints()
    {
        // For Number 10 the bounds are 5 and 20 for attack, 5 and 15 for health, 2 and 10 for gold
        // before halving. A gold roll of 0 would halve to 0, so Max lifts it to 1.
        AtkPoint = Math.Min(1 + Chance.Int(Number / 2, 2 * Number), TeamStats.TopLevel);
        HpPoint = Math.Min(1 + Chance.Int(Number / 2, 3 * Number / 2), TeamStats.TopLevel);
        GoldPoint = Math.Max(1, (1 + Chance.Int(Number / 4, Number)) / 2);
    }

    private void RollLooks()
    {
        var player = PlayerScript.Singleton;
        // The cap is one below the player's own maximum, but the floor of 2 wins over it; the hand
        // has no such floor.
        Figure.MouseSprite.Picture = Kit.Numbered("Mouse_", Math.Max(2, Math.Min(1 + Chance.Int(0, Number), player.MaxMouseLv - 1)));
        Figure.HandSprite.Picture = Kit.Numbered("Hand_", Math.Min(1 + Chance.Int(0, Number), player.MaxHandLv - 1));
        NickLabel.Text = Random_Nick_Db.Instance.Rows[Chance.Int(0, NicksInUse)]._nick;
    }

    // By frames, not by time.
    private IEnumerable<Wait> Move()
    {
        for (var frame = 0; frame < MoveFrames; frame++)
        {
            // Ten steps of 30 make exactly 300, so the second in line lands on 0 and passes
            // CheckFront.
            Node.Y -= Spacing / MoveFrames;
            yield return Wait.Frame;
        }
        CheckFront();
    }

    private void CheckFront()
    {
        if (Node.Y > 0)
            return;
        (Fight.HitTarget, striking) = (this, true);
        // The first enemy is in place before any tap has started the clock; later ones strike on
        // arrival, then every AttackTime.
        if (Number != 0)
            Strike();
    }

    private void Strike()
    {
        if (!Fight.GameStart)
            return;
        Figure.Get<Tween>()?.Replay();
        Fight.SetDamage(AtkPoint);
    }
}
