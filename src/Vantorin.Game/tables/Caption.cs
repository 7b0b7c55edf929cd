using System.Globalization;

namespace Vantorin.Game;

/// <summary>
/// A text of the game under a readable name. Every row of Localize_Text.tsv that fills the column "#caption" becomes a static
/// member: <c>Caption.Confirm</c>.
/// </summary>
public readonly partial record struct Caption(string Name, string Key)
{
    /// <summary>Stands in all three cells of a key that nothing uses. It must never reach the screen.</summary>
    public const string SpareMark = "(spare)";

    /// <summary>The text in the device's language.</summary>
    public string Text => LocalizeTextScript.GetLocalizeText(Key);

    /// <summary>The text in a language of choice, with its "{0}" filled in, as plain text for a window of the system's own.</summary>
    public string In(Language language, object argument)
    {
        var text = LocalizeTextScript.GetLocalizeText(Key, language).Replace(@"\n", "\n", StringComparison.Ordinal);
        return string.Format(CultureInfo.InvariantCulture, text, argument);
    }

    public static implicit operator string(Caption caption) => caption.Text;

    /// <summary>The text with its "{value}" filled in.</summary>
    public string With(string value) => LocalizeTextScript.GetLocalizeTextWithChangeValue(Key, value);

    /// <summary>The text with its "{0}" filled in.</summary>
    public string Format(object argument) => string.Format(CultureInfo.InvariantCulture, Text, argument);

    public override string ToString() => Text;
}
