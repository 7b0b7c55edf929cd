namespace Vantorin.Game;

/// <summary>Changes the nickname. Forbidden characters get through here; the main screen removes them at its next start.</summary>
public sealed class ChangeNickUIScript : Component
{
    public required TextField NickLabel { get; init; }

    public void ChangeNick()
    {
        switch (NickLabel.Text)
        {
            case { Length: > SetNickUIScript.LongestNick }:
                UtilScript.ShowBlueAlertUI(Caption.NewNickTooLong);
                break;
            case var nick when UtilScript.Cleaned(nick) == "":
                // The main screen would clean it away to nothing at its next start.
                UtilScript.ShowBlueAlertUI(Caption.NickMissing);
                break;
            case var nick:
                PlayerScript.Singleton.Nick = nick;
                PlayerScript.Singleton.Talk(Caption.TalkNickChanged);
                PlayerScript.Singleton.SaveGameData1();
                Node.Close();
                break;
        }
    }

    protected override void OnStart()
    {
        NickLabel.Text = PlayerScript.Singleton.Nick;
        NickLabel.TakeFocus();
    }
}
