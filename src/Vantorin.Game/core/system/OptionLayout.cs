namespace Vantorin.Game;

internal static class OptionLayout
{
    private const float RowHeight = 104, TextWidth = 350, ControlWidth = 124, IconSize = 64;

    private static PlayerScript Player => PlayerScript.Singleton;

    public static Node Window()
    {
        var options = new OptionUIScript
        {
            SoundValueLabel = Kit.Text("", 23, 84),
            WinTextLabel = Value(),
            JukchangChallengeLabel = Value(),
            WinningLabel = Value(),
        };
        var nick = Value().Verbatim();
        var speaker = Kit.Icon("SoundOn", IconSize);

        var window = Kit.Window(new Frame(Caption.OptionTitle) { Ribbon = Palette.Purple }, options,
            Row(Kit.Icon("AppIcon", IconSize), Caption.NickTitle, nick,
                Kit.Button("NickChange", Palette.Blue, () => UtilScript.OpenPopup("UI/ChangeNick_UI"), ControlWidth, 76, Kit.Icon("Pencil", 48))),
            Row(speaker, Caption.OptionSound, OnDark(options.SoundValueLabel), Switch(Caption.OptionSound, () => Player.Sound, options.SoundSet)),
            Row(Kit.Icon("Chat", IconSize), Caption.OptionWinText, options.WinTextLabel,
                Switch(Caption.OptionWinText, () => Player.ShowWinText, options.SetShowWinText)),
            Row(Kit.Icon("Spears", IconSize), Caption.OptionChallenge, options.JukchangChallengeLabel,
                Switch(Caption.OptionChallenge, () => Player.JukchangChallenge, options.SetJukchangChallenge)),
            Row(Kit.Icon("Trophy", IconSize), Caption.OptionRecord, options.WinningLabel,
                Kit.Button(Caption.OptionClearRecord, Palette.Gold, options.ResetWinning, ControlWidth, 76)),
            Kit.Row(
                Kit.Button(Caption.OptionMail, "Mail", Palette.Blue, options.SendEmail, Kit.HalfWidth),
                Kit.Button(Caption.ResetTitle, "Trash", Palette.Red, options.ShowResetUI, Kit.HalfWidth)),
#if DEBUG
            Kit.Button(Caption.TestPanelTitle, Palette.Slate, () => UtilScript.OpenPopup("UI/TestMode_UI"), Kit.HalfWidth, Kit.SmallestTarget),
#endif
            Kit.Note($"Vantorin v{SupportMail.Version}", 21));

        options.MainUI = window.Find("Frame")!;
        options.ResetUI = window.Add(ResetQuestion(options));
        return window.With(new EveryFrame(_ => Follow()) { AlsoAtStart = true });

        void Follow() => (nick.Text, speaker.Picture) = (Player.Nick, Player.Sound ? "SoundOn" : "SoundOff");
    }

    private static Node ResetQuestion(OptionUIScript options) =>
        Kit.Window(new Frame(Caption.ResetTitle) { Ribbon = Palette.Red, OnClose = options.HideResetUI }, null,
            new Portrait(Palette.Red, "Boy_Shocked", Caption.ResetLine),
            Kit.Text(Caption.ResetWarning, 28, Kit.ContentWidth, 3),
            Kit.Row(
                Kit.Button(Caption.ResetConfirm, "Trash", Palette.Red, options.ResetMyData, Kit.HalfWidth),
                Kit.Button(Caption.ResetKeep, Palette.Green, options.HideResetUI, Kit.HalfWidth))).Named("ResetUI").Hidden();

    private static Label Value() => Kit.Note("", 22, TextWidth).Aligned(Align.Start);

    /// <summary>For a value in white or grey, which cream would swallow.</summary>
    private static Node OnDark(Label value)
    {
        var pill = new Plate(new(Palette.Ink, 18), value.Width + 16, 36).Holding(value);
        return new Node().Sized(TextWidth, pill.Height).Holding(pill.At((pill.Width - TextWidth) / 2, 0));
    }

    private static Plate Row(Sprite icon, Caption name, Node value, Button control) => Kit.Inset(Kit.ContentWidth, RowHeight,
        Kit.Row(10, icon, Kit.Column(0, Kit.Text(name, 28, TextWidth).Aligned(Align.Start), value), control));

    /// <summary>A knob that slides to the right, on green, while the option is on.</summary>
    private static Button Switch(Caption name, Func<bool> isOn, Action flip)
    {
        const float Travel = 28, Speed = 600;
        var green = new Plate(Kit.Outlined(Palette.Green.Face, 30, 5), ControlWidth - 8, 60);
        var knob = new Plate(Kit.Raised(Palette.Paper, 34), 68, 68).At(isOn() ? Travel : -Travel, 0);
        return Kit.TouchArea(name.Name, ControlWidth, 76, flip)
            .Holding(new Plate(Kit.Outlined(Palette.Muted, 30, 5), green.Width, green.Height), green, knob)
            .With(new EveryFrame(Slide) { AlsoAtStart = true });

        void Slide(float seconds)
        {
            knob.X = Math.Clamp(knob.X + (isOn() ? Speed : -Speed) * seconds, -Travel, Travel);
            green.Alpha = (knob.X + Travel) / (2 * Travel);
        }
    }
}
