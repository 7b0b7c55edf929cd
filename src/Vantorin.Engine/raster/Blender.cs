using System.Runtime.CompilerServices;

namespace Vantorin.Engine;

/// <summary>
/// Lays rows of tinted pixels over others, a vector at a time. Each pixel is split into its blue and red and its green and alpha,
/// which leaves every channel sixteen bits to be multiplied in.
/// </summary>
internal readonly unsafe struct Blender
{
    private const uint Whole = 256;
    private const uint EvenBytes = 0x00FF00FF;

    private readonly Vector<ushort> blueRedTint, greenAlphaTint;
    private readonly Vector<uint> covering;

    public Blender(Color tint, bool adds)
    {
        blueRedTint = Pair(tint.B * tint.A, tint.R * tint.A);
        greenAlphaTint = Pair(tint.G * tint.A, tint.A);
        covering = adds ? Vector<uint>.Zero : Vector<uint>.AllBitsSet;

        static Vector<ushort> Pair(float low, float high) => Vector.AsVectorUInt16(new Vector<uint>(Factor(low) | Factor(high) << 16));

        static uint Factor(float share) => (uint)MathF.Round(Math.Clamp(share, 0, 1) * Whole);
    }

    /// <summary>Both rows must have room for a whole vector beyond their ends.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Lay(uint* source, uint* target, int count)
    {
        for (var i = 0; i < count; i += Vector<uint>.Count)
        {
            var above = Vector.Load(source + i) & Vector.LessThan(Vector<uint>.Indices, new Vector<uint>((uint)(count - i)));
            if (above == Vector<uint>.Zero)
                continue;
            var below = Vector.Load(target + i);
            var blueRed = Channels(above) * blueRedTint >>> 8;
            var greenAlpha = Channels(above >>> 8) * greenAlphaTint >>> 8;

            var alpha = (Vector.AsVectorUInt32(greenAlpha) >>> 16) & covering;
            var left = new Vector<uint>(Whole) - alpha - (alpha >>> 7);
            var showing = Vector.AsVectorUInt16(left | left << 16);
            (Over(blueRed, Channels(below), showing) | Over(greenAlpha, Channels(below >>> 8), showing) << 8).Store(target + i);
        }
    }

    private static Vector<ushort> Channels(Vector<uint> pixels) => Vector.AsVectorUInt16(pixels & new Vector<uint>(EvenBytes));

    private static Vector<uint> Over(Vector<ushort> above, Vector<ushort> below, Vector<ushort> showing) =>
        Vector.AsVectorUInt32(Vector.Min(above + ((below * showing + new Vector<ushort>(128)) >>> 8), new Vector<ushort>(byte.MaxValue)));
}
