using System.Runtime.InteropServices;

namespace Vantorin.Game;

/// <summary>Keeps a second game out of the data directory. The system lets go of the lock when the process ends, however it ends.</summary>
internal sealed class DirectoryLock : IDisposable
{
    private readonly FileStream held;

    public DirectoryLock(string directory)
    {
        try
        {
            Directory.CreateDirectory(directory);
            // An old lock file may open even though nothing new can be written beside it.
            File.Create(Path.Combine(directory, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (Disk.IsFailure(failure) || failure is ArgumentException)
        {
            throw Unwritable(directory, failure);
        }

        try
        {
            held = new FileStream(Path.Combine(directory, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure)
        {
            throw new LaunchException($"Another game is already running on the data directory {directory}.", failure)
            {
                Telling = language => Caption.DataDirectoryInUse.In(language, directory),
            };
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unwritable(directory, failure);
        }
    }

    public void Dispose() => held.Dispose();

    private static LaunchException Unwritable(string directory, Exception cause) =>
        new($"The data directory {directory} cannot be written{Reason(cause)}.", cause)
        {
            Telling = language => Caption.DataDirectoryUnwritable.In(language, directory),
        };

    // The failure's own message names the path it stumbled on, often the scratch file, which tells the player nothing.
    private static string Reason(Exception cause) => cause switch
    {
        // On Unix a failure that has no type of its own carries the system's error number.
        IOException { HResult: > 0 } when !OperatingSystem.IsWindows() => $": {Marshal.GetPInvokeErrorMessage(cause.HResult)}",
        UnauthorizedAccessException => ": access is denied",
        DirectoryNotFoundException => ": a part of its path is missing or is not a directory",
        PathTooLongException => ": its path is too long",
        _ => "",
    };
}
