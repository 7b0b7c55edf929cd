namespace Vantorin.Game;

/// <summary>The main screen and its windows.</summary>
internal static class MainScreenCatalog
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddScene("MainScene", MainScene);
        catalog.AddTemplate("UI/Shop_Menu_UI", MenuWindowsLayout.Shop);
        catalog.AddTemplate("UI/Life_Menu_UI", MenuWindowsLayout.Life);
    }

    // The manager starts before the widgets do, so that they show the tier it may just have raised.
    private static Node MainScene()
    {
        var screen = new ObjMgrScript();
        return Kit.Scene(SoundMgrScript.HomeMusic,
            PlayerScript.Build(),
            new Node("ObjMgr").With(screen),
            new Node("Background").With(new BackGroundScript(new Sprite("Boy"))),
            MenuBarLayout.Tabs(screen),
            MenuBarLayout.Tiles(screen),
            HudLayout.Strip(screen),
            HudLayout.Counter(screen),
            screen.AdsPhysicalIcon,
            screen.PopUpUI.Named("PopUpUI"));
    }
}
