/*
 * Puts the player to sleep for four seconds, lowers the stress, shows him awake for one more and
 * closes the window. If the last rest is too recent, OnCreate replaces the window with the offer
 * to skip the wait. A skip by video leaves a flag that the next rest uses up.
 */
namespace Vantorin.Game;

/// <summary>A short sleep that takes most of the stress away. It runs and closes by itself.</summary>
public sealed class RelaxUIScript : Component
{
    private const float SleepSeconds = 4, WakingSeconds = 1;

    /// <summary>The wait was skipped by watching a video, so the next rest takes all stress away.</summary>
    public static bool RewardedAdOn { get => Stage.Shared<VideoBonus>().IsDue; set => Stage.Shared<VideoBonus>().IsDue = value; }

    public required Node Asleep { get; init; }
    public required Node Awake { get; init; }

    protected override void OnCreate()
    {
        if (Cooldown.Relax.MinutesLeft is { } minutes)
            Activities.OfferSkip(Node, AdsAlertType.Vacation, Caption.RelaxCooldown.With($"{minutes}"));
        else
            Run(Rest());
    }

    private IEnumerable<Wait> Rest()
    {
        // The music is null when the stage has no sound manager; the rest then runs without muting
        // anything.
        var (player, music) = (PlayerScript.Singleton, Stage.Find<SoundMgrScript>()?.Music);
        UtilScript.AddDailyQuestValue("VACATION_COUNT", 1);
        UtilScript.PlaySound("Inn");
        music?.Volume = 0;
        Cooldown.Relax.Start();
        yield return Wait.Seconds(SleepSeconds);

        Activities.RelieveStress(0.6f, 0.8f);
        if (RewardedAdOn)
            player.StressValue = 0;
        // Cleared whether or not it was set, so one video pays for one rest.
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

    /// <summary>
    /// Held by the stage and not by the component, since the window is destroyed when the offer
    /// appears and a new one must find the flag.
    /// </summary>
    private sealed class VideoBonus
    {
        public bool IsDue { get; set; }
    }
}
