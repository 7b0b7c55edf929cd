namespace Vantorin.Game;

public partial class CharacterScript
{
    private const float ChargeTick = 0.02f;

    /// <summary>The time it takes a person to notice a newcomer and answer.</summary>
    private const float NoticeSeconds = 0.6f;

    private float secondsOnScreen;

    /// <summary>Seconds between swings.</summary>
    public float AttackDelay { get; init; }

    /// <summary>At least 100, or charge mode would drain nothing and never end.</summary>
    public int MaxCharge { get; init; } = 100;

    /// <summary>What a swing earns; a jump costs twice as much.</summary>
    public int AddChargePoint { get; init; }

    public int Charge { get; set => field = Math.Max(value, 0); }
    public float ChargeShare => (float)Charge / MaxCharge;

    /// <summary>In charge mode it is fast, swings wildly and is shielded from blows.</summary>
    public bool isChargeTime { get; private set; }

    /// <summary>It has been on the screen long enough to be seen. Until then its weapon spares the player.</summary>
    public bool IsNoticed => secondsOnScreen >= NoticeSeconds;

    private Node? ChargeObj { get; set; }

    /// <summary>Swings if the weapon is ready, and enters charge mode on a full charge.</summary>
    public void Hit()
    {
        if (weapon is null || Jumping || isChargeTime || isDie)
            return;

        if (Charge >= MaxCharge && CharType == CharacterType.Player)
            Run(ChargeStart());

        weapon.Hit();
    }

    public void AddCharge(int sender)
    {
        if (this is not MobScript && !isChargeTime)
            Charge = Math.Min(Charge + sender, MaxCharge);
    }

    private void CountTimeOnScreen() => secondsOnScreen = IsOnScreen ? secondsOnScreen + FrameTime : 0;

    private IEnumerable<Wait> ChargeStart()
    {
        isChargeTime = true;
        ChargeObj?.Active = true;
        if (isControlUnit)
            UtilScript.PlaySound("Done");

        while (Charge > 0)
        {
            Charge -= MaxCharge / 100;
            weapon?.Hit();
            yield return Wait.Seconds(ChargeTick);
        }

        isChargeTime = false;
        ChargeObj?.Active = false;
    }
}
