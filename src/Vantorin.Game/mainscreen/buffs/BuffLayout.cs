namespace Vantorin.Game;

/// <summary>Fever, from its counter to the room on fire, and the tile of the advertisement buff.</summary>
internal static class BuffLayout
{
    private static readonly Color Ember = Color.Hex(0xFF4A2B);

    public static Node Tiles(ObjMgrScript screen) => Kit.Group("Buffs",
        screen.TouchSkillObj = StatusTile.Build("FeverCounter", Palette.Slate, screen.TouchSkillLabel = StatusTile.Caption(),
            Kit.Icon("Flame", 68).Tinted(Palette.Muted),
            screen.TouchSkillFlame = new Sprite("Flame", 68, 68) { FillsFrom = Side.Bottom }).At(Places.Left(4)),
        screen.AdsPhysicalIcon = StatusTile.Build("TripleBuff", Palette.Gold, screen.AdsPhysicalCountLabel = StatusTile.Caption(),
            Kit.Icon("Physical", 62).At(-14, 4).Twinkling(),
            Kit.Heading("×3", 32).At(14, -10)).At(Places.Right(4)),
        screen.FeverUI = Kit.Group("Fever",
            screen.FeverSlider = new Bar(Palette.Gold, 250, 42).At(104, 0),
            Kit.Heading($"{Caption.Fever} ×2", 36, 196).Colored(Palette.Gold.Face).At(-128, 0).Hopping(6)).At(Places.Location).PopsIn().Hidden());

    /// <summary>It stands in the boy's seat, so the desk hides its foot. Nothing large in it turns or scales, which keeps it cheap.</summary>
    public static Node Room(ObjMgrScript screen) => screen.FeverRoom = Kit.Group("FeverRoom",
        new Flat(Ember.Faded(0.8f), Space.Width + 160, Space.Height),
        Kit.Icon("Rays", 900).Twinkling(0.5f),
        Kit.Picture("FeverFlames").At(-80, -70).Bobbing(26, 0.56f),
        Kit.Picture("FeverFlames").At(0, -150).Bobbing(20, 0.38f),
        Embers().At(-40, -170)).FadesIn(0.15f).Hidden();

    public static Node DeskGlow(ObjMgrScript screen) => screen.FeverDesk =
        new Flat(Ember.Faded(0.45f), Space.Width + 80, Places.DeskDepth).FadesIn(0.15f).Hidden();

    private static Particles Embers() => new Particles("Flame", "Sparkle")
    {
        Burst = 8,
        Rate = 14,
        Heading = (80, 100),
        Speed = (300, 620),
        Life = (0.7f, 1.2f),
        Length = (24, 52),
    }.Sized(Space.Width, 20).OnShow();
}
