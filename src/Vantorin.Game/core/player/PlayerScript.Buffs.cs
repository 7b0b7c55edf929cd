namespace Vantorin.Game;

// Fever and the advertisement buff. Both run on the player, so they count on while the main screen is away.
public sealed partial class PlayerScript
{
    public const int TouchesToFever = 300;

    private const int AdsBuffSeconds = 60;

    /// <summary>Triples every gain for a minute. A second start begins the minute anew.</summary>
    public void AdsPhysicalStart() => Rerun(RunAdsBuff());

    public void StopAdsPhysical()
    {
        Stop(nameof(RunAdsBuff));
        EndAdsBuff();
    }

    private IEnumerable<Wait> RunAdsBuff()
    {
        AdsPhysicalBuff = true;
        for (var left = AdsBuffSeconds; left > 0; left--)
        {
            MainScreen?.ShowAdsPhysicalCount(left);
            yield return Wait.Seconds(1);
        }

        MainScreen?.ShowAdsPhysicalCount(0);
        EndAdsBuff();
    }

    private void EndAdsBuff()
    {
        AdsPhysicalBuff = false;
        MainScreen?.HideAdsPhysicalIcon();
    }

    private void CountTowardFever()
    {
        if (!FeverTime && SkillLv[Skill.Fever] >= 1 && --TouchSkillCount <= 0)
        {
            Rerun(StartFeverTime());
            TouchSkillCount = TouchesToFever;
        }
    }

    private IEnumerable<Wait> StartFeverTime()
    {
        UtilScript.AddDailyQuestValue("FEVER_COUNT", 1);
        FeverTime = true;
        Talk(TalkType.Mom, Caption.TalkFever);
        MainScreen?.ShowFever(true);

        var length = Levels.Skill(SkillLv[Skill.Fever])._touch_200_value;
        var elapsed = 0f;
        while (FeverTime && elapsed < length)
        {
            MainScreen?.ShowFeverTime(elapsed, length);
            elapsed += FrameTime;
            yield return Wait.Frame;
        }

        FeverTime = false;
        MainScreen?.ShowFever(false);
    }
}
