/*
 * Puts together the whole title scene, with its first-run windows and comic already built but
 * hidden. TitleUIScript holds the nodes and its Intro switches them on in order: card and name
 * first, then the arena as the card fades, and the buttons last. The tweens here are timed to fit
 * those steps, so a change to Intro's waits can call for a change here.
 */
namespace Vantorin.Game;

/// <summary>The title: an opening card that fades to the arena, where the boy leaps onto the stage and the name drops in.</summary>
internal static class TitleLayout
{
    /// <summary>
    /// The card covers the scene for this long, so it is the offset for anything that is active
    /// from the start but should be seen arriving.
    /// </summary>
    private const float Curtain = TitleUIScript.LogoSeconds;
    private const float ClickPeriod = 0.75f;

    public static Node Scene()
    {
        var title = new TitleUIScript
        {
            TitleBtn = new Node("TitleBtn").Hidden(),
            Logo = OpeningCard(),
            Arena = Arena(),
            title_01 = GameName("Logo_kr"),
            title_02 = GameName(Stage.Current.Device.Language == Language.Japanese ? "Logo_jp" : "Logo_en"),
            NoticeLabel = Kit.Text("", 26, Kit.ContentWidth - 40, 5),
            gdprUI = FirstRunLayout.Privacy(),
            NickUI = NickLayout.First(),
            cartoonUI = CartoonLayout.Comic(),
        };
        // Set after construction, since the notice needs the finished title for its label and its
        // button's handler.
        title.NoticeUI = FirstRunLayout.Notice(title);

        // The pulse and the pop-in sit on separate groups, so the two animations do not work on
        // the same node.
        var start = Kit.Button(Caption.TitleStart, Palette.Green, title.TouchTitleBtn, 420, 124);
        title.TitleBtn.Holding(Kit.Group("Start", Kit.Group("Beat", start).Pulsing()).At(0, -440).PopsIn());
        // The notice's button goes straight on to the nickname, and a new player must not miss the privacy notice.
        if (TitleUIScript.CheckNickName())
        {
            var notice = Kit.Tile(Caption.NoticeTitle, "Chat", Palette.Paper, () => title.NoticeUI.Active = true, 84);
            title.TitleBtn.Add(notice.At(282, -520).PopsIn(0.15f));
        }

        // Later nodes lie over earlier ones: the card has to follow the arena, name and buttons to
        // hide them, and the windows and comic come after the card.
        return Kit.Scene(SoundMgrScript.HomeMusic,
            new Node("TitleUI").With(title),
            MyAdMgr.Build(),
            new Node("GameEvent").With(new GameEventScript()),
            title.Arena,
            title.title_01,
            title.title_02,
            Kit.Heading($"v{SupportMail.Version}", 22).At(-290, -574).Faded(0.6f),
            title.TitleBtn,
            title.Logo,
            title.NoticeUI,
            title.gdprUI,
            title.NickUI,
            title.cartoonUI);
    }

    /// <summary>
    /// Hidden until Intro shows it at the start of the card's fade, so its entrances need no
    /// allowance for the curtain.
    /// </summary>
    private static Node Arena() => Kit.Group("Arena",
        Kit.Picture("Title_Back"),
        Kit.Icon("Rays", 1000).At(0, 60).Faded(0.3f).Spinning(0.02f),
        FallingConfetti(),
        Kit.Picture("GroundShadow", 340, 70).At(-20, -226).PopsIn(0.7f),
        Kit.Group("Hero", Kit.Picture("Title_Hero").Bobbing(6)).At(0, 26).SlidesIn(0, 1000, 0.6f, 0.4f)).Hidden();

    private static Particles FallingConfetti()
    {
        // Turns a burst into a steady fall: no opening burst, 9 pieces a second, headings around
        // straight down. Without gravity or drag a piece keeps its speed, so it travels between
        // 120 × 5 = 600 and 220 × 7 = 1540 units in its life.
        var confetti = Bursts.Confetti().At(0, Space.Top + 20).Sized(Space.Width, 0).OnShow();
        (confetti.Burst, confetti.Rate, confetti.Gravity, confetti.Drag) = (0, 9, 0, 0);
        (confetti.Heading, confetti.Speed, confetti.Life, confetti.Spin) = ((255, 285), (120, 220), (5, 7), 200);
        return confetti;
    }

    /// <summary>
    /// Intro activates the name together with the card, so the delay has to include the curtain: 3
    /// + 1.2 = 4.2 seconds, after the fade and before the buttons at 3 + 2 = 5.
    /// </summary>
    private static Node GameName(string picture) => Kit.Group(picture,
        Kit.Picture(picture).Swaying(1.2f, 3.6f),
        Kit.Icon("Sparkle", 52).At(-210, 84).Twinkling(1.3f),
        Kit.Icon("Sparkle", 38).At(170, -84).Twinkling(0.9f)).At(0, 462).PopsIn(Curtain + 1.2f);

    private static Node OpeningCard()
    {
        var card = Kit.Group("Logo",
            new Flat(Palette.Ink, Space.Width, Space.Height),
            Kit.Icon("Rays", 1500).At(0, 110).Faded(0.14f).Spinning(-0.03f),
            Kit.Icon("Halo", 700).At(0, 110).Tinted(Palette.Purple.Face),
            ClickingMouse().At(0, 110).PopsIn(0.1f),
            Kit.Heading(Caption.TitleMotto, 44, 640, 2).At(0, -250).FadesIn(0.5f, 0.5f).SlidesIn(0, -30, 0.5f, 0.5f)).Hidden();
        // This fade does not play on show; Intro fetches it from the card's own node and starts
        // it. Deactivating the card at the end takes it off the title it covered.
        return card.With(new FadeTween(1, 0, 0.6f) { Finished = () => card.Active = false });
    }

    /// <summary>
    /// The three parts share one period and start together, so they stay in step: 0.75 seconds a
    /// click, four in the 3-second curtain. In each, the ripple grows from 0.4 to full size while
    /// its alpha falls from 0.7 to 0, and the "+ 1" climbs from 130 to 240 as it fades.
    /// </summary>
    private static Node ClickingMouse() => Kit.Group("Mouse",
        Kit.Icon("Ripple", 560).With(EachClick((ripple, t) => (ripple.Scale, ripple.Alpha) = (new(0.4f + 0.6f * Ease.Out(t)), 0.7f * (1 - t)))),
        Kit.Picture("Mouse_01", 280, 340).With(EachClick((mouse, t) => mouse.Scale = new(0.88f + 0.12f * Ease.Spring(t)))),
        Kit.Heading("+ 1", 72).Colored(Palette.Gold.Face).Turned(-8)
            .With(EachClick((gain, t) => (gain.Position, gain.Alpha) = (new(180, 130 + 110 * Ease.Out(t)), 1 - Ease.In(t)))));

    private static PoseTween EachClick(Action<Node, float> pose) => new(ClickPeriod, pose) { Repeat = Repeat.Loop, PlaysOnShow = true };
}
