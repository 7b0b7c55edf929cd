namespace Vantorin.Game;

/// <summary>The first scene. It lets a known player straight in, and leads a new one through privacy notice, nickname and comic.</summary>
public sealed class TitleUIScript : Component
{
    public const float LogoSeconds = 3;

    private const float RevealSeconds = 2;

    public static TitleUIScript? Instance => Stage.Find<TitleUIScript>();

    public required Node TitleBtn { get; init; }

    /// <summary>The opening card, which fades to reveal the title.</summary>
    public required Node Logo { get; init; }

    /// <summary>The stage behind the opening card, shown when the card begins to fade.</summary>
    public required Node Arena { get; init; }

    /// <summary>The title art for Korean.</summary>
    public required Node title_01 { get; init; }

    /// <summary>The title art for every other language.</summary>
    public required Node title_02 { get; init; }

    public required Label NoticeLabel { get; init; }
    public Node NoticeUI { get; set; } = null!;
    public required Node gdprUI { get; init; }
    public required Node NickUI { get; init; }
    public required Node cartoonUI { get; init; }

    /// <summary>
    /// False on the first run only. A stored nickname says that it is over, and so does a stored game: its nickname may have been
    /// cleaned away to nothing.
    /// </summary>
    public static bool CheckNickName() => Services.Current.Preferences.Get(PlayerScript.NickKey) != "" || PlayerScript.IsStored;

    public void TouchTitleBtn() => EnterOrShow(gdprUI);

    public void TouchNoticeBtn()
    {
        NoticeUI.Active = false;
        EnterOrShow(NickUI);
    }

    public void ShowNickUI() => NickUI.Active = true;

    public void ShowCartoon() => cartoonUI.Active = true;

    protected override void OnCreate()
    {
        Services.Current.Mobile.Initialise();
        Stage.Find<SoundMgrScript>()?.Muted = !PlayerScript.PeekSoundOption();
    }

    protected override void OnStart() => Run(Intro());

    private static void EnterOrShow(Node firstRunStep)
    {
        if (CheckNickName())
            Stage.LoadScene("MainScene");
        else
            firstRunStep.Active = true;
    }

    private IEnumerable<Wait> Intro()
    {
        NoticeLabel.Text = Content.Text("Notice").Trim();
        Logo.Active = true;
        title_01.Active = Stage.Device.Language == Language.Korean;
        title_02.Active = !title_01.Active;

        yield return Wait.Seconds(LogoSeconds);
        // Until now the card hid it whole, and the first frame need not wait for its art.
        Arena.Active = true;
        Logo.Get<FadeTween>()!.Play();
        yield return Wait.Seconds(RevealSeconds);
        TitleBtn.Active = true;

        // A lost file takes the nickname with it, and the player should know why before being asked for a new one.
        PlayerScript.ReportDamage();
    }
}
