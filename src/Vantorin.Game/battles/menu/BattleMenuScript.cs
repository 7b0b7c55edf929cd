/*
 * Runs the battle window: it fills the labels when opened and starts a duel, a team battle or a
 * rewarded video on request. OnStart turns away a player with too little physical and otherwise
 * loads the prices and states that the buttons use later. The duel price is read once there, so
 * the price shown is the one booked. The video's cooldown is tracked under one key, which the
 * check, the badge and the grant share.
 */
namespace Vantorin.Game;

/// <summary>The main screen's battle window: the ways into the three kinds of battle, and how the player appears in them.</summary>
public sealed partial class BattleMenuScript : Component
{
    private const long LeastPhysical = 100;
    private const string SpearVideoCooldown = "ADJukchang";
    private const int SpearVideoMinutes = 3, FewestVideoSpears = 3;

    private int jukchangCostValue;
    private int adJukchangCost;

    // A video grants the fewest spears and up to half a duel's table price more, less one.
    private int MostVideoSpears => FewestVideoSpears + Math.Max(adJukchangCost - 1, 0);

    public required Node LevelUpBattleIcon { get; init; }
    public required Label NickLabel { get; init; }
    public Node HideNickCheckObj { get; set; } = new();
    public required Label JukchangCountLabel { get; init; }
    public required Label JukchangCost { get; init; }
    public required Label JukchangEventLabel { get; init; }
    public required Label AdJukchangLabel { get; init; }
    public required Node ADJukchangIcon { get; init; }

    /// <summary>The page that explains the duel.</summary>
    public required Node UI2 { get; init; }

    private static PlayerScript Player => PlayerScript.Singleton;

    public void GotoJukChangBattle()
    {
        // Book decides whether the duel may start, and a refusal leaves quest and scene untouched.
        // Half the physical is passed as what remains, rounded down: 101 gives 50.
        if (!DuelEntry.Book(jukchangCostValue, physicalLeft: Player.PhysicalCount / 2))
            return;
        UtilScript.AddDailyQuestValue("JUKCHANG_COUNT", 1);
        DuelEntry.Enter();
    }

    public void GotoTeamBattle()
    {
        // Without a team the window stays open, unlike the cases that go through Refuse.
        if (Player.TeamType == Team.None)
        {
            UtilScript.ShowRedAlertUI(Caption.NoTeamYet);
            return;
        }
        Player.FeverTime = false;
        Player.SaveCurrentDeBuffItem();
        Stage.LoadScene("TeamBattle");
    }

    /// <summary>
    /// Flips the tick first and then stores the same value in HideNick, so the two cannot drift
    /// apart here.
    /// </summary>
    public void TouchHideNick() => HideNick = HideNickCheckObj.Active = !HideNickCheckObj.Active;

    public void ShowUI2() => UI2.Active = true;

    public void ShowRewardedVideo()
    {
        var cooldown = UtilScript.CheckSaveActionTime(SpearVideoCooldown, SpearVideoMinutes);
        // The cooldown starts in GrantVideoSpears, not here, so an offer that ends without the
        // reward costs no waiting time.
        if (cooldown.Result)
            MyAdMgr.Offer(GrantVideoSpears);
        else
            UtilScript.ShowRedAlertUI(Caption.AvailableInMinutes.Format(cooldown.LateTime));
    }

    protected override void OnStart()
    {
        if (Player.PhysicalCount < LeastPhysical)
        {
            Refuse(Caption.BattleNeedsPhysical);
            // Refuse has destroyed the window's node, so nothing below may run.
            return;
        }
        // Has to precede SetAdJukchangLabel, whose figure comes from the price set here.
        SetJukchangCost();
        ShowJukchangCount();
        ShowHideNick();
        CheckLevelupBattle();
        ShowNick();
        CheckDoublePhysicalBuff();
        SetJukchangEventLabel();
        // The badge starts hidden and is checked a second after opening, then again after each
        // grant.
        After(1, CheckADJukchangTime);
        SetAdJukchangLabel();
        SetWinText();
    }

    private void SetJukchangCost()
    {
        jukchangCostValue = DuelEntry.Cost();
        adJukchangCost = DuelEntry.TableCost / 2;
        JukchangCost.Text = $"{jukchangCostValue}";
    }

    private void ShowJukchangCount() => JukchangCountLabel.Text = $"{Player.JukChangCount:n0}";

    private void ShowHideNick() => HideNickCheckObj.Active = HideNick;

    /// <summary>
    /// Marks a promotion as due while the experience stands exactly at its maximum.
    /// </summary>
    private void CheckLevelupBattle() => LevelUpBattleIcon.Active = Player.Exp == Player.MaxExp;

    private void ShowNick() => NickLabel.Text = Player.Nick;

    private static void CheckDoublePhysicalBuff()
    {
        // Entering a lane battle ends this buff through StopAdsPhysical, hence the warning
        // beforehand.
        if (ObjMgrScript.Singleton.AdsPhysicalIcon.Active)
            UtilScript.ShowRedAlertUI(Caption.BuffEndsInBattle);
    }

    private void SetJukchangEventLabel() => JukchangEventLabel.Text = Caption.DuelExpBest.Format(JukChangMgrScript.AddExpTime);

    private void SetAdJukchangLabel() => AdJukchangLabel.Text = Caption.AdSpearsBest.Format(MostVideoSpears);

    private void CheckADJukchangTime() => ADJukchangIcon.Active = UtilScript.CheckSaveActionTime(SpearVideoCooldown, SpearVideoMinutes).Result;

    private void GrantVideoSpears()
    {
        // Stamped before the badge is checked below, so that the check sees the new cooldown.
        UtilScript.SaveActionTime(SpearVideoCooldown);
        var spears = Chance.Int(FewestVideoSpears, MostVideoSpears + 1);
        Player.PlusJukchang(spears);
        UtilScript.ShowBlueAlertUI(Caption.SpearsGained.Format(spears));
        Bursts.Fountain("Spear").FireAt(AdJukchangLabel);
        ShowJukchangCount();
        CheckADJukchangTime();
    }

    private void Refuse(Caption reason)
    {
        UtilScript.ShowRedAlertUI(reason);
        // Takes the whole window away, so a caller must not go on to use it.
        Node.Destroy();
    }
}
