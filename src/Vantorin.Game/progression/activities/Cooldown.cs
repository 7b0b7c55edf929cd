namespace Vantorin.Game;

/// <summary>The wait between two turns of an activity. It runs from the start of the first.</summary>
/// <param name="Key">Its entry in the encrypted store.</param>
internal sealed record Cooldown(string Key, int Minutes)
{
    public static readonly Cooldown Date = new("DateTime", 20);
    public static readonly Cooldown Relax = new("RelaxTIME", 5);
    public static readonly Cooldown Broadcast = new("ATVTime", 20);

    /// <summary>Null once the wait is over.</summary>
    public int? MinutesLeft => UtilScript.CheckSaveActionTime(Key, Minutes) is { Result: false } wait ? wait.LateTime : null;

    public void Start() => UtilScript.SaveActionTime(Key);

    public void Skip() => UtilScript.ResetActionTime(Key);
}
