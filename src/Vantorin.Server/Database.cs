using System.Diagnostics.CodeAnalysis;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Vantorin.Server;

/// <summary>
/// The server's state: one SQLite file, open only during a request. Values are always bound, as @1, @2 and so on.
/// A request is done once or not at all, and answered well within the game's wait, even where the file is deleted, damaged, locked
/// by another program or shared with a second server on the same directory.
/// </summary>
internal sealed partial class Database(string directory, ILogger log)
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS team_counts (id INTEGER PRIMARY KEY CHECK (id = 1), counts TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS board (id INTEGER PRIMARY KEY, entry TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS redeemed (code TEXT NOT NULL, player TEXT NOT NULL, PRIMARY KEY (code, player));
        CREATE TABLE IF NOT EXISTS receipts (id INTEGER PRIMARY KEY, token BLOB NOT NULL);
        """;

    private const string FileName = "server.db";

    // For a file deleted under a request, and deleted again under the request made anew.
    private const int Attempts = 3;

    // The game gives up on a request after 10 s, and SQLite counts its waits in whole seconds.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(4);

    [SuppressMessage("ApiDesign", "RS0030", Justification = "SQLite waits for a file in real time, whatever clock the server's dates follow.")]
    private static readonly TimeProvider RealTime = TimeProvider.System;

    private readonly string path = Path.Combine(directory, FileName);
    private readonly string source =
        new SqliteConnectionStringBuilder { DataSource = Path.Combine(directory, FileName), Pooling = false }.ToString();

    // Queueing here is quicker than SQLite's own way of waiting, which is to sleep and try again.
    private readonly Lock turn = new();

    /// <summary>Creates the file and its tables now, where otherwise the first request would.</summary>
    public void Prepare() => Texts("SELECT name FROM sqlite_schema");

    /// <summary>Runs statements as one transaction and gives the number of rows they changed.</summary>
    public int Change(string sql, params object[] values) =>
        Run(new Request<int>(sql, values, command => command.ExecuteNonQuery(), Writes: true));

    /// <summary>The first column of every row of a query.</summary>
    public List<string> Texts(string sql, params object[] values) => Run(new Request<List<string>>(sql, values, command =>
    {
        using var rows = command.ExecuteReader();
        List<string> texts = [];
        while (rows.Read())
            texts.Add(rows.GetString(0));
        return texts;
    }, Writes: false));

    /// <exception cref="TimeoutException">The file stayed busy, and nothing of the request was done.</exception>
    private T Run<T>(Request<T> request)
    {
        var arrived = RealTime.GetTimestamp();
        try
        {
            if (!turn.TryEnter(Patience))
                throw new TimeoutException();
            try
            {
                return Make(request, arrived);
            }
            finally
            {
                turn.Exit();
            }
        }
        catch (Exception busy) when (busy is TimeoutException || busy is SqliteException failure && IsBusy(failure))
        {
            Busy(log, path, Patience.TotalSeconds);
            throw new TimeoutException($"{FileName} is busy.", busy);
        }
    }

    private T Make<T>(Request<T> request, long arrived)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return Attempt(request, arrived);
            }
            catch (SqliteException damage) when (IsDamage(damage))
            {
                return AfterDamage(request, arrived);
            }
            catch (SqliteException failure) when (!IsBusy(failure) && attempt < Attempts)
            {
                // Nothing of the request was written, so it may be made again. A file deleted under it is made anew.
            }
        }
    }

    /// <summary>Makes the request once, on a new connection.</summary>
    /// <exception cref="SqliteException">Nothing of the request was written.</exception>
    private T Attempt<T>(Request<T> request, long arrived)
    {
        Directory.CreateDirectory(directory);
        T result = default!;
        byte[]? receipt = null;
        var committing = false;
        try
        {
            using var connection = new SqliteConnection(source);
            connection.Open();
            connection.DefaultTimeout = SecondsLeft(arrived);
            using var transaction = connection.BeginTransaction();

            // Every time, not once: the file may have been deleted since the last request.
            using (var schema = new SqliteCommand(Schema, connection, transaction))
                schema.ExecuteNonQuery();
            using (var command = new SqliteCommand(request.Sql, connection, transaction))
            {
                command.Parameters.AddRange(request.Values.Select((value, i) => new SqliteParameter($"@{i + 1}", value)));
                result = request.Execute(command);
            }
            if (request.Writes)
                receipt = LeaveReceipt(connection, transaction);

            connection.DefaultTimeout = SecondsLeft(arrived);
            committing = true;
            transaction.Commit();
            return result;
        }
        catch (SqliteException) when (committing && receipt is null)
        {
            // The rows were read whole before the commit, whatever became of the tables that it would have made.
            return result;
        }
        catch (SqliteException failure) when (committing && receipt is not null && !IsBusy(failure))
        {
            // SQLite cannot always tell whether a commit that failed was made: one whose journal was deleted under it was.
            // The file can, once this connection has let go of it and any journal left behind has been played back.
            if (Holds(receipt, arrived))
                return result;
            throw;
        }
    }

    private static TimeSpan Left(long arrived) => Patience - RealTime.GetElapsedTime(arrived);

    private static int SecondsLeft(long arrived) =>
        Left(arrived) is var left && left > TimeSpan.Zero ? (int)Math.Ceiling(left.TotalSeconds) : throw new TimeoutException();

    private static bool IsBusy(SqliteException failure) => failure.SqliteErrorCode is SQLITE_BUSY or SQLITE_LOCKED;

    // Only what SQLite calls damage: a file that is busy, locked or read-only is whole.
    private static bool IsDamage(SqliteException failure) => failure.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB;

    [LoggerMessage(Level = LogLevel.Warning, Message = "{File} stayed busy for {Seconds} s, so a request was refused and nothing of it was done.")]
    private static partial void Busy(ILogger log, string file, double seconds);

    private sealed record Request<T>(string Sql, object[] Values, Func<SqliteCommand, T> Execute, bool Writes);
}
