namespace Vantorin.Game;

/// <summary>A made-up player to fight with or against.</summary>
public sealed class AnotherPlayer
{
    public string Name = "";

    /// <summary>The decimal digits of a 64-bit amount.</summary>
    public string Physical = "";

    public int MouseCode;
    public int HandCode;
    public string? WinText;

    internal static AnotherPlayer[] Blanks(int count) => [.. Enumerable.Range(0, count).Select(_ => new AnotherPlayer())];
}

/// <summary>The line-up of a lane battle: the opponents of the three lanes, then their allies.</summary>
public sealed class ServerData
{
    public readonly AnotherPlayer[] Player = AnotherPlayer.Blanks(6);
}

/// <summary>The players among whom a duel finds its opponent.</summary>
public sealed class JukchangPlayerData
{
    public readonly AnotherPlayer[] Player = AnotherPlayer.Blanks(15);
}
