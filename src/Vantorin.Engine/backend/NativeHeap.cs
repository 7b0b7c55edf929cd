using System.Runtime.InteropServices;

namespace Vantorin.Engine;

/// <summary>The C library's allocator, which Skia, SDL and SQLite take their memory from. Only glibc's is tuned.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MmapThreshold = -3;

    // Blocks this large come straight from the system and go straight back. glibc starts with this, but raises it to the largest
    // block freed so far, such as a page of glyphs, and then keeps that much again in the heap of every thread that ever baked.
    private const int LargeBlock = 128 * 1024;

    private static readonly delegate* unmanaged<int, int, int> Mallopt = (delegate* unmanaged<int, int, int>)Find("mallopt");
    private static readonly delegate* unmanaged<nuint, int> MallocTrim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>Keeps large blocks out of the heaps, once and for all.</summary>
    public static void HandLargeBlocksBack()
    {
        if (Mallopt is null)
            return;
        Mallopt(MmapThreshold, LargeBlock);
        Mallopt(TrimThreshold, LargeBlock);
    }

    /// <summary>Gives the pages that native code has freed back to the system.</summary>
    public static void Trim()
    {
        if (MallocTrim is not null)
            MallocTrim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, function, out var address)
            ? address
            : 0;
}
