namespace Vantorin.Game;

public enum WeaponType
{
    Sword,
    Bow,
}

/// <summary>A sword whose swing switches its box on and off, or a bow with a pool of arrows.</summary>
public sealed class WeaponScript : Component
{
    private const int Arrows = 3;
    private const float ChargeHaste = 2.5f;

    private readonly MemoryPool pool = new();

    public WeaponType _Type { get; init; }
    public int Damage { get; init; }
    public Template? ArrowItemTemplate { get; init; }

    /// <summary>The cooldown of a swing is running.</summary>
    public bool HitState { get; private set; }

    /// <summary>The owner.</summary>
    public Node UnitObj { get; private set; } = null!;

    private MyChar UnitData { get; set; } = null!;
    private CharacterScript CS { get; set; } = null!;
    private Animator? WeaponAnimator { get; set; }
    private Box? HitCollider { get; set; }
    private Node? ThrowList { get; set; }

    public void SetWeaponData(MyChar sender, Node Obj) => (UnitData, UnitObj, CS) = (sender, Obj, Obj.Get<CharacterScript>()!);

    /// <summary>Swings, unless the cooldown runs. The swing earns the charge, whether or not it meets anyone.</summary>
    public void Hit()
    {
        if (HitState)
            return;

        HitState = true;
        if (!CS.Jumping)
            CS.AddCharge(CS.AddChargePoint);

        Run(HitTimer());
        if (_Type == WeaponType.Sword || Shoot())
            WeaponAnimator?.Play("Hit_01");
    }

    public void WaitAni() => WeaponAnimator?.Play("Wait_01");

    public void OnHitCollider() => HitCollider?.Enabled = true;

    public void OffHitCollider() => HitCollider?.Enabled = false;

    /// <summary>Deals a blow to what the blade or an arrow has touched, if that is an enemy who can be struck.</summary>
    public void Strike(Node touched)
    {
        if (touched.Get<CharacterScript>() is not { isDie: false, inSafeZone: false } target || !UnitObj.IsHostileTo(touched))
            return;

        if (CS.IsNoticed || !target.isControlUnit)
            target.HitBody(new(UnitObj, UnitData, Damage, _Type));
    }

    public void TakeBack(Node arrow) => pool.RemoveItem(arrow, ThrowList);

    protected override void OnCreate() => (WeaponAnimator, HitCollider) = (Node.Get<Animator>(), Node.Get<Box>());

    protected override void OnStart()
    {
        if (_Type != WeaponType.Bow || ArrowItemTemplate is null)
            return;

        ThrowList = UnitObj.Add(new Node("ThrowList") { Scale = Node.Scale });
        ThrowList.WorldPosition = Node.WorldPosition;
        pool.Create(ArrowItemTemplate, Arrows, ThrowList);
    }

    protected override void OnOverlap(Box other, ContactPhase phase)
    {
        if (phase == ContactPhase.Begin)
            Strike(other.Node);
    }

    private bool Shoot()
    {
        var arrow = pool.NewItem();
        arrow?.At(0, 0).Get<MoveTween>()?.Replay();
        return arrow is not null;
    }

    private IEnumerable<Wait> HitTimer()
    {
        yield return Wait.Seconds(CS.isChargeTime ? CS.AttackDelay / ChargeHaste : CS.AttackDelay);
        HitState = false;
    }
}
