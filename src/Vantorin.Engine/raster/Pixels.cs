using System.Runtime.InteropServices;

namespace Vantorin.Engine;

/// <summary>Premultiplied pixels in memory, row after row. A whole vector can be read at any of them, the last one too.</summary>
internal sealed unsafe class Pixels(int width, int height) : Texture(width, height)
{
    public uint* First { get; private set; } = (uint*)NativeMemory.AllocZeroed((nuint)(width * height + Vector<uint>.Count), sizeof(uint));

    public uint* At(int x, int y) => First + y * Width + x;

    public override (nint First, int RowBytes)? Memory => ((nint)First, Width * sizeof(uint));

    public override void Dispose()
    {
        NativeMemory.Free(First);
        First = null;
    }
}
