using SheetTables;

namespace Vantorin.Game;

// Carried by a label whose text is a key, it replaces the key by its text.
public sealed partial class LocalizeTextScript : Component
{
    private const string KeyPrefix = "string";

    /// <summary>Translates the label if it holds a key. Any other text stays as it is.</summary>
    public void ChangeAgain()
    {
        if (Node is Label label && label.Text.StartsWith(KeyPrefix, StringComparison.Ordinal)
            && Localize_Text.Instance.GetRow(label.Text) is not null)
        {
            label.Text = GetLocalizeText(label.Text);
        }
    }

    /// <summary>Translates in the next frame, for a key that is set later in this one.</summary>
    public IEnumerable<Wait> wait()
    {
        yield return Wait.Frame;
        ChangeAgain();
    }

    protected override void OnCreate() => ChangeAgain();
}
