namespace Vantorin.Game;

public partial class CharacterScript
{
    private const int SpeedPerLevel = 5;
    private const int ChargeSpeedFactor = 5;
    private const float StrollFactor = 0.8f;
    private const float SlowDivisor = 3;
    private const int JumpClip = 2;

    public float DefaultSpeed { get; init; }
    public int MaxSpeedLv { get; init; } = 1;

    /// <summary>World units a second that each point of speed carries it, unless it is the player's runner. Negative goes left.</summary>
    public float imsiValue { get; init; }

    public Particles? SpeedUpEffect { get; init; }
    public float MoveSpeed { get; private set; }
    public int SpeedLv { get; private set; } = 1;
    public bool inSafeZone { get; private set; }

    /// <summary>In the air, where nothing can touch it.</summary>
    public bool Jumping { get; set; }

    /// <summary>Off the ground. Unlike <see cref="Jumping"/>, this holds for a jump in a safe zone too.</summary>
    public bool IsLeaping => Jumping || IsRunning(nameof(PlayJumpAni));

    /// <summary>A monster is in its way; it holds for one frame.</summary>
    public bool Slow { get; set; }

    /// <summary>Gains a level for a moment.</summary>
    public void SpeedLvUp()
    {
        SpeedLv = Math.Min(SpeedLv + 1, MaxSpeedLv);
        SpeedUpEffect?.Play();
        Run(SpeedLvDown());
    }

    public void ShowSpeedUpEffect() => SpeedUpEffect?.Active = !Jumping && !inSafeZone;

    public void HideSpeedUpEffect() => SpeedUpEffect?.Stop();

    public void SetSafeZone(bool sender)
    {
        UnitCollider.IsTrigger = inSafeZone = sender;
        Node.Y = 0;
        if (sender && isControlUnit)
            UtilScript.PlaySound("Inn");
    }

    public void Jump()
    {
        if (Jumping)
            return;

        HideSpeedUpEffect();
        weapon?.WaitAni();
        Run(SetJumpCollider());
        Run(PlayJumpAni());
        AddCharge(-2 * AddChargePoint);
    }

    private void Move()
    {
        MoveSpeed = inSafeZone ? DefaultSpeed * StrollFactor
            : isChargeTime ? (int)DefaultSpeed * ChargeSpeedFactor
            : SpeedLv * SpeedPerLevel + (int)DefaultSpeed;
        if (Slow)
            MoveSpeed /= SlowDivisor;

        if (isControlUnit)
            BMS?.AutoMove(MoveSpeed);
        else
            Advance(MoveSpeed * FrameTime * imsiValue);

        Slow = false;
    }

    private IEnumerable<Wait> SpeedLvDown()
    {
        yield return Wait.Seconds(inSafeZone ? 0.1f : 0.5f);
        SpeedLv = Math.Max(SpeedLv - 1, 1);
    }

    private IEnumerable<Wait> SetJumpCollider()
    {
        if (inSafeZone)
            yield break;

        (Jumping, UnitCollider.Enabled) = (true, false);
        yield return Wait.Seconds(UnitAnimator.Clips[JumpClip].Length);
        (Jumping, UnitCollider.Enabled) = (false, !isDie);
    }

    private IEnumerable<Wait> PlayJumpAni() => PlayThenIdle(JumpClip);

    private IEnumerable<Wait> PlayThenIdle(int clipIndex)
    {
        var clip = UnitAnimator.Clips[clipIndex];
        UnitAnimator.Play(clip.Name);
        yield return Wait.Seconds(clip.Length);
        SetIdleAni();
    }
}
