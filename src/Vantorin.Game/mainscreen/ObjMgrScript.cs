namespace Vantorin.Game;

/// <summary>
/// Runs the main screen. The player's rules tell it what to show and never touch its widgets. Each feature's folder holds its part of
/// this class, beside the layout that hands that part its widgets.
/// </summary>
public sealed partial class ObjMgrScript : Component
{
    private const float RefreshSeconds = 0.5f;

    /// <summary>The manager, or null away from the main screen.</summary>
    public static ObjMgrScript? Instance => Stage.Find<ObjMgrScript>();

    /// <summary>The manager, for code that only ever runs on the main screen.</summary>
    public static ObjMgrScript Singleton => Instance ?? throw new InvalidOperationException("The main screen is not loaded.");

    /// <summary>The layer of the main screen's own windows, under the scene's popup layer.</summary>
    public Node PopUpUI { get; } = new(nameof(PopUpUI)) { Depth = 1 };

    private static PlayerScript Player => PlayerScript.Singleton;

    protected override void OnCreate() => PlusPhysicalLabelPool.Create(DeskLayout.GainLabel, GainLabels, PlusPhysicalLabelUI);

    // The order matters: the promotion comes before all that reads the tier, a saved debuff before the timers it may stop,
    // and the save after all that changes the record.
    protected override void OnStart()
    {
        (Stage.FixedStep, Stage.TimeScale) = (RefreshSeconds, 1);
        // What the last scene left behind goes before play begins; the host collects between this frame and the next.
        Stage.Collect();

        SetAutoPhysicalTime();
        CheckLevelUp();
        ShowBattleLockObj();
        ShowBattleInfoLabel();
        Player.SetMaxExp();
        ChangeHandSprite();
        ChangeMouseSprite();
        ChangePadSprite();
        Player.CurrentDeBuff = DeBuffItem.None;
        Player.LoadDeBuffItem();
        Run(StartAutoPhysical());
        Run(StartMonthPay());
        Run(GetServerDebuffItemData());
        ShowBGPadName();
        ShowAdsPhysicalBonus();
        SetSound();
        ShowTutorialUI();
        ShowMyLevel();
        SetAIPhysical();
        SetBgCode();
        BattleMenuScript.HideNick = false;
        CheckNick();
        Player.SaveGameData1();
        SetJukchangAddTime();
        Run(CheckServer());
        Player.FeverTime = false;
        ReportScores();
        MyAdMgr.Instance?.ShowInterstitialAd();
        MyAdMgr.Instance?.ShowBanner();

        // An interstitial may hold the next frame back.
        OnFrame();
    }

    protected override void OnFixedStep() => ShowMyLevel();

    protected override void OnFrame()
    {
        CheckTouchSkill();
        (SelectTeamBtn.Active, PromotionTag.Active) = (MayJoinTeam, Player.LevelUpBattle);
    }

    protected override void OnRemove() => MyAdMgr.Instance?.HideBanner();

    private Node Open(string window) => SimpleScript.MakeObjectWithParent(window, PopUpUI);
}
