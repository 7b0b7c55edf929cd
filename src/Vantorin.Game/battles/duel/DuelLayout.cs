/*
 * Builds the whole duel scene as one tree of nodes and wires it to its manager. Scene creates the
 * JukChangMgrScript first, because the tree then places nodes the manager owns: both slots, the
 * hit burst, the countdown and the end screen. Later children lie over earlier ones, so the search
 * page hides the arena until the manager fades it, and the end screen comes after both. Parts that
 * belong to one action are stored at the index of its enum value and placed by PlaceOf, which
 * keeps button, dim copy and highlight on one spot.
 */
namespace Vantorin.Game;

/// <summary>The bamboo grove: the two cards above, the duellists on their stage, and the player's choices below.</summary>
internal static class DuelLayout
{
    /// <summary>
    /// Offsets from the middle of the screen. The player takes the negative side and the opponent
    /// the positive one.
    /// </summary>
    private const float CardX = 214, CardY = 490, SlotX = 215, SlotY = 30;
    private const float ActionWidth = 220, ActionHeight = 250, ActionY = -494;
    private const float TimeWidth = 590, TimeHeight = 48;
    /// <summary>
    /// Tint of the copies that show wherever ActionButtonUnHide leaves the real button hidden.
    /// </summary>
    private static readonly Color OutOfReach = new(0.46f, 0.44f, 0.56f);

    public static Node Scene()
    {
        // GetValues returns the actions in ascending order, so the arrays built from it can be
        // indexed by the enum value. That holds as long as the values run from 0 without gaps.
        var actions = Enum.GetValues<BattleSlotState>();
        var duel = new JukChangMgrScript
        {
            Slot = [Duellist(red: false), Duellist(red: true)],
            FindUI = Search(),
            RoundLabel = Kit.Heading("", 36, 170),
            TimeSlider = new Plate(new(Palette.Ink, TimeHeight / 2), TimeWidth, TimeHeight) { Fill = 0, FillsFrom = Side.Right },
            TimeLabel = Kit.Heading("", 28, 100),
            ActionBtn = [.. actions.Select(ActionButton)],
            ActionEffect = [.. actions.Select(Chosen)],
            ActionPoints = new PointPips(60),
            EnemyPoints = new PointPips(38),
            WinUI = Staging.Victory(),
            LoseUI = Staging.Defeat(),
            EndGetPhysicalLabel = Kit.Amount(),
            EndGetExpLabel = Kit.Amount().Sized(320, Label.HeightOf(2, 22)),
        };
        // The click handlers need the finished manager, so ActionButton leaves them null and they
        // are set here. Each pass of the loop has its own action variable, so each handler keeps
        // its own action.
        foreach (var action in actions)
            duel.ActionBtn[(int)action].Clicked = () => duel.TouchActionBtn(action);

        // The order of this list is the order of the layers: the damage labels follow both
        // fighters so that neither body covers them, and the search page follows everything it has
        // to hide.
        return Kit.Scene(SoundMgrScript.FightMusic,
            Kit.Picture("Duel_Arena"),
            duel.Me.Card.At(-CardX, CardY),
            duel.Enemy.Card.At(CardX, CardY),
            Staging.YouTag().At(-CardX, 352),
            Kit.DarkPanel(220, 50, duel.EnemyPoints).At(CardX, 340),
            duel.RoundLabel.At(0, 580),
            Staging.Versus(76).At(0, CardY - 10),
            duel.Enemy.Node,
            duel.Me.Node,
            duel.HitEffect.At(0, SlotY - 30),
            duel.Me.DamageLabel,
            duel.Enemy.DamageLabel,
            Controls(duel),
            duel.Effect,
            duel.BattleCountUI.At(0, SlotY + 40),
            duel.FindUI,
            EndScreen(duel),
            new Node("JukChangMgr").With(duel));
    }

    private static JukChangSlotScript Duellist(bool red)
    {
        // The direction that points to the middle of the arena: 1 for the player on the left, -1
        // for the opponent on the right. The slot itself goes the other way, to -215 or 215.
        var inward = red ? -1 : 1;
        Node spear = Kit.Picture("Duel_Spear", 260, 78).At(70, -50), shield = Kit.Picture("Duel_Shield").At(92, -30);
        var aura = Kit.Picture("Duel_Charge", 330, 374).At(0, 26);
        // ActionIcons must keep the order Attack, Defence, Plus, because the slot picks the icon
        // by the number of its state. The icons start hidden, and the slot shows one of them or
        // the blank bubble.
        var slot = new JukChangSlotScript
        {
            Card = new FighterCard(red ? Palette.Red : Palette.Blue),
            DieEffect = Staging.KnockOut().At(0, -50),
            ActionIcons = [.. new[] { spear, shield, aura }.Select(icon => icon.PopsIn(from: 0.3f).Hidden())],
            BlankIcon = Kit.Bubble(Kit.Text("?", 44, 36), tailX: -4 * inward).At(inward * 86, 200).PopsIn().Bobbing(5).Hidden(),
            DamageLabel = DamageLabel().At(-inward * 180, 220),
        };
        // The aura comes before the fighter's picture and so lies behind it, while spear and
        // shield lie in front. The body is built after the slot because the streaks take the slot
        // as an argument.
        var body = Kit.Group("Body",
            Staging.Streaks(slot, behind: 160), aura, Kit.Picture(red ? "Duel_Rival" : "Duel_Hero").Bobbing(4, 0.6f), spear, shield);
        // Only the body is mirrored for the opponent. The bubble stays outside it, or its question
        // mark would be reversed, and so it needs the inward factor for its own place and tail.
        slot.Figure.Holding(red ? body.Mirrored() : body, slot.BlankIcon);
        slot.Mount(red, reach: 250).At(-inward * SlotX, SlotY);
        return slot;
    }

