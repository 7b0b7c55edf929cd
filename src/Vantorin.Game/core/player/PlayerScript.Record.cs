namespace Vantorin.Game;

// Everything known about the player, with the values of a new one. SaveData says which of it outlives the program.
public sealed partial class PlayerScript
{
    /// <summary>The entry of <see cref="ItemList"/> that counts defence marbles; the seven before it count the attack marbles.</summary>
    public const int DefenceMarble = 7;

    private const int MarbleKinds = 8;

    // Who the player is.
    public string Nick = "";
    public string ID = "";
    public string TnkID = "";
    public string WinText = "";
    public Language SL;

    // Options.
    public bool Sound = true;
    public bool ShowWinText = true;
    public bool JukchangChallenge = true;

    // What the player holds. JukChang are the bamboo spears.
    public long PhysicalCount;
    public long BankPhysicalCount;
    public long Coin;
    public int JukChangCount;
    public long HonorPoint;
    public int[] ItemList = new int[MarbleKinds];

    // Tier and promotion series.
    public int PlayerLv = 1;
    public long Exp;
    public long MaxExp;
    public bool LevelUpBattle;
    public int LevelUpBattleCount;
    public int LevelUpBattleWinCount;

    // Upgrades and collections. A "Lv" counts what is owned; "Use" and "Select" name the one on show.
    public int MouseLv = 1;
    public int SelectMouseLv;
    public int SkinHandLv = 1;
    public int UseHandCode = 1;
    public int SkinPadLv = 1;
    public int UsePadCode = 1;
    public int MonthPayLv;
    public int MousePadLv;
    public int AutoPhysicalLv;
    public int GirlLv;
    public int[] SkillLv = new int[Skill.Codes.Count];

    // The highest levels, which are the ends of the design tables.
    public int MaxSkillLv = 50;
    public int MaxMouseLv = 50;
    public int MaxMousePadLv = 28;
    public int MaxAutoPhysicalLv = 17;
    public int MaxMonthPayLv = 28;
    public int MaxHandLv = 17;
    public int MaxPadLv = 10;
    public int MaxPlayerLv = 27;
    public int MaxGirlLv = 6;

    // Stress, fever, buffs and pay.
    public int StressValue;
    public int MaxStressValue = 1000;
    public bool StressAlert;
    public int TouchSkillCount = TouchesToFever;
    public bool FeverTime;
    public bool AdsPhysicalBuff;
    public string CurrentBuffCode = "";
    public int MonthPayCount;
    public long PayBackPhysical;

    // Debuffs. Attacks arrive only while DebuffOn holds; ItemDeBuffCount[0] is the touches left of the ice.
    public DeBuffItem CurrentDeBuff;
    public int DeBuffCode;
    public int[] ItemDeBuffCount = [0];
    public bool SetDebuffMouseLv1;
    public bool DebuffOn = true;
    public float DebuffOnTime;

    // Lane battles.
    public int WinCount;
    public int LoseCount;
    public bool BattleLose;
    public bool BattleLock;
    public int BattleLockCount;
    public int BattleLockMaxCount;
    public long AIPhysical;

    // Team battle. The stats are the attack level and the HP level; a code of -1 means no battle joined yet.
    public Team TeamType;
    public List<int> TeamBattleStat = [1, 1];
    public bool TeamBattleStatReset;
    public long TeamHelpPoint;
    public int TeamBattleCode = -1;

    // Missions (only the first line starts open), daily quests and one-time offers.
    public int[] QuestLv = [.. Enum.GetValues<QuestType>().Select(line => line == QuestType.Physical ? 1 : 0)];
    public int DailyQuestDay;
    public List<string> DailyQuestCodeList = [];
    public List<string> DailyQuestCurrentValueList = [];
    public List<int> GetCouponList = [];
    public bool ReviewDone;
    public bool ZorvAD;

    // Lifetime statistics.
    public long TotalPlayMinTime;
    public long TotalPhysical;
    public long TotalCoin;
    public long TotalUseItem;
    public long TotalTouch;
    public long TotalBattleCount;
    public long TotalRelaxCount;
    public long TotalDateCount;
    public long TotalResetCount;
    public long TotalGetMonthPay;
    public long TotalSoonOkSalCount;
    public long JukchangBattleWinCount;
    public long NormalBattleCount;
    public long SaveWinCount;
}
