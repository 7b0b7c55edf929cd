namespace Vantorin.Game;

// The state of the menu buttons: badges, the lock on battles and the way into a team.
public sealed partial class ObjMgrScript
{
    private const int TeamTier = 2;

    public Node BattleLockObj { get; set; } = null!;
    public Bar BattleLockBar { get; set; } = null!;
    public Node BattleDoItIcon { get; set; } = null!;
    public Node PromotionTag { get; set; } = null!;

    /// <summary>They belong to the tab, since auto-touch may lift the lock behind an open window.</summary>
    public Particles UnlockSparkles { get; } = Bursts.Sparkles();

    public Node SelectTeamBtn { get; set; } = null!;

    private static IEnumerable<DoItIconScript> ButtonAlarm => Stage.FindAll<DoItIconScript>();

    private static bool MayJoinTeam => Player.PlayerLv >= TeamTier && Player.TeamType == Team.None;

    /// <summary>Follows every coin gain and every spend: the badges go out and look again.</summary>
    public void ResetButtonAlarm()
    {
        CheckMonthPay();
        foreach (var badge in ButtonAlarm.ToArray())
            badge.AlarmReset();
        Rerun(HideShareBtn());
    }

    public void ShowBattleLockObj()
    {
        if (!Player.BattleLock)
            return;

        BattleLockBar.Fill = (float)Player.BattleLockCount / Player.BattleLockMaxCount;
        BattleLockBar.Label.Write($"{BattleLockBar.Fill * 100:0}%");
        if (Player.BattleLockCount >= Player.BattleLockMaxCount)
        {
            (Player.BattleLock, Player.BattleLockCount) = (false, 0);
            UnlockSparkles.Play();
        }
        (BattleLockObj.Active, BattleDoItIcon.Active) = (Player.BattleLock, !Player.BattleLock);
    }

    public void ExplainBattleLock() => Player.Talk(Caption.TalkWarmUp);

    public void ShowSelectTeam()
    {
        if (MayJoinTeam)
            Open("UI/Select_Team_UI");
    }
}
