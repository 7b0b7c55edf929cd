namespace Vantorin.Game;

/// <summary>A short sleep that takes most of the stress away. It runs and closes by itself.</summary>
public sealed class RelaxUIScript : Component
{
    private const string CooldownKey = "RelaxTIME";
    private const int CooldownMinutes = 5;
    private const float SleepSeconds = 4, WakingSeconds = 1;

    /// <summary>The wait was skipped by watching a video, so the next rest takes all stress away.</summary>
    public static bool RewardedAdOn { get => Stage.Shared<VideoBonus>().IsDue; set => Stage.Shared<VideoBonus>().IsDue = value; }

    public required Node Asleep { get; init; }
    public required Node Awake { get; init; }

    protected override void OnCreate()
    {
        if (UtilScript.CheckSaveActionTime(CooldownKey, CooldownMinutes) is { Result: false } wait)
            Activities.OfferSkip(Node, AdsAlertType.Vacation, Caption.RelaxCooldown.With($"{wait.LateTime}"));
        else
            Run(Rest());
    }

    private IEnumerable<Wait> Rest()
    {
        var (player, music) = (PlayerScript.Singleton, Stage.Find<SoundMgrScript>()?.Music);
        UtilScript.AddDailyQuestValue("VACATION_COUNT", 1);
        UtilScript.PlaySound("Inn");
        music?.Volume = 0;
        UtilScript.SaveActionTime(CooldownKey);
        yield return Wait.Seconds(SleepSeconds);

        Activities.RelieveStress(0.6f, 0.8f);
        if (RewardedAdOn)
            player.StressValue = 0;
        RewardedAdOn = false;
        player.TotalRelaxCount = Saturating.Add(player.TotalRelaxCount, 1);
        (Asleep.Active, Awake.Active) = (false, true);
        yield return Wait.Seconds(WakingSeconds);

        music?.Volume = 1;
        ObjMgrScript.Singleton.ResetButtonAlarm();
        player.SaveGameData1();
        player.StressAlert = false;
        player.Talk(Caption.TalkRested);
        Node.Destroy();
    }

    private sealed class VideoBonus
    {
        public bool IsDue { get; set; }
    }
}
