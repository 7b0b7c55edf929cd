namespace Vantorin.Game;

// The queue, and the blows that it and the player trade.
public sealed partial class TeamBattleGameMgrScript
{
    public const int QueueLength = 6;

    private const int DamageLabels = 50;
    private const float DamageLabelSeconds = 1;

    private int hits;

    /// <summary>The living enemies, in the order they were made.</summary>
    public List<TeamBattleSlotScript> RedSlotList { get; } = [];

    /// <summary>The enemy at the front; none while the queue moves.</summary>
    public TeamBattleSlotScript? HitTarget { get; set; }

    /// <summary>The number that the next enemy gets.</summary>
    public int EnemyNumber { get; set; }

    public long KillCount { get; private set; }

    /// <summary>Shown, and kept nowhere.</summary>
    public long MyGoldPoint { get; private set; }

    public required Template EnemySlotObj { get; init; }
    public required Node EnemySlotParent { get; init; }
    public required Node DamageLabelUI { get; init; }
    public required Label MyGoldPointLabel { get; init; }

    /// <summary>Carries the tweens that swell it and fade it.</summary>
    public required Label KillCountLabel { get; init; }

    public required Animator MySlotAni { get; init; }
    public required FightEffects Effects { get; init; }

    private MemoryPool DamagePool { get; } = new();

    /// <summary>A tap. The first one starts the clock.</summary>
    public void Hit()
    {
        if (HitTarget is not { } target || IsHalted)
            return;
        UtilScript.PlaySound("Attack");
        (GameStart, Tutorial.Active) = (true, false);

        var place = new Vector2(Chance.Int(-30, 30), Chance.Int(140, 170));
        var damage = UtilScript.GetTeamBattleAtkDamage(TeamStats.Level(TeamStat.Atk));
        target.HitStart(damage);
        TakeDamageLabel()?.At(place).Scaled(1).ShowDealt(damage, hits++);
        MySlotAni.Play(TeamFightCast.Click);
        Effects.PlayHit();
    }

    /// <summary>An enemy's strike with that attack level. It lands only while the clock runs.</summary>
    public void SetDamage(long level)
    {
        if (!GameStart)
            return;
        var damage = UtilScript.GetTeamBattleAtkDamage(level);
        SetHp(MyHp - damage);
        TakeDamageLabel()?.At(0, -300).Scaled(1.5f).ShowTaken(damage);
        MySlotAni.Play(TeamFightCast.PlayerHurt);
        Effects.PlayStrike();
        if (MyHp > 0)
            return;

        if (TimeBuffObj.Exists())
            (GameStart, TimeBuffObj.Active) = (false, true);
        else
            GameOver();
    }

    public void AddRedSlot(TeamBattleSlotScript slot) => RedSlotList.Add(slot);

    /// <summary>Counts a beaten enemy and moves the queue up.</summary>
    public void Kill(TeamBattleSlotScript slot)
    {
        HitTarget = null;
        RedSlotList.Remove(slot);
        KillCount++;
        KillCountLabel.Active = true;
        KillCountLabel.Text = $"{KillCount:n0}\nCombo";
        foreach (var tween in KillCountLabel.GetAll<Tween>())
            tween.Replay();

        AllEnemyMove();
        ShakeCam();
        Effects.PlayKill(slot.Figure);
        AddGold(slot.GoldPoint);
        slot.Node.Destroy();
    }

    public void AddGold(long amount)
    {
        MyGoldPoint = Saturating.Add(MyGoldPoint, amount);
        ShowMyGold();
        MyGoldPointLabel.Parent?.Punch();
    }

    private static void ShakeCam() => ShakeCamera.Main?.ShakeStart = true;

    private void ShowMyGold() => MyGoldPointLabel.Text = $"{MyGoldPoint:n0}";

    private void AllEnemyMove()
    {
        foreach (var slot in RedSlotList)
            slot.StartMove = true;
        MakeEnemy(QueueLength - 1);
    }

    private void MakeEnemy(int place)
    {
        var enemy = SimpleScript.MakeObjectWithParent(EnemySlotObj, EnemySlotParent).At(0, place * TeamBattleSlotScript.Spacing);
        enemy.Depth = -EnemyNumber;
        enemy.Get<TeamBattleSlotScript>()!.Number = EnemyNumber++;
    }

    private DamageNumber? TakeDamageLabel()
    {
        if (DamagePool.NewItem() is not DamageNumber number)
            return null;
        Run(HideDamageLabel(number));
        return number;
    }

    private IEnumerable<Wait> HideDamageLabel(Node label)
    {
        yield return Wait.Seconds(DamageLabelSeconds);
        DamagePool.RemoveItem(label, DamageLabelUI);
    }
}
