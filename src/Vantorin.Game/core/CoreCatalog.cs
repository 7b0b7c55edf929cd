namespace Vantorin.Game;

/// <summary>The launch and system screens.</summary>
internal static class CoreCatalog
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate("UI/SystemAlertUI", AlertLayout.Window);
    }
}
