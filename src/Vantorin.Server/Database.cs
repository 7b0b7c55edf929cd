using Microsoft.Data.Sqlite;

namespace Vantorin.Server;

/// <summary>The server's state: one SQLite file, open only during a request. Values are always bound, as @1, @2 and so on.</summary>
internal sealed class Database(string directory)
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS team_counts (id INTEGER PRIMARY KEY CHECK (id = 1), counts TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS board (id INTEGER PRIMARY KEY, entry TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS redeemed (code TEXT NOT NULL, player TEXT NOT NULL, PRIMARY KEY (code, player));
        """;

    private readonly string source =
        new SqliteConnectionStringBuilder { DataSource = Path.Combine(directory, "server.db"), Pooling = false }.ToString();

    // Queueing here is quicker than SQLite's own way of waiting, which is to sleep and try again.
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
    }
}
