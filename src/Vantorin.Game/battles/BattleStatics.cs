namespace Vantorin.Game;

// What a battle's entry carries across the scene load. It lasts for the launch and is never saved.

public sealed partial class BattleMenuScript
{
    /// <summary>Hides the player's nickname in the next battle. Every start of the main screen clears it.</summary>
    public static bool HideNick { get => BattleEntry.Current.HideNick; set => BattleEntry.Current.HideNick = value; }
}

public sealed partial class BattleMgrScript
{
    public static BattlePosition BattlePos { get => BattleEntry.Current.Lane; set => BattleEntry.Current.Lane = value; }
    public static BattleType BattleType { get => BattleEntry.Current.Type; set => BattleEntry.Current.Type = value; }
    public static long MyPhysicalCount { get => BattleEntry.Current.Physical; set => BattleEntry.Current.Physical = value; }
    public static int MyMouseLv { get => BattleEntry.Current.MouseLv; set => BattleEntry.Current.MouseLv = value; }
    public static int MyHandLv { get => BattleEntry.Current.HandLv; set => BattleEntry.Current.HandLv = value; }
    public static string MyNick { get => BattleEntry.Current.Nick; set => BattleEntry.Current.Nick = value; }
    public static List<string> winTextList => BattleEntry.Current.WinTexts;
}

public sealed partial class JukChangMgrScript
{
    /// <summary>The duel's stake: the player's physical before the entry lowered it.</summary>
    public static long SavePhysicalCount { get => BattleEntry.Current.DuelStake; set => BattleEntry.Current.DuelStake = value; }

    /// <summary>Retries since the duel was last left for the main screen.</summary>
    public static int AgainCount { get => BattleEntry.Current.DuelRetries; set => BattleEntry.Current.DuelRetries = value; }

    /// <summary>Multiplies a duel win's experience. Every start of the main screen rolls it anew.</summary>
    public static int AddExpTime { get => BattleEntry.Current.DuelExpFactor; set => BattleEntry.Current.DuelExpFactor = value; }
}

file sealed class BattleEntry
{
    public readonly List<string> WinTexts = [];
    public bool HideNick;
    public BattlePosition Lane;
    public BattleType Type;
    public long Physical;
    public int MouseLv;
    public int HandLv;
    public string Nick = "";
    public long DuelStake;
    public int DuelRetries;
    public int DuelExpFactor;

    public static BattleEntry Current => Stage.Shared<BattleEntry>();
}
