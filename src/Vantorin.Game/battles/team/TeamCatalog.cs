/*
 * Ties the names of the team battle's scenes and windows to the layout methods that build them.
 * Register hands those methods over uncalled, so it builds no nodes itself.
 */
namespace Vantorin.Game;

/// <summary>The three-team battle and the message board in its lobby.</summary>
internal static class TeamCatalog
{
    public static void Register(Catalog catalog)
    {
        // The names are plain strings, so the compiler will not notice if one here stops matching
        // the one a caller asks for.
        catalog.AddScene("TeamBattle", TeamLobbyLayout.Scene);
        catalog.AddScene("TeamBattleGame", TeamFightLayout.Scene);
        catalog.AddTemplate("UI/Select_Team_UI", SelectTeamLayout.Window);
        catalog.AddTemplate("UI/TeamBattleMenu_UI", TeamMenuLayout.Window);
        catalog.AddTemplate("UI/TeamBattleResult_UI", TeamResultLayout.LastBattle);
        catalog.AddTemplate("UI/TeamBattleResult_UI_2", TeamResultLayout.MissedBattle);
        catalog.AddTemplate("UI/Buff_D_UI", TeamOfferLayout.SkipCooldown);
        catalog.AddTemplate("UI/MyInfo_UI", TeamStatLayout.Profile);
        catalog.AddTemplate("UI/GangHwa_UI", TeamStatLayout.Enhance);
        catalog.AddTemplate("UI/PhysicalConvertUI", PhysicalConvertLayout.Window);
        catalog.AddTemplate("UI/SetBoard_UI", BoardLayout.PostWindow);
    }
}
