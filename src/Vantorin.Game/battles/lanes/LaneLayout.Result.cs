/*
 * Builds the result screen, the stamps on it and the controls for reporting an opponent. Verdict
 * makes the pieces that BattleMgrScript.ShowVerdict later switches on or off, and Result arranges
 * them with the gains and buttons under BattleEndObj. Several pieces share one place and depend on
 * the battle script to show the right one. Result reads labels and nodes from the battle object,
 * so that must be fully constructed first.
 */
namespace Vantorin.Game;

// The result screen and the report overlay.
internal static partial class LaneLayout
{
    private static BattleMgrScript.VerdictParts Verdict() => new(
        Staging.Victory(),
        Staging.Defeat(),
        SoonOkSal: Stamp(Caption.LaneWipeOut),
        Perfect: Stamp(Caption.LanePerfect),
        Bonus: Kit.Chip(Palette.Green, Kit.Heading(Caption.LaneBonus, 26)).At(208, 56).Turned(-6).Pulsing(),
        WinText: WinBubble().At(236, 530),
        Score: Kit.Heading("", 56, 190));

    /// <summary>
    /// Both stamps land on the same spot, which works because ShowVerdict shows at most one: the
    /// wipe-out stamp or the perfect one.
    /// </summary>
    private static Plate Stamp(Caption caption) => Kit.Chip(Palette.Red, Kit.Heading(caption, 26)).At(-208, 56).Turned(6).Pulsing();

    private static Node Result(BattleMgrScript battle)
    {
        const float ButtonWidth = 440, ButtonHeight = 104;
        var verdict = battle.Verdict;
        var gains = Staging.Gains(
            Kit.Entry("Exp", Caption.Exp, battle.GetExpLabel),
            Kit.Entry("Coin", Caption.Coins, battle.GetCoinLabel),
            Kit.Entry("Spear", Caption.Spears, battle.JukChangValue));
        // The label has a parent only once it is among the gains, so this must follow them. The
        // note takes the label's place, and ShowBattleEnd shows one or the other by the kind of
        // battle.
        battle.JukChangValue.Parent!.Add(battle.NoJukChangObj.At(battle.JukChangValue.Position));
        // This panel and the button home share a position. The panel is 8 smaller each way, so the
        // button covers it when AllowLeaving turns it on.
        var waiting = Kit.Row(8, Kit.Icon("Clock", 60), Kit.Heading(Caption.VerdictHome, 36).Faded(0.5f), battle.CountLabel);

        return battle.BattleEndObj.EndScreen("Lane_Arena",
            verdict.Win,
            verdict.Lose,
            verdict.WinText,
            verdict.Score.At(0, 76),
            gains.At(0, -100),
            verdict.SoonOkSal,
            verdict.Perfect,
            verdict.Bonus,
            battle.adBtn.Holding(Kit.Button(Caption.LaneCoinVideo, "Video", Palette.Gold, battle.TouchGetAdReward, ButtonWidth, ButtonHeight))
                .At(0, -316),
            Kit.DarkPanel(ButtonWidth - 8, ButtonHeight - 8, waiting).At(0, -438),
            battle.gotoBtn.Holding(Staging.HomeButton(battle.GotoMainScene, ButtonWidth)).At(0, -438),
            battle.SingoBtn.Holding(Kit.Button(Caption.LaneReport, "Flag", Palette.Slate, battle.StartSingoMode, 220, Kit.SmallestTarget))
                .At(0, -556));
    }

    /// <summary>
    /// Starts hidden, at the height of the speed button, which ShowBattleEnd has switched off by
    /// then.
    /// </summary>
    private static Plate ReportStrip() => Kit.DarkPanel(660, 120,
        Kit.Heading("", 24, 600).At(0, -26),
        Kit.Heading(Caption.LaneReportInfo, 30, 600).Colored(Palette.Gold.Face).At(0, 20)).At(0, -560).PopsIn().Hidden();

    private static Button ReportButton(int lane)
    {
        // Made before the button, which needs its handler and its three icons. The flag starts
        // visible and the other two hidden, the state from which StartSingo begins; as the flag
        // does not come back, a second press does nothing.
        var report = new SingoScript
        {
            SingoIcon = Kit.Icon("Flag"),
            LoadingIcon = Kit.Icon("Spinner").Spinning(-1).Hidden(),
            CompleteIcon = Kit.Icon("Check").PopsIn().Hidden(),
        };
        return Kit.Button($"Report{(BattlePosition)lane}", Palette.Paper, report.StartSingo, 88, 88,
            report.SingoIcon, report.LoadingIcon, report.CompleteIcon).With(report).PopsIn();
    }
}
