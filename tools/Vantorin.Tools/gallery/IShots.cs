namespace Vantorin.Tools;

/// <summary>A picture for the gallery. <paramref name="Play"/> launches a game in the given language and plays it to the moment wanted.</summary>
internal sealed record Shot(string Name, Func<Language, HeadlessHost> Play);

/// <summary>One subsystem's pictures. The gallery finds every class that has this interface.</summary>
internal interface IShots
{
    IEnumerable<Shot> Shots { get; }
}

internal static class ShotScripting
{
    /// <summary>Plays on, and hands the game back for its picture.</summary>
    public static T Then<T>(this T game, Action<T> play) where T : HeadlessHost
    {
        play(game);
        return game;
    }
}
