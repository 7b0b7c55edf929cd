using System.Runtime.InteropServices;

namespace Vantorin.Engine;

/// <summary>The C library's allocator, which Skia, SDL and SQLite take their memory from.</summary>
internal static unsafe class NativeHeap
{
    // Absent from C libraries other than glibc, which need it less: glibc keeps what was freed, in an arena for each thread.
    private static readonly delegate* unmanaged<nuint, int> MallocTrim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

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
