using System.Globalization;

namespace Vantorin.Server;

/// <summary>How many players have joined each team. Clients rewrite the text whole, and the last write stands.</summary>
internal sealed class TeamCounts(Database database)
{
    public const string FileName = "vantorin_team_count.txt";

    public Reply Read() => new(database.Texts("SELECT counts FROM team_counts").SingleOrDefault("0,0,0"));

    public Reply Write(Fields form)
    {
        // The sender names a file, but no name other than this one is ever accepted, and no name ever reaches the disk.
        if (form["file"] != FileName)
            throw new BadHttpRequestException("That file cannot be written.");
        if (form["data"].Split(',') is not { Length: 3 } counts || !counts.All(IsCount))
            throw new BadHttpRequestException("The counts must be three numbers, none negative.");

        database.Change("REPLACE INTO team_counts VALUES (1, @1)", form["data"]);
        return Reply.Done;
    }

    private static bool IsCount(string text) => text.All(char.IsAsciiDigit) && long.TryParse(text, CultureInfo.InvariantCulture, out _);
}
