using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Vantorin.Server;

/// <summary>
/// Every change leaves a receipt in its own transaction, so that where SQLite reports a commit as failed the file can say whether
/// it was made.
/// </summary>
internal sealed partial class Database
{
    // Far more than a second server can commit between a commit that failed here and the look at its receipt.
    private const int KeptReceipts = 1000;
    private const int ReceiptBytes = 16;

    private static byte[] LeaveReceipt(SqliteConnection connection, SqliteTransaction transaction)
    {
        var receipt = RandomNumberGenerator.GetBytes(ReceiptBytes);
        using var command = new SqliteCommand(
            "INSERT INTO receipts (token) VALUES (@1); DELETE FROM receipts WHERE id <= last_insert_rowid() - @2", connection, transaction);
        command.Parameters.AddRange([new("@1", receipt), new SqliteParameter("@2", KeptReceipts)]);
        command.ExecuteNonQuery();
        return receipt;
    }

    private bool Holds(byte[] receipt, long arrived)
    {
        try
        {
            return Attempt(new Request<bool>("SELECT count(*) FROM receipts WHERE token = @1", [receipt],
                command => (long)command.ExecuteScalar()! > 0, Writes: false), arrived);
        }
        catch (Exception unknown) when (unknown is SqliteException or TimeoutException)
        {
            // Neither "done" nor "not done" would be true, and a request answered as failed would be made again.
            throw new IOException("Whether a change was made cannot be told.", unknown);
        }
    }
}
