namespace Vantorin.Game;

public static partial class UtilScript
{
    /// <summary>Tells the player something, given as a finished text or as a text key.</summary>
    public static void ShowBlueAlertUI(string text) => ShowAlert(AlertType.Blue, text, "Done");

    /// <summary>With a picture that comes and goes with the alert.</summary>
    public static void ShowBlueAlertUI(string text, Node picture) => ShowAlert(AlertType.Blue, text, "Done").Illustrate(picture);

    /// <summary>Refuses the player something, given as a finished text or as a text key.</summary>
    public static void ShowRedAlertUI(string text) => ShowAlert(AlertType.Red, text, "Err");

    /// <summary>Plays an effect sound, if the scene has a sound manager.</summary>
    public static void PlaySound(string name) => GetObjectScript.Singleton._SoundMgr?.Get<SoundMgrScript>()?.PlayEffectSound(name);

    /// <summary>Opens a window on the scene's popup layer.</summary>
    public static Node OpenPopup(string path) => SimpleScript.MakeObjectWithParent(path, GetObjectScript.Singleton._PopupUI);

    internal static string Translated(string textOrKey) =>
        textOrKey.Contains("string_text") ? LocalizeTextScript.GetLocalizeText(textOrKey) : textOrKey;

    private static RedAlertUIScript ShowAlert(AlertType type, string text, string sound)
    {
        var alert = OpenPopup("UI/SystemAlertUI").Get<RedAlertUIScript>()!;
        alert.SetText(type, Translated(text));
        PlaySound(sound);
        return alert;
    }
}
