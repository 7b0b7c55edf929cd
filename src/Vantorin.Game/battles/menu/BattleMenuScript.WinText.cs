namespace Vantorin.Game;

// The victory text and its editor.
public sealed partial class BattleMenuScript
{
    private const int LongestWinText = 14;

    public required Label WinTextLabel { get; init; }
    public required TextField WinTextField { get; init; }
    public Node ChangeWinTextUI { get; set; } = new();

    /// <summary>Points the editor out until it has been opened.</summary>
    public required Node HereObj { get; init; }

    public void ShowChangeWinTextUI()
    {
        (HereObj.Active, ChangeWinTextUI.Active) = (false, true);
        // The word for "empty" is the field's placeholder, and need not be deleted first.
        WinTextField.Text = Player.WinText == WinTextField.Placeholder ? "" : Player.WinText;
        WinTextField.TakeFocus();
    }

    public void SaveWinText()
    {
        var text = WinTextField.Text;
        if (text.Length > LongestWinText)
        {
            UtilScript.ShowRedAlertUI(Caption.WinTextTooLong);
        }
        else if (!UtilScript.CheckStr(text))
        {
            UtilScript.ShowRedAlertUI(Caption.WinTextForbiddenLetters);
        }
        else
        {
            ChangeWinTextUI.Active = false;
            Player.WinText = text;
            UtilScript.ShowBlueAlertUI(Caption.WinTextSet);
            SetWinText();
        }
    }

    private void SetWinText()
    {
        if (Player.WinText == "")
            Player.WinText = Caption.WinTextEmpty;
        WinTextLabel.Text = Player.WinText;
    }
}
