namespace Vantorin.Engine;

/// <summary>The program cannot start. The message is one line, written for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>
    /// The refusal in the player's language, for one that the player meets without a console, such as a data directory that cannot
    /// be written. Null where the message is for whoever typed the command.
    /// </summary>
    public Func<Language, string>? Telling { get; init; }
}
