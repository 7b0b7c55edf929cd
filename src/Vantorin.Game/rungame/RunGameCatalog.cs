/*
 * Registers the run's scene and its templates under the names by which they are requested. It
 * passes functions rather than finished nodes, so each is built on demand.
 */
namespace Vantorin.Game;

/// <summary>The run's scene and the units and effects that are made in it.</summary>
internal static class RunGameCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene("100", RunLayout.Scene);
        // PlayerMgrScript requests this name and "Effect/ChargeBar" as plain strings, so a rename
        // must be made in both places.
        catalog.AddTemplate("Unit/Player_01", RunnerTemplates.Knight);
        catalog.AddTemplate("Unit/Player_02", RunnerTemplates.Archer);
        catalog.AddTemplate("Unit/AI", () => new Node().With(new CharacterAIScript()));
        catalog.AddTemplate("Unit/Mob/Mob_01", MonsterTemplates.Slime);
        catalog.AddTemplate("Unit/Mob/Mob_02", MonsterTemplates.Toadstool);
        catalog.AddTemplate("Unit/Mob/Mob_03", MonsterTemplates.Golem);
        catalog.AddTemplate("Unit/Mob/Gashi_01", TrackTemplates.Thorn);
        catalog.AddTemplate("Effect/ChargeBar", RunnerTemplates.ChargeBar);
    }
}
