namespace Vantorin.Game;

/// <summary>The ways of presenting what was bought or won.</summary>
public static class Prizes
{
    // An alert's paper leaves the upper third of the screen free.
    private const float AboveAlert = 400;

    public static readonly Vector2 Spotlight = new(0, 130);

    /// <summary>The goods in a burst, to be added to the alert that announces them.</summary>
    public static Node OverAlert(string picture, string caption, params IEnumerable<Node> behind) =>
        Kit.Group("Prize", Glory(480), Kit.Group("Behind", behind), Kit.Picture(picture, 340, 290).PopsIn().Bobbing(), Tag(caption))
            .Holding(Bursts.Confetti().OnShow(), Bursts.Sparkles().OnShow())
            .At(0, AboveAlert);

    /// <summary>A cup for the alert of a shop with nothing left to sell.</summary>
    public static Node SoldOut() => Kit.Group("SoldOut", Glory(440), Kit.Icon("Trophy", 220).PopsIn(), Tag(Caption.Max)).At(0, AboveAlert);

    /// <summary>The goods in the middle of the screen under a headline, with rows of words beneath.</summary>
    public static Node Spotlit(Caption headline, Node goods, params IEnumerable<Node> rows)
    {
        var words = Kit.Column(12, rows);
        return Kit.Group("UI",
            Glory(720).At(Spotlight),
            goods.At(Spotlight).PopsIn(from: 0.5f).Bobbing(),
            Bursts.Confetti().OnShow().At(Spotlight),
            Bursts.Sparkles().OnShow().At(Spotlight),
            Kit.Heading(headline, 60, 660).Colored(Palette.Gold.Face).At(0, 470).PopsIn(0.1f),
            words.At(0, -150 - words.Height / 2).FadesIn(delay: 0.15f));
    }

    /// <summary>Shakes the wrapping for a moment, then shows the prize in its place.</summary>
    public static Node Unveiled(Node wrapping, Node prize) =>
        Kit.Group("Unveiling", Kit.Icon("Halo", 600).At(Spotlight), wrapping.At(Spotlight).PopsIn(from: 0.6f).Swaying(9, 0.18f), prize.Hidden())
            .With(new Unveiling(wrapping, prize));

    public static Node Capsule() => Kit.Group("Capsule", Kit.Picture("CapsuleBottom"), Kit.Picture("CapsuleTop"));

    public static Node BurstCapsule() =>
        Kit.Group("Capsule", FlyingOff("CapsuleBottom", new(260, -200)), FlyingOff("CapsuleTop", new(-260, 220)));

    public static Button ConfirmButton(Action clicked) => Kit.Button(Caption.Confirm, Palette.Green, clicked).At(0, -440).PopsIn(from: 0.6f);

    public static Label ClickHint() => Kit.Heading(Caption.ShopClickOn, 28, 600).At(0, -470).Twinkling(1.4f);

    /// <summary>A hidden panel over the whole screen. A click anywhere on it, on "Continue", calls <paramref name="clicked"/>.</summary>
    public static Node Panel(string name, Action clicked, params IEnumerable<Node> content) =>
        Kit.Group(name, Blackout(), new Button("Continue", Space.Width, Space.Height, clicked) { ShowsFeedback = false })
            .Holding(content).Hidden();

    public static Control Blackout() => Kit.Dim(0.92f);

    public static Sprite QuestionMark(float size) => Kit.Icon("Question", size).Tinted(Palette.Gold.Face).Swaying(8);

    private static Node Glory(float size) =>
        Kit.Group("Glory", Kit.Icon("Rays", size).Tinted(Palette.Sky.Light), Kit.Icon("Halo", size * 0.7f)).FadesIn();

    private static Plate Tag(string caption) => Kit.Chip(Palette.Purple, Kit.Heading(caption, 30)).At(0, -176).PopsIn(0.12f);

    private static Sprite FlyingOff(string picture, Vector2 to) => Kit.Picture(picture).With(
        new PoseTween(0.55f, (half, t) => (half.Position, half.Rotation, half.Alpha) = (to * Ease.Out(t), 70 * t, 1 - Ease.In(t)))
        {
            PlaysOnShow = true,
        });
}
