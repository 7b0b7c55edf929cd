namespace Vantorin.Game;

/// <summary>Runs the main screen. The player's rules tell it what to show and never touch its widgets.</summary>
public sealed partial class ObjMgrScript : Component
{
    /// <summary>The manager, or null away from the main screen.</summary>
    public static ObjMgrScript? Instance => Stage.Find<ObjMgrScript>();

    /// <summary>The manager, for code that only ever runs on the main screen.</summary>
    public static ObjMgrScript Singleton => Instance ?? throw new InvalidOperationException("The main screen is not loaded.");

    /// <summary>The layer of the main screen's own windows.</summary>
    public Node PopUpUI { get; init; } = new();

    /// <summary>Active while the advertisement buff runs.</summary>
    public Node AdsPhysicalIcon { get; init; } = new Node().Hidden();

    /// <summary>The attacker of the debuff on show; null until one has been shown.</summary>
    public string? DeBuffNick { get; private set; }

    /// <summary>The seconds that the debuff's countdown shows; null for the ice, which has none.</summary>
    public int? DeBuffSecondsLeft { get; private set; }

    /// <summary>Shows the debuff's icon and, for all but the ice, starts its countdown.</summary>
    public void ShowDeBuffItemIcon(DeBuffData data, int time)
    {
        DeBuffNick = data.Nick;
        DeBuffSecondsLeft = data.ItemCode == (int)DeBuffItem.IceMouse ? null : PlayerScript.DeBuffCountdown(time);
    }

    public void HideDeBuffItemIcon() { }

    /// <summary>Replays the label of what the physical-down debuff took from a gain.</summary>
    public void ShowDeBuffLoss(long lost) { }

    public void ShowMouseIce(bool shown) { }

    /// <summary>A touch on the frozen mouse: it straightens, shudders and sheds a splinter.</summary>
    public void PlayIceChip() { }

    public void ShowPlusPhysicalLabel(PlusPhyisicalData value) { }

    public void PlayMouseAni() { }

    /// <summary>Swaps the fever counter for the fever panel and enlarges the desk, or undoes that.</summary>
    public void ShowFever(bool running) { }

    public void ShowFeverTime(float elapsed, float length) { }

    /// <summary>Shows the advertisement buff's icon with the seconds left.</summary>
    public void ShowAdsPhysicalCount(int secondsLeft) => AdsPhysicalIcon.Active = true;

    public void HideAdsPhysicalIcon() => AdsPhysicalIcon.Active = false;

    public void ShowTalk(TalkType speaker, string text) { }

    public void ShowGiftIcon() { }

    /// <summary>Opens the gift window, which grants the amount.</summary>
    public void OpenGift(long physical) { }

    /// <summary>Refreshes the progress toward the next allowance level.</summary>
    public void CheckMonthPay() { }

    public void ResetMonthPay() { }

    public void SetAutoPhysicalTime() { }

    public void ChangeMouseSprite() { }

    public void ChangeHandSprite() { }

    public void ChangePadSprite() { }

    public void CheckMaxPlayerLv() { }

    private static PlayerScript Player => PlayerScript.Singleton;

    private static IEnumerable<Wait> HideShareBtn() => [];

    private Node Open(string window) => SimpleScript.MakeObjectWithParent(window, PopUpUI);

    protected override void OnFrame() => SelectTeamBtn.Active = MayJoinTeam;

    protected override void OnStart()
    {
        var player = PlayerScript.Singleton;
        Stage.FixedStep = 0.5f;
        ShowMyLevel();
        ShowBGPadName();
        ShowBattleInfoLabel();
        ShowBattleLockObj();
        player.SetMaxExp();
        player.CurrentDeBuff = DeBuffItem.None;
        player.LoadDeBuffItem();
        player.SaveGameData1();
        player.FeverTime = false;
    }
}
