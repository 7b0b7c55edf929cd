namespace Vantorin.Game;

/// <summary>The landscape, and the track with its anchors and unseen zones.</summary>
internal static class RunWorldLayout
{
    /// <summary>The height on the screen at which everyone stands.</summary>
    public const float GroundY = -20;

    /// <summary>How much larger than the screen a backdrop is, for when the camera shakes.</summary>
    public const float ShakeRoom = 40;

    /// <summary>Small enough that units enter out of view, and that whoever can strike the runner from behind is in view.</summary>
    private const float TrackScale = 0.7f;

    private const float RunnerX = -150;
    private const float SafeZoneMetres = 150;
    private const float DeadLineBehind = -1150;
    private const float DeadLineAhead = 1600;

    /// <summary>No speed carries a unit through a zone this long.</summary>
    private const float Endless = 20_000;

    private const float ZoneHeight = 400;

    /// <summary>A zone here lies just under everyone's feet.</summary>
    private const float UnderfootY = -ZoneHeight / 2 - 5;

    private const float LayerWidth = Space.Width + ShakeRoom;
    private const float ScreenUnitsPerStep = UnitScript.PullPerStep * Space.WorldUnit;
    private const float TrackUnitsPerMetre = ScreenUnitsPerStep / BgMgrScript.MetresPerStep / TrackScale;

    /// <summary>Far to near. Pace is the share of the ground's speed.</summary>
    private static readonly (string Picture, float Bottom, float Height, float Pace)[] Layers =
    [
        ("Run_Sky", 100, 560, 0.02f),
        ("Run_Mountains", 90, 300, 0.09f),
        ("Run_Woods", 10, 240, 0.35f),
        ("Run_Ground", -170, 200, 1),
        ("Run_Verge", -180, 80, 1.35f),
    ];

    public static BgMgrScript Scroll()
    {
        ScrollLayer[] layers =
            [.. Layers.Select(layer => new ScrollLayer(layer.Picture, LayerWidth, layer.Height).At(0, layer.Bottom + layer.Height / 2))];

        return new()
        {
            TargetMaterial = layers,
            TargetMatSpeed = [.. layers.Select((layer, i) => Layers[i].Pace * ScreenUnitsPerStep / layer.TileWidth)],
        };
    }

    public static Node World(BgMgrScript scroll)
    {
        var spawner = new UnitMgrScript
        {
            CoinTemplate = TrackTemplates.Coin,
            MeteoTemplate = TrackTemplates.Meteor,
            MakeSafeZoneMeter = SafeZoneMetres,
        };
        var safeZoneX = SafeZoneMetres * TrackUnitsPerMetre + (TrackTemplates.SafeZoneLength + RunnerTemplates.Girth) / 2;

        return new Node("World") { Size = new(LayerWidth, Space.Height + ShakeRoom), Clips = true }.Holding(
            Kit.Group("BgMgr", scroll.TargetMaterial).With(scroll),
            OnTrack(
                new Node("UnitMgr").With(spawner),
                Anchor("MemoryPool"),
                Anchor("UnitLine").Holding(TrackTemplates.SafeZone().At(safeZoneX, 0)),
                Anchor("CenterChar"),
                Anchor("EffectUI"),
                Zone("DeadLine", Endless, new DeadLineScript()).At(DeadLineBehind - Endless / 2, 0),
                Zone("DeadLine", Endless, new DeadLineScript()).At(DeadLineAhead + Endless / 2, 0),
                Zone("Ground", Endless, new AutoMobDieZone { Die_Meteo = true }).With(new GroundScript()).At(0, UnderfootY)));
    }

    /// <summary>Once the world has stopped, new thorns would pile up for ever where they enter. This clears them.</summary>
    public static Node ThornSweeper() => OnTrack(Zone("ThornSweeper", 2, new AutoMobDieZone { Die_Gashi = true }).At(UnitMgrScript.EntryX, 0));

    private static Node OnTrack(params IEnumerable<Node> content) => Kit.Group("Track", content).At(RunnerX, GroundY).Scaled(TrackScale);

    private static Node Anchor(string tag) => new Node(tag).Tagged(tag);

    private static Node Zone(string name, float length, Component rule) =>
        new Node(name).With(new Box(length, ZoneHeight) { IsTrigger = true }, rule);
}
