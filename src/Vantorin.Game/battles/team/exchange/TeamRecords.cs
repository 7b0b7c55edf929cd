namespace Vantorin.Game;

// The server's two records. The field names are the keys of its JSON, in which gold is a text.

/// <summary>The running battle and the one before it. A code is the yyyyMMddHH at which the battle began.</summary>
public sealed class TeamBattleStatData
{
    public const int NoBattle = -1;

    public int CurrentTeamBattleCode;
    public int LastTeamBattleCode;
    public string?[] LastTeamGold = new string?[Teams.Count];

    public long[] FinalGold() => [.. LastTeamGold.Select(TeamReplies.Gold)];
}

/// <summary>How the running battle stands.</summary>
public sealed class ServerTeamGoldData
{
    public ServerTeamData[] Team = Teams.Each(_ => new ServerTeamData());
}

public sealed class ServerTeamData
{
    public string? Gold;
    public string? LastUser;
}

/// <summary>The server's day of the month, in two digits, and its hour.</summary>
public readonly record struct ServerStamp(string Day, int Hour);
