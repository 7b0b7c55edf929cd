using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Vantorin.Server;

/// <summary>A damaged file is kept aside, and the server starts again on a new one.</summary>
internal sealed partial class Database
{
    private const string TurnName = "server.lock";
    private const int KeptNameDigits = 8;
    private static readonly TimeSpan TurnPoll = TimeSpan.FromMilliseconds(20);

    // Another server on the directory may have set the damaged file aside already and begun a new one in its place. So the file is
    // tried again with the other servers kept out, and only if it is damaged still is it set aside.
    private T AfterDamage<T>(Request<T> request, long arrived)
    {
        using (TakeTurnAtDamage(arrived))
        {
            try
            {
                return Attempt(request, arrived);
            }
            catch (SqliteException damage) when (IsDamage(damage))
            {
                KeepAside(damage);
            }
            return Attempt(request, arrived);
        }
    }

    /// <summary>Keeps the servers on this directory from looking at a damaged file at the same time, until it is disposed.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "A request's own thread waits, briefly, while another server sets a file aside.")]
    private FileStream TakeTurnAtDamage(long arrived)
    {
        while (true)
        {
            try
            {
                return new FileStream(Path.Combine(directory, TurnName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) // Another server has its turn.
            {
                if (Left(arrived) <= TimeSpan.Zero)
                    throw new TimeoutException();
                Thread.Sleep(TurnPoll);
            }
        }
    }

    // Named after its content, so the same damage is kept once and other damage never replaces it.
    private void KeepAside(SqliteException damage)
    {
        string kept;
        try
        {
            using (var file = File.OpenRead(path))
                kept = Path.ChangeExtension(path, $"damaged-{Convert.ToHexStringLower(SHA256.HashData(file))[..KeptNameDigits]}");
            File.Move(path, kept, overwrite: true);
        }
        catch (FileNotFoundException)
        {
            return; // Deleted meanwhile: the next connection makes the file anew.
        }
        KeptAside(log, path, damage.Message, kept);
    }

    [LoggerMessage(Level = LogLevel.Error, Message = "{File} is damaged and is kept aside as {Kept}; the server starts again empty. {Reason}")]
    private static partial void KeptAside(ILogger log, string file, string reason, string kept);
}
