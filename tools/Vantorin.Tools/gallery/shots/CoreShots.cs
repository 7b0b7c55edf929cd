namespace Vantorin.Tools;

/// <summary>The launch and system screens.</summary>
internal sealed class CoreShots : IShots
{
    private const string WidestNick = "가나다라마바사아자차";

    /// <summary>The numbers of panels at which the comic is shown.</summary>
    private static readonly int[] ComicStops = [1, 2, 4, 6, 8];

    public IEnumerable<Shot> Shots =>
    [
        new("Title_Opening", language => TestGame.OnTitle(language).Then(game => game.Wait(1.7f))),
        new("Title", language => Title(language, returning: true)),
        new("Title_Notice", language => Title(language, returning: true).Then(game => game.Click("NoticeTitle"))),
        new("Title_Privacy", language => Title(language).Then(game => game.Click("TitleStart"))),
        new("Title_Permissions", language => Title(language).Then(game => game.Click("TitleStart", "PermissionTitle"))),
        new("Title_Nick", language => Title(language).Then(game => game.Click("TitleStart", "PrivacyAgree"))),
        .. ComicStops.Select(panels => new Shot($"Title_Comic_{panels}", language => Comic(language, panels))),
        new("Tutorial_UI", language => TestGame.OnMainScreen(language: language).Then(game => game.Wait(1))),
        new("SystemAlertUI", language => Playing(language).Then(game => Alert(game, UtilScript.ShowBlueAlertUI, Caption.NickCleaned))),
        new("SystemAlertUI_Red", language => Playing(language).Then(game => Alert(game, UtilScript.ShowRedAlertUI, Caption.SaveRestored))),
        new("Option_UI", language => Opened(language, "UI/Option_UI")),
        new("Option_UI_Off", language => Opened(language, "UI/Option_UI")
            .Then(game => game.Click("OptionSound", "OptionWinText", "OptionChallenge"))),
        new("Option_UI_Reset", language => Opened(language, "UI/Option_UI").Then(game => game.Click("ResetTitle"))),
        new("ChangeNick_UI", language => Opened(language, "UI/ChangeNick_UI")),
        new("Exit_UI", language => Opened(language, "UI/Exit_UI")),
        new("Exit", language => Opened(language, "UI/Exit_UI").Then(game => game.Click("ExitQuit"))),
        new("Exit_UI_Unsaved", language => Opened(language, "UI/Exit_UI").Then(game =>
        {
            // A folder where the store writes its draft makes every save fail.
            Directory.CreateDirectory(Path.Combine(game.Settings.DataDirectory, "save.draft"));
            game.Click("ExitQuit");
            game.Wait(1);
        })),
        new("ResetScene", language => Opened(language, "UI/Option_UI").Then(game => game.Click("ResetTitle", "ResetConfirm"))),
        new("Err", language => Playing(language).Then(game => Load(game, "Err", frames: 40))),
        new("AutoSceneMove", language => Playing(language).Then(game => Load(game, "AutoSceneMove", frames: 1))),
        new("Refused", language => Refused(language, Caption.DataDirectoryUnwritable, "/home/player/.local/share/Vantorin")),
        new("Refused_Running", language => Refused(language, Caption.DataDirectoryInUse, "/media/player/USB STICK/Games/Vantorin/second-career")),
        new("Refused_Unreadable", language => Refused(language, Caption.SaveFileUnreadable, @"C:\Users\player\AppData\Local\Vantorin\save.store")),
#if DEBUG
        new("TestMode_UI", language => Opened(language, "UI/TestMode_UI").Then(game => game.Click("FPS", "Coin"))),
#endif
    ];

    private static TestGame Title(Language language, bool returning = false)
    {
        var game = new TestGame(language);
        game.Launch(() => game.Services.Preferences.Set(PlayerScript.NickKey, returning ? TestGame.Nick : ""));
        return game.Then(game => game.Wait(6));
    }

    private static TestGame Comic(Language language, int panels) => Title(language).Then(game =>
    {
        game.Click("TitleStart", "PrivacyAgree");
        game.Type(TestGame.Nick);
        game.Click("Confirm");
        for (var shown = 1; shown < panels; shown++)
        {
            game.Wait(1.2f);
            game.Click("NextCut");
        }

        // The last panel leads on by itself before a hint could show.
        if (panels < game.The<CartoonUIScript>().CutList.Length)
            game.Wait(1.5f);
    });

    private static TestGame Playing(Language language) => TestGame.OnMainScreen(
        player => (player.Nick, player.TotalPhysical, player.WinCount, player.LoseCount) = (WidestNick, 1, 2, 1), language);

    private static TestGame Opened(Language language, string window) => Playing(language).Then(game => game.Open(window));

    private static void Alert(TestGame game, Action<string> show, Caption text)
    {
        show(text);
        game.Wait(1);
    }

    /// <summary>The window of a launch that could not use its data directory, on the stage that opens only for it.</summary>
    private static TestStage Refused(Language language, Caption why, string path) =>
        new TestStage(language, RefusalLayout.Catalog(told => why.In(told, path))).Then(stage =>
        {
            stage.Stage.LoadScene(RefusalLayout.SceneName);
            stage.Wait(1);
        });

    private static void Load(TestGame game, string scene, int frames)
    {
        game.Stage.LoadScene(scene);
        game.Step(frames);
    }
}
