using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Vantorin.Server;

/// <summary>The server's state: one SQLite file, open only during a request. Values are always bound, as @1, @2 and so on.</summary>
internal sealed partial class Database(string directory, ILogger log)
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS team_counts (id INTEGER PRIMARY KEY CHECK (id = 1), counts TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS board (id INTEGER PRIMARY KEY, entry TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS redeemed (code TEXT NOT NULL, player TEXT NOT NULL, PRIMARY KEY (code, player));
        """;

    private const string FileName = "server.db";
    private const int KeptNameDigits = 8;

    private readonly string path = Path.Combine(directory, FileName);
    private readonly string source =
        new SqliteConnectionStringBuilder { DataSource = Path.Combine(directory, FileName), Pooling = false }.ToString();

    // Queueing here is quicker than SQLite's own way of waiting, which is to sleep and try again. It also keeps a damaged file
    // from being set aside twice, or a fresh one in its place.
    private readonly Lock turn = new();

    /// <summary>Creates the file and its tables now, where otherwise the first request would.</summary>
    public void Prepare() => Change(Schema);

    /// <summary>Runs statements as one transaction and gives the number of rows they changed.</summary>
    public int Change(string sql, params object[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    /// <summary>The first column of every row of a query.</summary>
    public List<string> Texts(string sql, params object[] values) => Run(sql, values, command =>
    {
        using var rows = command.ExecuteReader();
        List<string> texts = [];
        while (rows.Read())
            texts.Add(rows.GetString(0));
        return texts;
    });

    private T Run<T>(string sql, object[] values, Func<SqliteCommand, T> execute)
    {
        lock (turn)
        {
            try
            {
                return Attempt(sql, values, execute);
            }
            catch (SqliteException damage) when (damage.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB)
            {
                KeepAside(damage);
            }
            catch (SqliteException failure) when (failure.SqliteErrorCode is SQLITE_READONLY or SQLITE_IOERR)
            {
                // What a request gets whose file was deleted while it had it open. A new connection makes the file anew.
            }
            return Attempt(sql, values, execute);
        }
    }

    private T Attempt<T>(string sql, object[] values, Func<SqliteCommand, T> execute)
    {
        Directory.CreateDirectory(directory);
        using var connection = new SqliteConnection(source);
        connection.Open();
        using var transaction = connection.BeginTransaction();

        // Every time, not once: the file may have been deleted since the last request.
        using var schema = new SqliteCommand(Schema, connection, transaction);
        schema.ExecuteNonQuery();

        using var command = new SqliteCommand(sql, connection, transaction);
        command.Parameters.AddRange(values.Select((value, i) => new SqliteParameter($"@{i + 1}", value)));
        var result = execute(command);
        transaction.Commit();
        return result;
    }

    // Named after its content, so the same damage is kept once and other damage never replaces it.
    private void KeepAside(SqliteException damage)
    {
        string kept;
        using (var file = File.OpenRead(path))
            kept = Path.ChangeExtension(path, $"damaged-{Convert.ToHexStringLower(SHA256.HashData(file))[..KeptNameDigits]}");
        File.Move(path, kept, overwrite: true);
        KeptAside(log, path, damage.Message, kept);
    }

    [LoggerMessage(Level = LogLevel.Error, Message = "{File} is damaged and is kept aside as {Kept}; the server starts again empty. {Reason}")]
    private static partial void KeptAside(ILogger log, string file, string reason, string kept);
}
