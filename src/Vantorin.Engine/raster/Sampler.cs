using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vantorin.Engine;

/// <summary>Reads a piece of a texture along a straight line, mixing the four pixels around each point.</summary>
/// <param name="texture">The texture.</param>
/// <param name="piece">The piece, in whole pixels.</param>
/// <param name="fadesOut">Beyond its edge the piece is clear, which smooths a turned outline. Otherwise its edge goes on.</param>
internal readonly unsafe struct Sampler(Pixels texture, Rect piece, bool fadesOut)
{
    // Places are whole numbers of this many parts of a pixel.
    private const int Shift = 16;

    private readonly uint* corner = texture.At((int)piece.Min.X, (int)piece.Min.Y);
    private readonly int stride = texture.Width, lastX = (int)piece.Size.X - 1, lastY = (int)piece.Size.Y - 1;

    /// <summary>The start and the step are in pixels of the piece, whose first pixel has its centre at (0, 0).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Read(Vector2 start, Vector2 step, Span<uint> row)
    {
        var (u, v, stepU, stepV) = (Fixed(start.X), Fixed(start.Y), Fixed(step.X), Fixed(step.Y));
        for (var i = 0; i < row.Length; i++, u += stepU, v += stepV)
        {
            var (x, y) = (u >> Shift, v >> Shift);
            var pixel = corner + y * stride + x;
            var (upper, lower) = (uint)x < lastX && (uint)y < lastY ? (*(ulong*)pixel, *(ulong*)(pixel + stride)) : (EdgePair(x, y), EdgePair(x, y + 1));
            row[i] = (upper | lower) == 0 ? 0 : Mix(upper, lower, (byte)(u >> 8), (byte)(v >> 8));
        }
    }

    private ulong EdgePair(int x, int y) => Edge(x, y) | (ulong)Edge(x + 1, y) << 32;

    private uint Edge(int x, int y) =>
        fadesOut && ((uint)x > lastX || (uint)y > lastY) ? 0 : corner[Math.Clamp(y, 0, lastY) * stride + Math.Clamp(x, 0, lastX)];

    /// <summary>Two pairs of neighbours, and how far across and down the point lies between them, in 256ths.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mix(ulong upper, ulong lower, ushort across, ushort down)
    {
        var pair = Between(Channels(upper), Channels(lower), down);
        var mixed = Between(pair, Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1UL, 0UL)).AsUInt16(), across);
        return Vector128.Narrow(mixed, mixed).AsUInt32().ToScalar();
    }

    private static Vector128<ushort> Channels(ulong pair) => Vector128.WidenLower(Vector128.CreateScalarUnsafe(pair).AsByte());

    // The sum wraps on the way, and comes out right.
    private static Vector128<ushort> Between(Vector128<ushort> from, Vector128<ushort> to, ushort share) => ((from << 8) + (to - from) * share) >>> 8;

    private static int Fixed(float pixels) => (int)(pixels * (1 << Shift));
}
