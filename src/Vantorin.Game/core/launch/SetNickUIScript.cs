/*
 * Checks the typed nickname and either shows the reason for refusing it or starts the comic and
 * stores the name. The checks are in Refusal, where null means accepted.
 */
namespace Vantorin.Game;

/// <summary>Asks a new player for a nickname.</summary>
public sealed class SetNickUIScript : Component
{
    public const int LongestNick = 10;

    private const int ShortestNick = 3;

    public required TextField NickLabel { get; init; }

    public void SetNick()
    {
        if (Refusal(NickLabel.Text) is { } refusal)
        {
            UtilScript.ShowRedAlertUI(refusal);
            return;
        }

        // Under the comic the field would keep the input method open.
        NickLabel.Active = false;
        TitleUIScript.Instance?.ShowCartoon();
        PlayerScript.SaveFirstNick(NickLabel.Text);
    }

    /// <summary>
    /// Focus is taken whenever the window is shown, while the opening sound belongs to its start.
    /// </summary>
    protected override void OnShow() => NickLabel.TakeFocus();

    protected override void OnStart() => UtilScript.PlaySound("OpenUI");

    /// <summary>
    /// The first match wins, so one reason is given at a time. Lengths 3 to 10 pass both limits;
    /// "NickName" has 8 letters and would pass them too, hence its own case.
    /// </summary>
    private static Caption? Refusal(string nick) => nick switch
    {
        { Length: < ShortestNick } => Caption.NickTooShort,
        "NickName" => Caption.NickMissing,
        { Length: > LongestNick } => Caption.NickTooLong,
        _ when !UtilScript.CheckStr(nick) => Caption.NickForbiddenLetters,
        _ when UtilScript.CheckString(nick, " ") => Caption.NickHasSpace,
        _ => null,
    };
}
