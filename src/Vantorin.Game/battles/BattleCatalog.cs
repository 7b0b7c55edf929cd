namespace Vantorin.Game;

/// <summary>The lane battle and the duel, and the two windows that lead to them.</summary>
internal static class BattleCatalog
{
    public const string LaneScene = "BattleScene";
    public const string DuelScene = "JukChangBattle";

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("UI/Battle_Menu_UI", BattleMenuLayout.Window);
        catalog.AddTemplate("UI/NewChallengerUI", NewChallengerLayout.Window);
        catalog.AddScene(LaneScene, LaneLayout.Scene);
        catalog.AddScene(DuelScene, DuelLayout.Scene);
    }
}
