using SheetTables;

namespace Vantorin.Game;

/// <summary>The one place that chooses between Korean, Japanese and English. An unknown key or id is logged and gives "".</summary>
public sealed partial class LocalizeTextScript
{
    /// <summary>Read anew for every text: nothing is cached for a language.</summary>
    public static Language GetMyLanguage() => Stage.Current.Device.Language;

    public static string GetLocalizeText(string sender) => GetLocalizeText(sender, GetMyLanguage());

    /// <summary>The text of a key in a language of choice, for the few words that are said where no stage runs.</summary>
    public static string GetLocalizeText(string sender, Language language) =>
        Pick(Localize_Text.Instance.GetRow(sender), row => (row._kr, row._jp, row._en), language);

    public static string GetLocalizeTextWithChangeValue(string sender, string value) => GetLocalizeText(sender).Replace("{value}", value);

    private static string Pick<TRow>(TRow? row, Func<TRow, (string Korean, string Japanese, string English)> cells) where TRow : SheetRow =>
        Pick(row, cells, GetMyLanguage());

    private static string Pick<TRow>(TRow? row, Func<TRow, (string Korean, string Japanese, string English)> cells, Language language)
        where TRow : SheetRow
    {
        if (row is null)
            return "";

        return language switch
        {
            Language.Korean => cells(row).Korean,
            Language.Japanese => cells(row).Japanese,
            _ => cells(row).English,
        };
    }
}
