/*
 * Holds the steps the main screen's manager takes on arrival: sound, tutorial, AI strength,
 * background remark, nickname, server probe and scores. They work mostly on the static Player,
 * while the last background is kept in Stage's shared LastVisit.
 */
using SheetTables;

namespace Vantorin.Game;

// The housekeeping of every arrival on the main screen.
public sealed partial class ObjMgrScript
{
    private const int AITouches = 200;

    /// <summary>The background at the last arrival; empty before the first of this launch.</summary>
    private static string BgCode { get => Stage.Shared<LastVisit>().Background; set => Stage.Shared<LastVisit>().Background = value; }

    private static void SetSound() => Player.SetSoundValue();

    private static void ShowTutorialUI()
    {
        if (Player.TotalPhysical == 0)
            UtilScript.OpenPopup("UI/Tutorial_UI");
    }

    private static void SetAIPhysical()
    {
        // Also recomputed while Exp is 0, even if a value is set. A row adding 10 gives 10 * 200 =
        // 2000; the cast comes first, so the product is a long.
        if (Player.AIPhysical == 0 || Player.Exp == 0)
            Player.AIPhysical = (long)MyMouse_Db.Instance.GetRow(Levels.Tier(Player.PlayerLv)._ai_physical_mouse)!._add_physical * AITouches;
    }

    private static void SetBgCode()
    {
        var background = Levels.Tier(Player.PlayerLv)._bg;
        // An empty code means there is nothing to compare with yet, so the first arrival passes
        // without a remark.
        if (BgCode != "" && BgCode != background)
            Player.Talk(Caption.TalkNewBackground);
        // Stored only after the comparison, which would otherwise never find a difference.
        BgCode = background;
    }

    private static void CheckNick()
    {
        if (UtilScript.CheckStr(Player.Nick))
            return;
        Player.Nick = UtilScript.Cleaned(Player.Nick);
        UtilScript.ShowBlueAlertUI(Caption.NickCleaned);
    }

    /// <summary>Four, six or eight times the experience.</summary>
    private static void SetJukchangAddTime() => JukChangMgrScript.AddExpTime = Chance.Int(0, 3) * 2 + 4;

    private static IEnumerable<Wait> CheckServer()
    {
        yield return Wait.Seconds(1);
        var probe = Services.Current.Web.Get(Services.Current.Addresses.Probe);
        // Suspends this routine until the request ends; only then is its outcome read.
        yield return Wait.For(probe);
        if (probe.Outcome.Failed)
            Stage.LoadScene("Err");
    }

    private static void ReportScores()
    {
        // The pattern also fails on a null Mobile, and then nothing is reported.
        if (Services.Current.Mobile is not { IsInitialised: true, Leaderboard: var boards })
            return;
        boards.Report((Boards.BestPhysical, Player.PhysicalCount), (Boards.BambooWin, Player.JukchangBattleWinCount), (Boards.Winner, Player.WinCount));
    }

    private sealed class LastVisit
    {
        public string Background = "";
    }
}
