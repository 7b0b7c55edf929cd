using System.Globalization;

namespace Vantorin.Game;

public static class Abridging
{
    // More than any one-line label holds; it spares measuring the rest of an endless text.
    private const int MostLetters = 64;

    /// <summary>Shows on one line a text that may be of any length, cut short with an ellipsis if it does not fit in readable type.</summary>
    public static void ShowAbridged(this Label label, string text)
    {
        var line = new StringInfo(text.ReplaceLineEndings(" "));
        var kept = Math.Min(line.LengthInTextElements, MostLetters);
        label.Text = kept == line.LengthInTextElements ? line.String : Cut(kept);
        while (label.Overflows && kept > 1)
            label.Text = Cut(--kept);

        string Cut(int letters) => line.SubstringByTextElements(0, letters) + "…";
    }
}
