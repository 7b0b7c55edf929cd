using SheetTables;

namespace Vantorin.Game;

/// <summary>The one place that chooses between Korean, Japanese and English. An unknown key or id is logged and gives "".</summary>
public sealed partial class LocalizeTextScript
{
    /// <summary>Read anew for every text: nothing is cached for a language.</summary>
    public static Language GetMyLanguage() => Stage.Current.Device.Language;

    public static string GetLocalizeText(string sender) => Pick(Localize_Text.Instance.GetRow(sender), row => (row._kr, row._jp, row._en));

    public static string GetLocalizeTextWithChangeValue(string sender, string value) => GetLocalizeText(sender).Replace("{value}", value);

    private static string Pick<TRow>(TRow? row, Func<TRow, (string Korean, string Japanese, string English)> cells) where TRow : SheetRow
    {
        if (row is null)
            return "";

        return GetMyLanguage() switch
        {
            Language.Korean => cells(row).Korean,
            Language.Japanese => cells(row).Japanese,
            _ => cells(row).English,
        };
    }
}
