/*
 * Build passes one new catalog through the Register method of each subsystem in turn and returns
 * it filled, so a new subsystem needs its own call there before its scenes and templates can be
 * found.
 */
namespace Vantorin.Game;

/// <summary>Every scene and template of the game. Each subsystem lists its own.</summary>
public static class GameCatalog
{
    public const string FirstScene = "Title";

    public static Catalog Build()
    {
        var catalog = new Catalog();
        CoreCatalog.Register(catalog);
        MainScreenCatalog.Register(catalog);
        BackgroundCatalog.Register(catalog);
        RunGameCatalog.Register(catalog);
        ShopCatalog.Register(catalog);
        OfferCatalog.Register(catalog);
        TeamCatalog.Register(catalog);
        BattleCatalog.Register(catalog);
        PastimeCatalog.Register(catalog);
        return catalog;
    }
}
