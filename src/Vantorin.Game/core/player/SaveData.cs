/*
 * Carries the player's state to and from the JSON save: SaveJson.Write serializes the object
 * whole, and SaveJson.TryReadInto fills one in place. Reading matches fields by name and assigns
 * only those it can convert, so a field that is absent, null or malformed keeps the value it had,
 * which in a new object is the initializer here. Renaming a field therefore loses its stored
 * value, and an incompatible change of type makes it start anew from old saves.
 */
namespace Vantorin.Game;

/// <summary>
/// The stored form of the player. The names and their order are the file format; 64-bit counters are kept as decimal text.
/// </summary>
public sealed class SaveData
{
    public SaveItemData _SaveItemData = new();
    public string TnkID = "";
    public bool ReviewDone;
    public bool Sound;
    public DeBuffItem CurrentDeBuff;
    public Team TeamType;
    public int PlayerLv;
    public string Exp = "0";
    public string MaxExp = "0";
    public string PhysicalCount = "0";
    public string Coin = "0";
    public int SkinHandLv;
    public int UseHandCode;
    public int SkinPadLv;
    public int UsePadCode;
    public int MouseLv;
    public int MonthPayLv;
    public int MousePadLv;
    public int AutoPhysicalLv;
    public bool BattleLock;
    public int BattleLockCount;
    public int BattleLockMaxCount;
    /// <summary>
    /// UtilScript.CheckQuestGoal indexes the player's QuestLv by QuestType; steps count from 1, and
    /// 0 means there is no current step.
    /// </summary>
    public int[] QuestLv = [];
    public int[] ItemList = [];
    public int[] ItemDeBuffCount = [];
    public bool LevelUpBattle;
    public int LevelUpBattleCount;
    public int LevelUpBattleWinCount;
    /// <summary>
    /// The player's SkillLv is indexed by the constants of Skill, so their numbers must stay as
    /// they are.
    /// </summary>
    public int[] SkillLv = [];
    public int GirlLv;
    public int StressValue;
    public bool StressAlert;
    public int WinCount;
    public int LoseCount;
    public string? Test;
    public string TotalPlayMinTime = "0";
    public string TotalPhysical = "0";
    public string TotalCoin = "0";
    public string TotalUseItem = "0";
    public string TotalTouch = "0";
    public string TotalBattleCount = "0";
    public string TotalRelaxCount = "0";
    public string TotalDateCount = "0";
    public string TotalResetCount = "0";
    public string SaveWinCount = "0";
    public string JukchangBattleWinCount = "0";
    public string TotalGetMonthPay = "0";
    public string TotalSoonOkSalCount = "0";
    public string NormalBattleCount = "0";
    public int DeBuffCode;
    public int JukChangCount;
    public string BankPhysicalCount = "0";
    public List<int> GetCouponList = [];
    public string WinText = "";
    public bool ShowWinText;
    public int SelectMouseLv;
    public int DailyQuestDay;
    public List<string> DailyQuestCodeList = [];
    /// <summary>
    /// UtilScript.AddDailyQuestValue pairs the player's list of this name with DailyQuestCodeList
    /// by index; entries are whole numbers as text, with "-1" for a reward already taken.
    /// </summary>
    public List<string> DailyQuestCurrentValueList = [];
    public string HonorPoint = "0";
    public List<int> TeamBattleStat = [];
    public string TeamHelpPoint = "0";
    public int TeamBattleCode;
    public bool TeamBattleStatReset;
    public bool ZorvAD;
}
