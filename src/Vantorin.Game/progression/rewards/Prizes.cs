namespace Vantorin.Game;

/// <summary>The ways of presenting what was bought or won.</summary>
public static class Prizes
{
    public static readonly Vector2 Spotlight = new(0, 130);

    // The time of one swing of the wrapping and of the drumsticks.
    private const float RollBeat = 0.18f;

    /// <summary>The goods in a burst, to be added to the alert that announces them.</summary>
    public static Node OverAlert(string picture, string caption, params IEnumerable<Node> behind) =>
        Display("Prize", caption, Kit.Group("Behind", behind), Kit.Picture(picture, 380, 330).PopsIn().Bobbing())
            .Holding(Bursts.Confetti().OnShow(), Bursts.Sparkles().OnShow());

    /// <summary>A cup for the alert of a shop with nothing left to sell.</summary>
    public static Node SoldOut() => Display("SoldOut", Caption.Max, Kit.Icon("Trophy", 290).PopsIn());

    /// <summary>The goods in the middle of the screen under a headline, with rows of words beneath.</summary>
    public static Node Spotlit(Caption headline, Node goods, params IEnumerable<Node> rows)
    {
        var words = Kit.Column(12, rows);
        return Kit.Group("UI",
            Glory().At(Spotlight),
            goods.At(Spotlight).PopsIn(from: 0.5f).Bobbing(),
            Bursts.Confetti().OnShow().At(Spotlight),
            Bursts.Sparkles().OnShow().At(Spotlight),
            Headline(headline, Palette.Gold),
            words.At(0, -218 - words.Height / 2).FadesIn(delay: 0.15f));
    }

    public static Node Headline(Caption caption, Swatch color) => Kit.Ribbon(caption, color, 56).At(0, 490).PopsIn(0.1f);

    /// <summary>Shakes the wrapping to a drum roll for a moment, then shows the prize in its place.</summary>
    public static Node Unveiled(Node wrapping, Node prize)
    {
        var suspense = Kit.Group("Suspense", wrapping.At(Spotlight).PopsIn(from: 0.6f).Swaying(9, RollBeat), DrumRoll());
        return Kit.Group("Unveiling", Kit.Icon("Halo", 600).At(Spotlight), suspense, prize.Hidden()).With(new Unveiling(suspense, prize));
    }

    public static Node Capsule() => Kit.Group("Capsule", Kit.Picture("CapsuleBottom"), Kit.Picture("CapsuleTop"));

    public static Node BurstCapsule() =>
        Kit.Group("Capsule", FlyingOff("CapsuleBottom", new(260, -200)), FlyingOff("CapsuleTop", new(-260, 220)));

    public static Button ConfirmButton(Action clicked) =>
        Kit.Button(Caption.Confirm, Palette.Green, clicked, 380, 104).At(0, -440).PopsIn(from: 0.6f);

    public static Label ClickHint() => Kit.Heading(Caption.ShopClickOn, 28, 600).At(0, -460).Twinkling(1.4f);

    /// <summary>A hidden panel over the whole screen. A click anywhere on it, on "Continue", calls <paramref name="clicked"/>.</summary>
    public static Node Panel(string name, Action clicked, params IEnumerable<Node> content) =>
        Kit.Group(name, Backdrop(), new Button("Continue", Space.Width, Space.Height, clicked) { ShowsFeedback = false })
            .Holding(content).Hidden();

    /// <summary>The stage on which prizes are given. It hides the screen and swallows clicks.</summary>
    public static Control Backdrop() => Kit.Shield("Backdrop").Holding(Kit.Picture("PrizeStage").FadesIn(0.14f));

    public static Sprite QuestionMark(float size) => Kit.Icon("Question", size).Tinted(Palette.Gold.Face).Swaying(8);

    /// <summary>A snare drum below the stage, where the prize's name will stand, with its sticks beating.</summary>
    private static Node DrumRoll()
    {
        const float StickLength = 200, Slant = -24;
        return Kit.Group("DrumRoll", Kit.Picture("Drum").At(0, -352).PopsIn(from: 0.6f), Stick(-1), Stick(1));

        // Held at its end, with a hand's swing of its own over the slant; the two beat by turns.
        static Node Stick(int side)
        {
            var beat = Kit.Group("Beat", Kit.Picture("DrumStick").At(StickLength / 2, 0)).Swaying(side * 12, RollBeat);
            var stick = Kit.Group("Stick", beat).At(side * 210, -214).Turned(-side * Slant);
            return side > 0 ? stick.Mirrored() : stick;
        }
    }

    private static Node Glory() =>
        Kit.Group("Glory", Kit.Icon("Rays", 640).Tinted(Palette.Gold.Light), Kit.Icon("Halo", 500)).FadesIn();

    /// <summary>The caption stands clear of the lower edge, which the alert's paper covers.</summary>
    private static Plate Display(string name, string caption, params IEnumerable<Node> goods) =>
        Kit.Showcase(Palette.Sky, Kit.ContentWidth, 440,
            Kit.Group("Goods", goods).At(0, 40),
            Kit.Chip(Palette.Purple, Kit.Heading(caption, 34)).At(0, -160).PopsIn(0.12f)).Named(name).PopsIn(from: 0.7f);

    private static Sprite FlyingOff(string picture, Vector2 to) => Kit.Picture(picture).With(
        new PoseTween(0.55f, (half, t) => (half.Position, half.Rotation, half.Alpha) = (to * Ease.Out(t), 70 * t, 1 - Ease.In(t)))
        {
            PlaysOnShow = true,
        });
}
