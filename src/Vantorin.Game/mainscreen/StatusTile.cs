namespace Vantorin.Game;

/// <summary>A tile that only shows something running. It is round, to tell it from the square ones that can be clicked.</summary>
internal static class StatusTile
{
    public const float Size = 96;

    /// <summary>Hidden at first; it pops in whenever it is shown.</summary>
    public static Node Build(string name, Swatch color, Label caption, params IEnumerable<Node> face) =>
        new Plate(Kit.Outlined(color.Face, Size / 2) with { Lip = 6, LipColor = color.Shade }, Size, Size)
            .Named(name).Holding(face).Holding(Tag(caption).At(0, -Size / 2 - 4)).PopsIn().Hidden();

    public static Label Caption() => Kit.Heading("", 24, Size - 16);

    private static Plate Tag(Label caption) => new Plate(new(Palette.Ink, 16), Size - 8, 32).Holding(caption);
}
