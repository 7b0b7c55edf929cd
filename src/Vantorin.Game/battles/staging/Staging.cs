namespace Vantorin.Game;

/// <summary>The set pieces that the lane battle and the duel share.</summary>
internal static class Staging
{
    /// <summary>A result waits this long before it comes up, so that the last clash can be seen.</summary>
    private const float ResultDelay = 0.5f;

    public static void FadeAway(this Node node, float seconds = 0.35f) =>
        node.Attach(new FadeTween(1, 0, seconds) { Finished = () => node.Active = false }).Play();

    /// <summary>Covers the arena while opponents are sought: a lens wanders over <paramref name="subject"/>.</summary>
    public static Node Search(Caption caption, string subject)
    {
        const float Orbit = 46;
        var circling = new PoseTween(1.4f, (node, t) => node.At(26 + Orbit * float.CosPi(2 * t), -26 + Orbit * float.SinPi(2 * t)))
        {
            Repeat = Repeat.Loop,
            PlaysOnShow = true,
        };
        var lens = Kit.Picture("Battle_Lens").With(circling);
        return Kit.Column(20,
            Kit.Group("Subject", Kit.Icon("Rays", 520).Faded(0.5f), Kit.Icon(subject, 230).Bobbing(), lens).Sized(280, 280),
            Kit.Heading(caption, 44, 660).Bobbing(5, 1.2f));
    }

    /// <summary>A fighter's card in small, with only a picture on it.</summary>
    public static Plate Token(Swatch color, float size, params IEnumerable<Node> face) =>
        new Plate(Kit.Raised(color, size / 5), size, size).Holding(Kit.Group("Face", face).At(0, 3));

    public static Node KnockOut() => Kit.Group("Die",
        Kit.Picture("Battle_Puff"),
        Kit.Heading(Caption.FighterKnockOut, 62).Colored(Palette.Red.Face).At(2, -4).Turned(10)).PopsIn(delay: 0.3f);

    public static Label Versus(float size) => Kit.Heading(Caption.FighterVersus, size).Colored(Palette.Gold.Face);

    public static Node YouTag() => Kit.Chip(Palette.Gold, Kit.Text(Caption.FighterYou, 24)).Named("You").Turned(8).Hopping(6);

    /// <summary>The lines behind a fighter, which show while it charges.</summary>
    public static Node Streaks(Fighter fighter, float behind)
    {
        var streaks = Kit.Picture("Battle_Streaks").At(-behind, 0);
        return streaks.With(new EveryFrame(_ => streaks.Alpha = fighter.IsCharging ? fighter.TP.Progress : 0) { AlsoAtStart = true });
    }

    /// <summary>The end of a fight: its verdicts and panels pop up over the emptied and dimmed arena.</summary>
    public static Node EndScreen(this Node screen, string arena, params IEnumerable<Node> content) => screen.Hidden().Holding(
        Kit.Group("Backdrop", Kit.Picture(arena), Kit.Dim(0.7f)).FadesIn(delay: ResultDelay),
        Kit.Group("Content", content).PopsIn(ResultDelay));

    public static Node Victory() => Kit.Group("Win",
        Kit.Picture("Battle_Glory").At(0, 330),
        Confetti().At(0, 300),
        Kit.Icon("Trophy", 170).At(-215, 310).Swaying(8, 1.2f),
        Kit.Picture("Boy_Happy").At(0, 375).Hopping(14),
        Kit.Icon("Star", 96).At(215, 300).Swaying(14, 1),
        Kit.Ribbon(Caption.VerdictWin, Palette.Gold).At(0, 180)).Hidden();

    public static Node Defeat() => Kit.Group("Lose",
        Kit.Icon("Halo", 620).At(0, 360).Faded(0.35f),
        Kit.Picture("Boy_Sad").At(0, 375).Bobbing(-6),
        Kit.Ribbon(Caption.VerdictLose, Palette.Sky).At(0, 180)).Hidden();

    /// <summary>The card under a verdict on which the gains are listed.</summary>
    public static Node Gains(params IEnumerable<Node> entries)
    {
        var list = Kit.Entries(12, entries);
        return Kit.Card(Palette.Paper, list.Width + 56, list.Height + 64, list.At(0, 4)).Named("Result");
    }

    public static Button HomeButton(Action clicked, float width) => Kit.Button(Caption.VerdictHome, "Home", Palette.Green, clicked, width, 104);

    private static Particles Confetti()
    {
        var confetti = Bursts.Confetti();
        return confetti.With(new FadeTween(0, 1, ResultDelay + 0.1f) { PlaysOnShow = true, Finished = confetti.Play });
    }
}
