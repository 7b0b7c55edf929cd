/*
 * Flips the player's options and shows their state in labels that OptionLayout creates and hands
 * over. Each switch changes the player first and then calls ShowLabels, which rewrites all four
 * texts from the player, so nothing is cached here. The two panels are shown in turn, never
 * together, by ShowResetUI and HideResetUI.
 */
namespace Vantorin.Game;

/// <summary>The options window, with the question before a data reset as its second panel.</summary>
public sealed class OptionUIScript : Component
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public required Label SoundValueLabel { get; init; }
    public required Label WinningLabel { get; init; }
    public required Label JukchangChallengeLabel { get; init; }
    public required Label WinTextLabel { get; init; }
    /// <summary>
    /// OptionLayout sets this and ResetUI after the window is built, because both nodes come from
    /// that window. Until then they are null, and switching panels would throw.
    /// </summary>
    public Node MainUI { get; set; } = null!;
    public Node ResetUI { get; set; } = null!;

    private static PlayerScript Player => PlayerScript.Singleton;

    public void SoundSet()
    {
        Player.Sound = !Player.Sound;
        Player.SetSoundValue();
        ShowLabels();
        Player.SaveGameData1();
    }

    public void SetShowWinText()
    {
        Player.ShowWinText = !Player.ShowWinText;
        ShowLabels();
    }

    public void SetJukchangChallenge()
    {
        Player.JukchangChallenge = !Player.JukchangChallenge;
        ShowLabels();
    }

    /// <summary>
    /// The window closes at the end, so its own win rate label needs no refresh here.
    /// </summary>
    public void ResetWinning()
    {
        (Player.WinCount, Player.LoseCount) = (0, 0);
        Player.TotalResetCount = Saturating.Add(Player.TotalResetCount, 1);
        ObjMgrScript.Instance?.ShowBattleInfoLabel();
        Node.Destroy();
    }

    public void ShowResetUI() => (MainUI.Active, ResetUI.Active) = (false, true);

    public void HideResetUI() => (MainUI.Active, ResetUI.Active) = (true, false);

    public void ResetMyData()
    {
        PlayerScript.Erase();
        Stage.LoadScene("ResetScene");
    }

    public void SendEmail() => Services.Current.Links.Open(SupportMail.Link(Player));

    protected override void OnStart() => ShowLabels();

    private void ShowLabels()
    {
        // The percent sign is plain text and multiplies nothing, so a WinRate of 62.5 shows as
        // 62.5%.
        WinningLabel.Text = $"{Caption.WinRate} {Player.WinRate:0.0}%";
        SoundValueLabel.Text = Player.Sound ? Caption.On : Caption.Off;
        SoundValueLabel.Color = Player.Sound ? Color.White : Grey;
        JukchangChallengeLabel.Text = Player.JukchangChallenge ? Caption.ChallengesOn : Caption.ChallengesOff;
        WinTextLabel.Text = Player.ShowWinText ? Caption.WinTextsOn : Caption.WinTextsOff;
    }
}
