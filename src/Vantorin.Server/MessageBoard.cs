namespace Vantorin.Server;

/// <summary>The shared board: one line per post, the newest first.</summary>
internal sealed class MessageBoard(Database database)
{
    private const int Kept = 20;

    public Reply Read() => new(string.Join('\n', database.Texts("SELECT entry FROM board ORDER BY id DESC")));

    public Reply Post(Fields form)
    {
        // A line break would let one post pose as several.
        var entry = form["data"].ReplaceLineEndings(" ");
        if (string.IsNullOrWhiteSpace(entry))
            throw new BadHttpRequestException("The entry is empty.");

        database.Change("INSERT INTO board (entry) VALUES (@1); DELETE FROM board WHERE id <= last_insert_rowid() - @2", entry, Kept);
        return Reply.Done;
    }
}
