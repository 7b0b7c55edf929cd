namespace Vantorin.Game;

/// <summary>What a thrown marble does to the player. The numbers are stored in the save and are those of the marbles.</summary>
public enum DeBuffItem
{
    None,
    IceMouse,
    GetPhysicalDown,
    DoNotAIBattle,
    StressUp,
    DoNotMonthPay,
    MouseLv1,
    DoNotAutoPhysical,
}

/// <summary>One marble thrown at the player.</summary>
public sealed class DeBuffData
{
    /// <summary>The <see cref="DebuffCode"/> of a debuff that is resumed, not thrown.</summary>
    public const int Resumed = -1;

    /// <summary>The id by which a repeated attack is recognised.</summary>
    public int DebuffCode;

    /// <summary>A <see cref="DeBuffItem"/> value.</summary>
    public int ItemCode;

    public string Nick = "";
}

/// <summary>Carries a running debuff across scenes and launches.</summary>
public sealed class SaveItemData
{
    /// <summary>The <see cref="Time"/> of a debuff whose seconds are not known.</summary>
    public const int NoTime = 999;

    /// <summary>The <see cref="Nick"/> of a debuff whose attacker is not known.</summary>
    public const string UnknownAttacker = "none nick";

    public DeBuffItem SaveDeBuff;
    public int Time;
    public string? Nick;
}
