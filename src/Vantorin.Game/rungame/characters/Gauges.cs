namespace Vantorin.Game;

/// <summary>The hearts and bars over a character's head.</summary>
internal static class Gauges
{
    private const float HeartPitch = 36;

    /// <summary>Both displays, hidden: the character shows the one that its <see cref="HpType"/> asks for.</summary>
    public static Node Stat(float y)
    {
        var bar = Small(Palette.Red, "Red", 116).Named("Normal").Holding(Kit.Heading("", 29, 190).Named("Info").At(0, 30)).With(new StaysOnScreen());
        var hearts = Kit.Group("Heart", Kit.Icon("Heart", HeartPitch + 4));
        hearts.With(new EveryFrame(_ => LineUp(hearts.Children)) { AlsoAtStart = true });
        return Kit.Group("Stat", bar.At(0, y).Hidden(), hearts.At(0, y).Hidden());
    }

    /// <summary>A thin bar whose filling is the child of that name.</summary>
    public static Node Small(Swatch color, string filling, float width) =>
        new Plate(new(Palette.Ink, 11), width, 22).Holding(new Plate(new(color.Face, 6), width - 10, 12).Named(filling));

    private static void LineUp(NodeList hearts)
    {
        for (var i = 0; i < hearts.Count; i++)
            hearts[i].X = (i - (hearts.Count - 1) / 2f) * HeartPitch;
    }
}
