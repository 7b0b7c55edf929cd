namespace Vantorin.Game;

/// <summary>The main screen and its windows.</summary>
internal static class MainScreenCatalog
{
    public static void AddTo(Catalog catalog) => catalog.AddScene("MainScene", MainScene);

    private static Node MainScene()
    {
        var manager = new ObjMgrScript();
        return Kit.Scene(SoundMgrScript.HomeMusic,
            PlayerScript.Build(),
            new Node("ObjMgr").With(manager),
            new Flat(Palette.Purple.Light, Space.Width, Space.Height),
            manager.AdsPhysicalIcon,
            manager.PopUpUI.Named("PopUpUI"));
    }
}
