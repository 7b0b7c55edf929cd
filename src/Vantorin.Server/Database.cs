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
    private bool hasTables;

    /// <summary>Creates the file and its tables now, where otherwise the first request would.</summary>
    public void Prepare()
    {
        lock (turn)
        {
            using var connection = new SqliteConnection(source);
            Open(connection);
        }
    }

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
            using var connection = new SqliteConnection(source);
            Open(connection);
            using var transaction = connection.BeginTransaction();
            using var command = new SqliteCommand(sql, connection, transaction);
            command.Parameters.AddRange(values.Select((value, i) => new SqliteParameter($"@{i + 1}", value)));
            var result = execute(command);
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Opens the file, and the first time that succeeds, makes the tables that it lacks.</summary>
    private void Open(SqliteConnection connection)
    {
        Directory.CreateDirectory(directory);
        connection.Open();
        if (hasTables)
            return;
        using var schema = new SqliteCommand(Schema, connection);
        schema.ExecuteNonQuery();
        hasTables = true;
    }
}
