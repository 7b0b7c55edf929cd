using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vantorin.Game;

/// <summary>The steps by which a store changes the disk, each durable once it returns. Tests cut the power between them.</summary>
internal partial class Disk
{
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public virtual void Write(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public virtual void Rename(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        SyncDirectoryOf(to);
    }

    public virtual void Delete(string path)
    {
        File.Delete(path);
        SyncDirectoryOf(path);
    }

    // On Unix a new name is safe from a power cut only once its directory is synced, and .NET will not open a directory.
    private static void SyncDirectoryOf(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        const int ReadOnly = 0;
        var descriptor = Open(Path.GetDirectoryName(Path.GetFullPath(path))!, ReadOnly);
        if (descriptor < 0)
            return;
        using var directory = new SafeFileHandle(descriptor, ownsHandle: true);
        RandomAccess.FlushToDisk(directory);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);
}
