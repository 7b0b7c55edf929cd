using System.Buffers;

namespace Vantorin.Game;

// Checks on what the player types.
public static partial class UtilScript
{
    /// <summary>Kept out of nicknames and victory texts, which end up in mark-up and in requests to the server.</summary>
    public const string ForbiddenCharacters = "?/\\\"}{:~`,.@^*[]";

    private static readonly SearchValues<char> Forbidden = SearchValues.Create(ForbiddenCharacters);

    /// <summary>True when the text is free of forbidden characters.</summary>
    public static bool CheckStr(string text) => !text.AsSpan().ContainsAny(Forbidden);

    /// <summary>The text with every forbidden character taken out.</summary>
    public static string Cleaned(string text) => string.Concat(text.Where(letter => !ForbiddenCharacters.Contains(letter)));

    public static bool CheckString(string text, string piece) => text.Contains(piece);

    public static void ClearWinText() => Player.WinText = Cleaned(Player.WinText);
}
