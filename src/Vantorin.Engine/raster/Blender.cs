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

    /// <summary>
    /// Both rows must have room for a whole vector beyond their ends, which is read but never written: the pixels after the span
    /// may be the start of the next row, in another band, and writing back even what they held would undo what its thread had
    /// drawn there in the meantime.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Lay(uint* source, uint* target, int count)
    {
        var i = 0;
        for (; i <= count - Vector<uint>.Count; i += Vector<uint>.Count)
        {
            var above = Vector.Load(source + i);
            if (above != Vector<uint>.Zero)
                Laid(above, Vector.Load(target + i)).Store(target + i);
        }
        // The rest is written pixel by pixel. The vectors start where the span does, so a span that ends at the edge may leave
        // some even where the picture is a whole number of vectors wide.
        var rest = count - i;
        var tail = Vector.Load(source + i) & Vector.LessThan(Vector<uint>.Indices, new Vector<uint>((uint)rest));
        if (tail == Vector<uint>.Zero)
            return;
        var laid = Laid(tail, Vector.Load(target + i));
        for (var lane = 0; lane < rest; lane++)
            target[i + lane] = laid[lane];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<uint> Laid(Vector<uint> above, Vector<uint> below)
    {
        var blueRed = Channels(above) * blueRedTint >>> 8;
        var greenAlpha = Channels(above >>> 8) * greenAlphaTint >>> 8;

        var alpha = (Vector.AsVectorUInt32(greenAlpha) >>> 16) & covering;
        var left = new Vector<uint>(Whole) - alpha - (alpha >>> 7);
        var showing = Vector.AsVectorUInt16(left | left << 16);
        return Over(blueRed, Channels(below), showing) | Over(greenAlpha, Channels(below >>> 8), showing) << 8;
    }

    private static Vector<ushort> Channels(Vector<uint> pixels) => Vector.AsVectorUInt16(pixels & new Vector<uint>(EvenBytes));

    private static Vector<uint> Over(Vector<ushort> above, Vector<ushort> below, Vector<ushort> showing) =>
        Vector.AsVectorUInt32(Vector.Min(above + ((below * showing + new Vector<ushort>(128)) >>> 8), new Vector<ushort>(byte.MaxValue)));
}
