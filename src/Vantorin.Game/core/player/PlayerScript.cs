namespace Vantorin.Game;

/// <summary>The player: one record that outlives every scene, with the rules that change it.</summary>
public sealed partial class PlayerScript : Component
{
    private const int FramesPerSecond = 60;

    /// <summary>The player, or null where there is none: on the title and after leaving the game.</summary>
    public static PlayerScript? Instance => Stage.Find<PlayerScript>();

    /// <summary>The player, loaded on the spot if no scene has brought one yet.</summary>
    public static PlayerScript Singleton => Managers.Find<PlayerScript>();

    public static SaveItemData _SaveItemData { get => Launch.DeBuff; set => Launch.DeBuff = value; }

    /// <summary>The partner's banner has been taken up during this launch.</summary>
    public static bool GetBanner { get => Launch.GotBanner; set => Launch.GotBanner = value; }

    /// <summary>The percentage of lane battles won; 0 before the first.</summary>
    public float WinRate => WinCount > 0 ? Math.Max(WinCount / ((float)WinCount + LoseCount) * 100, 0) : 0;

    private static LaunchState Launch => Stage.Shared<LaunchState>();

    private static ObjMgrScript? MainScreen => ObjMgrScript.Instance;

    /// <summary>The node that a scene puts first, so that the record is loaded before anything else is created.</summary>
    public static Node Build() => new Node("Player").With(new PlayerScript());

    /// <summary>Mutes or unmutes the scene's sound by the option.</summary>
    public void SetSoundValue() => Stage.Find<SoundMgrScript>()?.Muted = !Sound;

    /// <summary>Speaks a text, or the text of a key, in the main screen's bubble.</summary>
    public void Talk(TalkType type, string sender) => MainScreen?.ShowTalk(type, UtilScript.Translated(sender));

    public void Talk(string sender) => Talk(TalkType.Son, sender);

    protected override void OnCreate()
    {
        // The main scene brings a new player at every visit; the first one stays.
        if (Instance != this)
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        ID = Services.Current.PlayerId;
        CurrentBuffCode = Services.Current.Settings.BuffKind;
        LoadGameData();
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnStart()
    {
        Stage.Device.KeepScreenAwake = true;
        Stage.Device.FrameRate = FramesPerSecond;
        Run(CheckPlayTime());
        MainScreen?.CheckMonthPay();
        SetSoundValue();
        ReportDamage(recordDamage);
    }

    protected override void OnFrame()
    {
        if (Stage.Input.WasPressed(Key.Back) && !ExitUIScript.OnExitUI && Stage.FindNamed("RunGame") is null)
            UtilScript.OpenPopup("UI/Exit_UI");
    }

    protected override void OnRemove() => Stage.SceneLoaded -= OnSceneLoaded;

    protected override void OnQuit() => SaveGameData1();

    private void OnSceneLoaded()
    {
        SetSoundValue();
        RepeatLostWarning();
    }

    private IEnumerable<Wait> CheckPlayTime()
    {
        while (true)
        {
            yield return Wait.Seconds(60);
            TotalPlayMinTime = Saturating.Add(TotalPlayMinTime, 1);
        }
    }

    private sealed class LaunchState
    {
        public SaveItemData DeBuff = new();
        public bool GotBanner;
        public bool DataIsErased;
        public bool StoreDamageIsReported;
        public bool SaveIsFailing;
        public long WarnedInFrame = -1;
    }
}
