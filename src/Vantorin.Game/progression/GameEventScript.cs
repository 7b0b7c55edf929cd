using SheetTables;

namespace Vantorin.Game;

/// <summary>
/// The bonuses of a running event. Each applies only while the player's buff code is of its kind and the event code names a row
/// of the event table; both are settings, and unset by default.
/// </summary>
public sealed class GameEventScript : Component
{
    public static string EventCode => Services.Current.Settings.EventCode;

    public static long WithPhysicalBonus(long gain) => WithShare(gain, "PHYSICAL", roundUp: 0.05f);

    public static long WithExpBonus(long exp) => WithShare(exp, "EXP", roundUp: 0.05f);

    public static long WithCoinBonus(long coins) => WithShare(coins, "COIN", roundUp: 0.5f);

    public static int WithJukchangBonus(int spears) => spears + (Value("JUKCHANG") ?? 0);

    protected override void OnCreate() => Log.Info($"{Node}: {(EventCode == "" ? "no event" : EventCode)}");

    // The product is whole, the rest single precision.
    private static long WithShare(long amount, string kind, float roundUp) =>
        Value(kind) is { } percent ? Saturating.Add(amount, (long)((float)((Int128)amount * percent) * 0.01f + roundUp)) : amount;

    private static int? Value(string kind) =>
        PlayerScript.Singleton.CurrentBuffCode == kind && EventCode != "" ? Event_Db.Instance.GetRow(EventCode)?._value : null;
}
