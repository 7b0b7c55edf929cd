/*
 * Holds colours with straight alpha, so fading changes A alone and leaves the other channels as
 * they are.
 */
namespace Vantorin.Engine;

/// <summary>A colour whose channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);

    /// <summary>
    /// Alpha is 1 and bits above the lowest 24 are ignored: 0x171126 gives 23, 17 and 38 over 255.
    /// </summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>
    /// A t outside 0 to 1 is not clamped and overshoots.
    /// </summary>
    public static Color Mix(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>This colour with its opacity multiplied.</summary>
    public Color Faded(float alpha) => this with { A = A * alpha };
}
