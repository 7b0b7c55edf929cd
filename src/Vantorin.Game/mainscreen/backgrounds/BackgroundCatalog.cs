/*
 * Builds the scenery behind and in front of the boy. BackGroundScript asks for the template of the
 * player's tier and moves the boy into the node named Seat. Each scene method lists its props in
 * two groups, far and near, and Place stacks them around the seat and the desk. The endless
 * motions come mostly from Ambience, whose methods read a prop's place when they are called, so a
 * prop is placed first and set moving after.
 */
namespace Vantorin.Game;

/// <summary>The seven places in which the boy plays as he climbs the tiers. Each fills the screen and leaves a seat for him.</summary>
public static class BackgroundCatalog
{
    /// <summary>The empty child of every background, between the view and the desk, that marks the boy's centre.</summary>
    public const string Seat = "Seat";

    /// <summary>
    /// Each name must equal "BG/" and the _bg of a tier, because BackGroundScript puts its request
    /// together that way.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("BG/BG_01", Playground);
        catalog.AddTemplate("BG/BG_02", Bedroom);
        catalog.AddTemplate("BG/BG_03", InternetCafe);
        catalog.AddTemplate("BG/BG_04", Office);
        catalog.AddTemplate("BG/BG_05", Stratosphere);
        catalog.AddTemplate("BG/BG_06", Orbit);
        catalog.AddTemplate("BG/BG_07", DeepSpace);
    }

    // The clouds are thin because they pass behind the white counter.
    private static Node Playground() => Place("BG_01",
        far:
        [
            Prop("BG_Cloud", 60, 220).Faded(0.5f).Drifting(speed: 9),
            Prop("BG_Cloud", 570, 318).Scaled(0.65f).Faded(0.6f).Drifting(speed: 5),
            Prop("BG_01_Swing", 200, 524).Swaying(degrees: 9, period: 2.6f),
            Prop("BG_01_Butterfly", 170, 400).Floating(across: 50, up: 22, seconds: 9).Fluttering(seconds: 0.35f),
        ],
        near: [Prop("BG_01_Ball", 566, 636)]);

    /// <summary>
    /// The cat only breathes: Floating runs its upward wave twice in each round, so it rises and
    /// sinks by 1 every 3 seconds.
    /// </summary>
    private static Node Bedroom() => Place("BG_02",
        far:
        [
            Prop("BG_02_Cat", 204, 493).Floating(across: 0, up: 1, seconds: 6),
            Prop("BG_02_Pendulum", 562, 405).Swaying(degrees: 16, period: 2),
        ],
        near: [Prop("BG_02_Monitor", 196, 614), Steam(674, 780)]);

    /// <summary>
    /// The fans come after the tower so that they lie over it. Unequal speeds and periods keep the
    /// pairs out of step.
    /// </summary>
    private static Node InternetCafe() => Place("BG_03",
        far:
        [
            Prop("BG_03_NeonPad", 196, 402).Twinkling(period: 3),
            Prop("BG_03_NeonBowl", 562, 400).Twinkling(period: 1.9f),
        ],
        near:
        [
            Prop("BG_03_Tower", 182, 608),
            Prop("BG_03_Fan", 166, 577).Spinning(turns: -0.9f),
            Prop("BG_03_Fan", 166, 635).Spinning(turns: -0.7f),
            Steam(668, 778),
        ]);

    private static Node Office() => Place("BG_04",
        far:
        [
            Prop("BG_04_Airship", 196, 372).Floating(across: 20, up: 6, seconds: 16),
            Star(566, 338, period: 1.6f).Scaled(0.6f),
        ],
        near: [Prop("BG_04_Trophy", 190, 606), Star(220, 550, period: 2.4f), Steam(678, 780)]);

    /// <summary>
    /// The sign of a speed is its direction, and the larger cloud is the faster, which makes it
    /// look nearer. Scaled must come before Drifting, which works out the lap from the scale it
    /// finds; the other way round, a cloud of 1.3 would jump while its edge still showed.
    /// </summary>
    private static Node Stratosphere() => Place("BG_05",
        far:
        [
            Prop("BG_05_Jet", 480, 340).Drifting(speed: 36),
            Prop("BG_05_Balloon", 184, 412).Floating(across: 14, up: 9, seconds: 12),
            Prop("BG_Cloud", 580, 630).Drifting(speed: -44),
            Prop("BG_Cloud", 90, 646).Scaled(1.3f).Drifting(speed: -70),
        ],
        near: [Prop("BG_05_Gull", 190, 624).Swaying(degrees: 3, period: 1.3f)]);

    /// <summary>
    /// The astronaut can float and sway at once because one motion sets his position and the other
    /// his tilt. Two motions that both set the position would overwrite each other.
    /// </summary>
    private static Node Orbit() => Place("BG_06",
        far:
        [
            Star(60, 300, period: 2.3f),
            Star(590, 186, period: 3.1f).Scaled(0.7f),
            Prop("BG_06_Satellite", 200, 372).Floating(across: 22, up: 5, seconds: 18),
            Prop("BG_06_Astronaut", 562, 392).Floating(across: 6, up: 10, seconds: 11).Swaying(degrees: 14, period: 8),
        ],
        near: [Prop("BG_06_Dish", 180, 616), Star(161, 575, period: 1.2f)]);

    /// <summary>
    /// After 7 seconds the comet is 1200 left of its place and 550 below, then jumps as far to the
    /// right and above and flies back in. The span must stay long enough to keep that jump off the
    /// screen.
    /// </summary>
    private static Node DeepSpace() => Place("BG_07",
        far:
        [
            Star(130, 186, period: 2.1f).Scaled(0.7f),
            Star(596, 600, period: 2.9f),
            Star(530, 336, period: 3.7f).Scaled(0.8f),
            Prop("BG_07_Comet", 590, 290).Crossing(across: -2400, up: -1100, seconds: 14),
            Prop("BG_07_Saucer", 182, 560).Floating(across: 16, up: 12, seconds: 7).Swaying(degrees: 8, period: 3.5f),
        ],
        near: [Star(680, 800, period: 1.7f), Star(40, 906, period: 2.5f)]);

    /// <summary>
    /// The order of the list is the order of drawing: view, far props, seat, desk, near props. The
    /// boy thus covers the far props and the desk covers his foot. BackGroundScript relies on
    /// finding the seat, and each code needs a second picture that ends in "_Desk".
    /// </summary>
    private static Node Place(string code, Node[] far, Node[] near) => new Node().Holding(
        [Prop(code, 360, 340), .. far, new Node(Seat).At(FromCorner(400, 480)), Prop(code + "_Desk", 360, 960), .. near]);

    /// <summary>
    /// The rise repeats every 5 / 2 = 2.5 seconds, the same as the twinkle, so the two stay in
    /// step.
    /// </summary>
    private static Node Steam(float x, float y) =>
        Prop("BG_Steam", x, y).Floating(across: 3, up: 4, seconds: 5).Twinkling(period: 2.5f);

    private static Sprite Star(float x, float y, float period) => Prop("BG_Glint", x, y).Twinkling(period);

    /// <summary>
    /// The place is set here, before a caller can add a motion that takes it as its centre.
    /// </summary>
    private static Sprite Prop(string picture, float x, float y) => new Sprite(picture).At(FromCorner(x, y));

    /// <summary>Places here are measured from the top left corner with y down, as in the pictures they must line up with.</summary>
    private static Vector2 FromCorner(float x, float y) => new(Space.Left + x, Space.Top - y);
}