    /// <summary>
    /// The fade waits 1.1 seconds and plays whenever the label is shown, which is why ShowDamage
    /// switches the label off and on again to restart it for a new hit.
    /// </summary>
    private static Label DamageLabel() => Kit.Heading("", 44, 340).Hidden()
        .PopsIn().SlidesIn(0, -70, 0.6f).With(new FadeTween(1, 0, 0.3f) { Delay = 1.1f, PlaysOnShow = true });

    /// <summary>
    /// The gold bar stays full, and the ink-coloured TimeSlider inside it grows from the right, so
    /// the gold that remains is the time left. After 3 of 4 seconds the ink covers 0.75 and a
    /// quarter of the gold is still to be seen.
    /// </summary>
    private static Node Controls(JukChangMgrScript duel) => Kit.Group("Controls",
            Kit.DarkPanel(Space.Width + 60, 500).At(0, -444),
            Kit.Row(12,
                Kit.Icon("Clock", 62),
                new Bar(Palette.Gold, TimeWidth, TimeHeight) { Fill = 1 }.Holding(duel.TimeSlider, duel.TimeLabel)).At(0, -240),
            Kit.Row(Kit.Heading(Caption.DuelPoints, 30), duel.ActionPoints).At(0, -314))
        // A dim copy lies under each button, so that an action that is out of reach can still be read.
        .Holding(Enum.GetValues<BattleSlotState>().Select(action => ActionCard(action).Tinted(OutOfReach).At(PlaceOf(action))))
        .Holding(duel.ActionBtn)
        .Holding(duel.ActionEffect);

    /// <summary>
    /// Centres the row on the second action: with a step of 220 + 12, the values 0, 1 and 2 land at
    /// x = -232, 0 and 232.
    /// </summary>
    private static Vector2 PlaceOf(BattleSlotState action) => new(((int)action - 1) * (ActionWidth + 12), ActionY);

    /// <summary>
    /// Starts hidden, since no choice is open before the first round; ActionButtonUnHide brings it
    /// out.
    /// </summary>
    private static Button ActionButton(BattleSlotState action) =>
        Kit.TouchArea($"{action}", ActionWidth, ActionHeight, clicked: null)
            .Holding(ActionCard(action)).At(PlaceOf(action)).PopsIn(from: 0.8f).Hidden();

    private static Plate ActionCard(BattleSlotState action) =>
        new Plate(Kit.Raised(DuelRules.ColorOf(action)), ActionWidth, ActionHeight).Holding(DuelRules.Face(action));

    /// <summary>
    /// The gold plate is 18 larger than the card both ways, which leaves a rim of 9 on each side.
    /// The card is repeated on top because this group covers the button it marks.
    /// </summary>
    private static Node Chosen(BattleSlotState action) => Kit.Group("Chosen",
        new Plate(new(Palette.Gold.Face, 36), ActionWidth + 18, ActionHeight + 18),
        ActionCard(action),
        Kit.Icon("Check", 72).At(-76, 112).PopsIn(),
        Bursts.Sparkles().OnShow()).At(PlaceOf(action)).Hidden();

    private static Node Search()
    {
        // Built first because the card takes its size from it, with 28 to spare on each side.
        var sheet = DuelRules.Sheet();
        return Kit.Group("FindUI",
            Kit.Picture("Duel_Arena"),
            Kit.Dim(0.6f),
            Kit.Column(40, Staging.Search(Caption.DuelSearch, "Globe"), Kit.Card(Palette.Paper, sheet.Width + 56, sheet.Height + 56, sheet)));
    }

    private static Node EndScreen(JukChangMgrScript duel)
    {
        // The loss offer changes the balance while this screen is up.
        var balance = Kit.Amount();
        balance.Attach(new EveryFrame(_ => balance.Write($"{PlayerScript.Singleton.PhysicalCount:n0}")));

        // Both outcomes are in the tree from the start, and Settle turns on the one that applies.
        return duel.BattleEndUI.EndScreen("Duel_Arena",
            duel.WinUI,
            duel.LoseUI,
            Staging.Gains(
                Kit.Entry("Trophy", Caption.DuelSpoils, duel.EndGetPhysicalLabel),
                Kit.Entry("Exp", Caption.Exp, duel.EndGetExpLabel),
                Kit.Entry("Physical", Caption.Physical, balance)).At(0, -110),

            // The way home lies under Attack, and where it does after a lane battle: a stray click must not stake the winnings.
            Kit.Row(
                Staging.HomeButton(duel.GotoMainScene, 380),
                Kit.Button(Caption.Retry, "Refresh", Palette.Red, duel.AgainJukchang, 240, 104)).At(0, -412));
    }
}
