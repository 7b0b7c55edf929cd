/*
 * Builds what the player sees of a debuff. Strip and Ice are parts of the screen: Strip hands its
 * widgets to ObjMgrScript itself, while DeskLayout stores the ice as MouseIce. The two windows are
 * made anew on each opening and share Notice for their scene. AttackWindow copies the texts the
 * strip holds at that moment, so the strip must be filled first; ReceiveAttack starts the debuff
 * before it opens the window.
 */
namespace Vantorin.Game;

/// <summary>The strip of the running debuff, the ice on the mouse, and the two windows of an attack.</summary>
internal static class AttackLayout
{
    private const float SceneHeight = 320;

    // What the attack takes from a gain sinks under the gains, left of the battle button and above the badges on the tabs.
    private static readonly Vector2 LossFrom = new(-217, -341);
    /// <summary>
    /// The drift ends at -341 - 16 = -357, still above the -376 that a badge reaches at the top of
    /// its hop (-398 + 12 + 10).
    /// </summary>
    private const float LossWidth = 226, LossDrift = 16;

    /// <summary>
    /// The loss label stays outside the panel, so hiding the panel does not hide it. It has no
    /// place of its own: the tween sets position and alpha each time ShowDeBuffLoss replays it.
    /// </summary>
    public static Node Strip(ObjMgrScript screen) => Kit.Group("Debuffs",
        screen.DeBuffPanel = Kit.Card(Palette.Red, Places.MiddleWidth, 72,
            screen.ItemTopUIIcon = Kit.Icon("", 76).At(-196, 0).Bobbing(3, 1),
            screen.DeBuffInfoLabel = Kit.Heading("", 23, 310).At(4, 15),
            screen.DeBuffNickLabel = Kit.Heading("", 20, 310).Colored(Palette.Gold.Light).Verbatim().At(4, -11),
            screen.ItemTopUILabel = Kit.Heading("", 38, 62).At(194, 3)).Named("Debuff").At(Places.Debuff).PopsIn().Hidden(),
        screen.DeBuffLabel = Kit.Heading("", 30, LossWidth).Colored(Palette.Red.Light).Faded(0).With(new PoseTween(0.6f, (label, t) =>
            (label.Position, label.Alpha) = (LossFrom - new Vector2(0, LossDrift * t), 1 - Ease.In(t)))));

    public static Node Ice() => Kit.Group("Ice",
        Kit.Picture("MouseIce"),
        Kit.Heading("", 64, 160).With(new ItemIceLabelScript()).At(-44, -66)).PopsIn().Hidden();

    /// <summary>
    /// One recipe serves the chip of 4 and the burst of 30 when the ice breaks.
    /// </summary>
    public static Particles Shards(int count) => new("IceShard")
    {
        Burst = count,
        Heading = (10, 170),
        Speed = (260, 640),
        Gravity = 2200,
        Life = (0.4f, 0.7f),
        Spin = 500,
    };

    /// <summary>
    /// The delay equals the longest life of a shard, 0.7, so change the two together. PlayIceChip
    /// makes a new effect for each touch, and they would pile up under the mouse if none were
    /// destroyed.
    /// </summary>
    public static Node IceEffect() => Shards(4).OnShow().With(new AutoDestroyScript { _DestroyTime = 0.7f });

    public static Node AttackWindow()
    {
        var screen = ObjMgrScript.Singleton;
        // Code 1 is the ice, the first of DeBuffNames, so a lower value falls back to its picture.
        var marble = Kit.Numbered("Item_Icon_", Math.Max(1, (int)PlayerScript.Singleton.CurrentDeBuff));
        return Notice(new Frame(Caption.AttackTitle) { Ribbon = Palette.Red }, null, BoyScript.Shocked, marble, Kit.Column(
            Kit.Chip(Palette.Red, RivalName(screen.DeBuffNickLabel.Text)),
            Kit.Inset(Kit.ContentWidth, 76, Kit.Row(10,
                Kit.Icon(marble, 56),
                Kit.Text(screen.DeBuffInfoLabel.Text, 32, Kit.ContentWidth - 110).Hugged())),
            Kit.Note(Caption.AttackText, 25, Kit.ContentWidth, 2)));
    }

    public static Node DefenceWindow()
    {
        // The label starts empty. Block sets NickStr once the popup is open, and OnStart copies it
        // over, so a name set after OnStart would not show.
        var defence = new DefenceUIScript { Nick = RivalName("") };
        return Notice(new Frame(Caption.DefenceTitle), defence, BoyScript.Happy, "Item_Icon_08",
            Kit.Column(Kit.Chip(Palette.Red, defence.Nick), Kit.Text(Caption.DefenceText, 27, Kit.ContentWidth)));
    }

    private static Label RivalName(string nick) => Kit.Heading(nick, 32, 360).Verbatim();

    /// <summary>The rival and the boy face to face, with a marble striking between them.</summary>
    private static Node Notice(Frame frame, Component? script, string boy, string marble, Node text)
    {
        // The window does not exist yet when its button is made, so the click closes it through
        // the text, which is inside it.
        var confirm = Kit.Button(Caption.Confirm, Palette.Green, () => text.Close());
        return Kit.Window(frame, script,
            Kit.Showcase(frame.Ribbon, Kit.ContentWidth, SceneHeight,
                Kit.Picture("Rival", 220, 248).At(-172, -30),
                Kit.Picture(boy, 220, 248).At(172, -30),
                Kit.Icon("Impact", 250).At(0, 44).PopsIn(0.3f),
                Kit.Icon(marble, 136).At(0, 44).SlidesIn(-170, 30, 0.4f).Bobbing(5, 1.2f)),
            text,
            confirm);
    }
}
