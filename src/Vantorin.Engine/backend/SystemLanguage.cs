/*
 * Picks the game's language from the system's preferred locale, with English for a missing locale
 * or any other language.
 */
using static SDL.SDL3;

namespace Vantorin.Engine;

internal static class SystemLanguage
{
    /// <summary>
    /// In order of precedence: the first that is set and not empty wins.
    /// </summary>
    private static readonly string[] PosixVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>On Linux the environment decides, whether or not the locale it names is installed.</summary>
    public static Language Read() => FromLocale(OperatingSystem.IsLinux() ? FromEnvironment(Environment.GetEnvironmentVariable) : Preferred());

    public static string? FromEnvironment(Func<string, string?> variable) =>
        PosixVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));

    /// <summary>
    /// Only the part before the first separator counts, in lower case: "ko_KR.UTF-8" gives "ko".
    /// </summary>
    public static Language FromLocale(string? locale) => locale?.Split('_', '-', '.')[0] switch
    {
        "ko" => Language.Korean,
        "ja" => Language.Japanese,
        _ => Language.English,
    };

    private static unsafe string? Preferred()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        // The list can go now, as the name was already copied into a managed string.
        SDL_free(locales);
        return first;
    }
}
