namespace Vantorin.Game;

/// <summary>A colour with the darker shade that goes under it.</summary>
public readonly record struct Swatch(Color Face, Color Shade)
{
    /// <summary>A pale version, for the backdrop of a picture.</summary>
    public Color Light => Color.Mix(Face, Color.White, 0.45f);
}

/// <summary>Green buys and confirms; red fights, refuses and closes.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2140);
    public static readonly Color Panel = Color.Hex(0x43365F);
    public static readonly Color Cream = Color.Hex(0xFFF6E5);

    /// <summary>Set into cream.</summary>
    public static readonly Color Sand = Color.Hex(0xF3E3C3);

    /// <summary>Text of lesser weight on cream.</summary>
    public static readonly Color Muted = Color.Hex(0x6B5B8C);

    public static readonly Swatch Blue = Pair(0x3D8BFD, 0x2563C9);
    public static readonly Swatch Red = Pair(0xF2545B, 0xC23248);
    public static readonly Swatch Gold = Pair(0xFFC93C, 0xE0921B);
    public static readonly Swatch Green = Pair(0x4CC38A, 0x2A9466);
    public static readonly Swatch Purple = Pair(0x9B6BFF, 0x6F45CF);
    public static readonly Swatch Pink = Pair(0xFF8FB1, 0xDB5F8C);
    public static readonly Swatch Sky = Pair(0x5CC0FF, 0x3D8BFD);
    public static readonly Swatch Paper = Pair(0xFFF6E5, 0xE6CFA6);
    public static readonly Swatch Slate = Pair(0x6B5B8C, 0x43365F);

    private static Swatch Pair(int face, int shade) => new(Color.Hex(face), Color.Hex(shade));
}
