namespace Vantorin.Game;

/// <summary>The launch and system screens.</summary>
internal static class CoreCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene("Title", TitleLayout.Scene);
        catalog.AddScene("Exit", SystemScenesLayout.Exit);
        catalog.AddScene("Err", SystemScenesLayout.Err);
        catalog.AddScene("ResetScene", SystemScenesLayout.Reset);
        catalog.AddScene("AutoSceneMove", SystemScenesLayout.Relay);

        catalog.AddTemplate("UI/SystemAlertUI", AlertLayout.Window);
        catalog.AddTemplate("UI/Tutorial_UI", TutorialLayout.Hint);
        catalog.AddTemplate("UI/Option_UI", OptionLayout.Window);
        catalog.AddTemplate("UI/ChangeNick_UI", NickLayout.Change);
        catalog.AddTemplate("UI/Exit_UI", ExitLayout.Window);
        catalog.AddTemplate("UI/AdsAlertUI", AdsAlertLayout.Window);
#if DEBUG
        catalog.AddTemplate("UI/TestMode_UI", TestModeLayout.Window);
#endif
    }
}
