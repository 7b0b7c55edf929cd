namespace Vantorin.Game;

public enum CharacterType
{
    /// <summary>A runner, the player's or the computer's.</summary>
    Player,
    Mob,
}

/// <summary>A unit that runs and fights. This file holds its set-up and its death.</summary>
public partial class CharacterScript : UnitScript
{
    public CharacterType CharType { get; init; }
    public MyTeam Team { get; set; }
    public int Atk { get; init; }

    /// <summary>One in this many blows that it takes is critical; none if 0.</summary>
    public int Critical { get; init; }

    public string IdleAniCode { get; init; } = Puppet.Stride;

    /// <summary>This is the player's runner.</summary>
    public bool isControlUnit { get; set; } = true;

    public MyChar UnitData { get; } = new();
    public Node? WeaponObj => weapon?.Node;

    /// <summary>Shows the death, while the character still stands where it died.</summary>
    public Action? Falling { get; set; }

    private WeaponScript? weapon;

    private Animator UnitAnimator { get; set; } = null!;
    private BgMgrScript? BMS { get; set; }

    /// <summary>Turns a fresh runner over to the computer.</summary>
    public void SetEnemyPlayer()
    {
        LeaveToComputer();
        Team = MyTeam.Gray;
        SimpleScript.MakeObjectWithParent("Unit/AI", Node);
        Charge = Chance.Int(0, MaxCharge);
    }

    public void SetIdleAni()
    {
        if (!Jumping)
            UnitAnimator.Play(IdleAniCode);
    }

    public override void Die()
    {
        // A meteor and a blade may both arrive in one step, and a runner must be counted out only once.
        if (isDie || !Node.Exists())
            return;

        Falling?.Invoke();
        if (isControlUnit)
        {
            Node.Destroy();
            return;
        }

        if (Node.GetBelow<CharacterAIScript>() is { } brain)
        {
            UnitMgrScript.Singleton.UnitCount--;
            brain.Node.Destroy();
        }

        base.Die();
    }

    protected void LeaveToComputer()
    {
        isControlUnit = false;
        UnitRigidbody?.AlongXOnly = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (ChargeObj, ShieldObj) = (Node.Find("Charge"), Node.Find("Body/Shield"));
        UnitAnimator = Node.GetBelow<Animator>()!;
        BMS = GetObjectScript.Singleton._BgMgr?.Get<BgMgrScript>();
    }

    protected override void OnStart()
    {
        Node.Tag = Team.ToString();
        (UnitData.Hp, UnitData.MaxHP, UnitData.Atk) = (Math.Max(Hp, MaxHp), MaxHp, Atk);
        (UnitData.isControlUnit, UnitData.CharType, UnitData.CriticalValue) = (isControlUnit, CharType, Critical);
        MoveSpeed = DefaultSpeed;

        // Nothing may push the player's runner off its anchor.
        if (isControlUnit)
            UnitRigidbody?.Detach();

        weapon = Node.GetBelow<WeaponScript>();
        weapon?.SetWeaponData(UnitData, Node);
        SetIdleAni();
        SetUpHpDisplay();
        ShowHp();
    }

    protected override void OnFrame()
    {
        Move();
        CountTimeOnScreen();
        ShowSpeedUpEffect();
        if (!inSafeZone)
            Hit();
        else if (!isChargeTime)
            weapon?.WaitAni();
    }
}
