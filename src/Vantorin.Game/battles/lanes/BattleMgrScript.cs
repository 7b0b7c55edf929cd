/*
 * Runs the lane battle's scene from the lobby to the way back. OnCreate draws up the other names
 * and prepares the lobby, OnStart fixes the spear reward and starts GetAnotherPlayerData, and that
 * routine fills the opposing slots and hands over to the battle's countdown. The kind of battle
 * and the player's lane are static values that the menu sets before it loads this scene, so they
 * must be in place by OnCreate.
 */
namespace Vantorin.Game;

/// <summary>The lane battle: three against three, fought by itself. It saves nothing; the main screen does, on the return.</summary>
public sealed partial class BattleMgrScript : Arena
{
    public const int Lanes = 3;

    private const int FewestLockTouches = 50, MostLockTouches = 79;

    public static BattleMgrScript Singleton => Stage.Find<BattleMgrScript>() ?? throw new InvalidOperationException("No lane battle is loaded.");

    public required BattleSlotScript[] RedBattleSlot { get; init; }
    public required BattleSlotScript[] BlueBattleSlot { get; init; }
    public required Node FindUserUI { get; init; }
    public required Label BattleTypeLabel { get; init; }
    public required Sprite LevelSprite { get; init; }
    public required Label LevelLabel { get; init; }
    public required Label SpeedUpLabel { get; init; }
    public Node SpeedUpBtn { get; } = new();

    /// <summary>Seconds of game time in this scene.</summary>
    public float BattleTime { get; private set; }

    public bool TouchSpeedUpBtn { get; private set; }

    private static bool IsNormal => BattleType == BattleType.Normal;

    /// <summary>
    /// The player fights on the blue side, and the lane's number doubles as the index into the
    /// slots.
    /// </summary>
    private BattleSlotScript MySlot => BlueBattleSlot[(int)BattlePos];

    public void SpeedUp()
    {
        TouchSpeedUpBtn = !TouchSpeedUpBtn;
        Stage.TimeScale = TouchSpeedUpBtn ? 2 : 1;
        // The label names the speed that the next touch will give, not the current one.
        SpeedUpLabel.Text = TouchSpeedUpBtn ? Caption.NormalSpeed : Caption.DoubleSpeed;
    }

    /// <summary>The time spent here counts toward the next allowance.</summary>
    public void GotoMainScene()
    {
        // Drops the fraction and stops at zero: 47.8 seconds take 47 off, and a count of 30 ends
        // at 0.
        Player.MonthPayCount = Math.Max(Player.MonthPayCount - (int)BattleTime, 0);
        Stage.LoadScene("MainScene");
    }

    protected override void OnCreate()
    {
        allNickList = UtilScript.GetRandomNickList();
        SetMyPhysical();
        (Player.BattleLock, Player.BattleLockCount) = (true, 0);
        Player.BattleLockMaxCount = Chance.Int(FewestLockTouches, MostLockTouches + 1);
        // Hides the lobby page of the other kind of battle. The names must match those given in
        // LaneLayout.Search.
        FindUserUI.Find(IsNormal ? "AI_Info" : "Normal_Info")!.Active = false;
        BattleTypeLabel.Text = IsNormal ? Caption.NormalBattleHeading : Caption.AIBattle;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Fixed from the level held at the start, before the battle's experience can raise it.
        GetJukchang = GameEventScript.WithJukchangBonus(Levels.Tier(Player.PlayerLv)._jukchang_reward);
        Player.StopAdsPhysical();
        Run(GetAnotherPlayerData());
    }

    protected override void OnFrame() => BattleTime += FrameTime;

    // However the scene is left, the next one must not inherit the double speed.
    protected override void OnRemove() => Stage.TimeScale = 1;

    private IEnumerable<Wait> GetAnotherPlayerData()
    {
        yield return Wait.Seconds(1);
        var others = UtilScript.GetBattleDummyData();
        // Together the two waits keep the lobby up for two seconds, long enough for its last seat
        // to fill at about 1.56.
        yield return Wait.Seconds(1);
        FindUserUI.FadeAway();
        SetAnotherSlot(others);
        Run(BattleCountStart());
        ShowLevelInfo();
    }

    private void ShowLevelInfo()
    {
        LevelLabel.Text = LocalizeTextScript.GetExpTitle($"level_{Player.PlayerLv}");
        LevelSprite.Picture = Levels.Tier(Player.PlayerLv)._icon;
    }
}
