/*
 * Ties the names of the main scene and its popups to the methods that build them. Register hands
 * over the methods themselves, not finished nodes. MainScene makes one ObjMgrScript and passes it
 * to most of the layouts, so the widgets share its state.
 */
namespace Vantorin.Game;

/// <summary>The main screen and its windows.</summary>
internal static class MainScreenCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene("MainScene", MainScene);
        // The text is the key a popup is asked for by, so renaming one means changing its callers
        // too.
        catalog.AddTemplate("UI/Shop_Menu_UI", MenuWindowsLayout.Shop);
        catalog.AddTemplate("UI/Life_Menu_UI", MenuWindowsLayout.Life);
        catalog.AddTemplate("UI/GetMonthPayUI", IncomeLayout.PayWindow);
        catalog.AddTemplate("UI/AttackInfoUI", AttackLayout.AttackWindow);
        catalog.AddTemplate("UI/Defence_UI", AttackLayout.DefenceWindow);
        catalog.AddTemplate("Effect/Ice_Effect_01", AttackLayout.IceEffect);
        catalog.AddTemplate("UI/LevelUP_UI", LevelUpLayout.Window);
        catalog.AddTemplate("UI/Gift_UI", GiftLayout.Window);
        catalog.AddTemplate("UI/ShareLock", ShareLayout.Lock);
        catalog.AddTemplate("UI/Total_UI", StatisticsLayout.Window);
    }

    // The manager starts before the widgets do, so that they show the tier it may just have raised.
    private static Node MainScene()
    {
        // Attached to "ObjMgr" below and also lent to the layouts; a second instance would leave
        // widgets bound to a manager outside the scene.
        var screen = new ObjMgrScript();
        // Kit.Scene puts the camera and sound before these nodes, and the popup layer and curtain
        // after them.
        return Kit.Scene(SoundMgrScript.HomeMusic,
            PlayerScript.Build(),
            new Node("ObjMgr").With(screen),
            new Node("NewChallengerMgr").With(new HereComesNewChallengerMgrScript()),
            new Node("Background").With(new BackGroundScript(Kit.Group("Sitter", BuffLayout.Room(screen), new Sprite("Boy").With(screen.Boy)))),
            DeskLayout.Desk(screen),
            DeskLayout.Gains(screen),
            MenuBarLayout.Tabs(screen),
            MenuBarLayout.Tiles(screen),
            HudLayout.Strip(screen),
            HudLayout.Counter(screen),
            IncomeLayout.Tiles(screen),
            BuffLayout.Tiles(screen),
            GiftLayout.Tile(screen),
            ShareLayout.Tile(screen),
            HeartLayout.Bubble(),
            AttackLayout.Strip(screen),
            SpeechLayout.Bubble(screen),
            screen.PopUpUI);
    }
}
