/*
 * Builds the scene of a lane battle. Scene first creates the BattleMgrScript with its labels,
 * slots and effects, then places those same objects in the tree, so that the script changes what
 * is on screen without looking it up. The script itself goes onto a node of the scene, where
 * BattleMgrScript.Singleton can find it. Everything that exists once per lane comes from PerLane,
 * which keeps the arrays in step: one index means the same lane in each.
 */
namespace Vantorin.Game;

/// <summary>The stadium: a scoreboard over three lanes, with a card at either end of each.</summary>
internal static partial class LaneLayout
{
    private const float SlotX = 226, TopLaneY = 275, LanePitch = 305;

    /// <summary>
    /// The order must follow the values of BattlePosition, because the menu's lane page picks names
    /// by that number.
    /// </summary>
    public static IReadOnlyList<Caption> LaneNames => [Caption.LaneTop, Caption.LaneMiddle, Caption.LaneBottom];

    public static Node Scene()
    {
        // Labels made with empty text are filled later by the script. The speed label starts by
        // offering double speed, which matches a battle that begins at normal speed.
        var battle = new BattleMgrScript
        {
            RedBattleSlot = PerLane(lane => Slot(lane, red: true)),
            BlueBattleSlot = PerLane(lane => Slot(lane, red: false)),
            DrawObj = PerLane(lane => Kit.Chip(Palette.Slate, Kit.Heading(Caption.LaneDraw, 34)).At(0, LaneY(lane)).Turned(6).PopsIn().Hidden()),
            HitEffect = PerLane(lane => new HitBurst().At(0, LaneY(lane))),
            FindUserUI = Search(),
            BattleTypeLabel = Kit.Heading("", 36, 340),
            LevelSprite = Kit.Icon("", 104),
            LevelLabel = Kit.Heading("", 22, 170, 2),
            SpeedUpLabel = Kit.Heading(Caption.DoubleSpeed, 32, 250),
            RedPointLabel = Kit.Heading("0", 64, 90),
            BluePointLabel = Kit.Heading("0", 64, 90),
            SoonOkSalObj = WipeOutBanner(),
            Verdict = Verdict(),
            GetExpLabel = Kit.Amount(),
            GetCoinLabel = Kit.Amount(),
            JukChangValue = Kit.Amount(),
            NoJukChangObj = Kit.Note(Caption.LaneNoSpears, 24, 320).Aligned(Align.End),
            CountLabel = Kit.Heading("", 48, 56).Colored(Palette.Gold.Face),
            _SingoUI = ReportStrip(),
        };
        var speed = Kit.Button("Speed", Palette.Gold, battle.SpeedUp, 350, 96, Kit.Price("FastForward", battle.SpeedUpLabel));

        // The result screen is built here and not in the initializer above, since it reads the
        // finished battle object and binds its methods to buttons.
        return Kit.Scene(SoundMgrScript.FightMusic,
            Kit.Picture("Lane_Arena"),
            Kit.Group("LaneNames", PerLane(lane => Kit.Heading(LaneNames[lane], 26).Faded(0.85f).At(0, LaneY(lane)))),
            Kit.Group("Slots", battle.RedBattleSlot.Concat(battle.BlueBattleSlot).Select(slot => slot.Node)),
            Kit.Group("Draws", battle.DrawObj),
            Kit.Group("Hits", battle.HitEffect),
            battle.Effect,
            battle.BattleCountObj.At(0, LaneY(1)),
            battle.SoonOkSalObj,
            battle.FindUserUI,
            Scoreboard(battle),
            battle.SpeedUpBtn.Holding(speed).At(0, -560),
            battle._SingoUI,
            Result(battle),
            new Node("BattleMgr").With(battle));
    }

    /// <summary>
    /// Gives 275, -30 and -335 for lanes 0, 1 and 2, so the middle lane also serves for the
    /// countdown and the wipe-out banner.
    /// </summary>
    private static float LaneY(int lane) => TopLaneY - lane * LanePitch;

    /// <summary>
    /// Calls the maker with 0, 1 and 2 in that order and copies the results into an array.
    /// </summary>
    private static T[] PerLane<T>(Func<int, T> make) => [.. Enumerable.Range(0, BattleMgrScript.Lanes).Select(make)];

    private static Node Scoreboard(BattleMgrScript battle) => Kit.Group("Scoreboard",
        battle.BattleTypeLabel.At(0, 604),
        Kit.Row(22, Score(Palette.Blue, battle.BluePointLabel), Staging.Versus(44), Score(Palette.Red, battle.RedPointLabel)).At(0, 526),
        battle.LevelSprite.At(-268, 578),
        battle.LevelLabel.At(-268, 504));

    private static Plate Score(Swatch color, Label points) => new Plate(Kit.Raised(color), 120, 96).Holding(points.At(0, 3));

    private static BattleSlotScript Slot(int lane, bool red)
    {
        var slot = new BattleSlotScript
        {
            Card = new FighterCard(red ? Palette.Red : Palette.Blue),
            DieEffect = Staging.KnockOut(),
            BuffPhyLabel = Kit.Heading("", 28, 340).Colored(Palette.Green.Light).Aligned(Align.Start).At(56, -144).PopsIn().Hidden(),
            WinTextObj = WinBubble().At(226, 70).PopsIn(delay: 0.3f).Hidden(),
            You = Staging.YouTag().At(-72, 138).Hidden(),
        };
        // The direction toward the middle: blue stands at x -226 and faces right, red at 226 and
        // faces left. Offsets multiplied by it mirror themselves between the sides.
        var inward = red ? -1 : 1;
        var streaks = Kit.Group("Trail", Staging.Streaks(slot, behind: 196));
        // The trail is drawn for the blue side and mirrored for red.
        slot.Figure.Holding(red ? streaks.Mirrored() : streaks, slot.Card, slot.You, slot.BuffPhyLabel);
        // The tilt follows the slot's progress each frame: at a progress of 1 it is 7 for red and
        // -7 for blue, and at 0 the card is upright.
        slot.Card.Attach(new EveryFrame(_ => slot.Card.Rotation = -inward * 7 * slot.TP.Progress));
        // The report button hangs on the slot node that Singo provides, hidden at first and set
        // toward the middle of the lane.
        slot.Mount(red, reach: FighterCard.Side).At(-inward * SlotX, LaneY(lane))
            .Holding(slot.WinTextObj, slot.Singo.Holding(ReportButton(lane)).At(inward * 172, -76));
        return slot;
    }

    /// <summary>
    /// Shared by the slots and the result screen. Both find the text by searching for a label below
    /// the bubble, so one has to stay inside it.
    /// </summary>
    private static Plate WinBubble() => Kit.Bubble(Kit.Text("", 26, 170, 2).Verbatim(), tailX: -60);

    private static Node WipeOutBanner() => Kit.Group("SoonOkSal",
        new Flat(Palette.Ink.Faded(0.75f), Space.Width + 40, 300),
        Kit.Icon("Impact", 460).PopsIn(),
        Kit.Ribbon(Caption.LaneWipeOut, Palette.Red).At(0, -14).Turned(6).PopsIn(delay: 0.08f)).At(0, LaneY(1)).Hidden();
}
