/*
 * Catches moments of the run by setting them up by hand. Staged does the common part: it starts a
 * run, stops the spawning, lets 0.3 seconds pass and hands over to the scene's own steps. Only the
 * shot "100" goes another way, with a fixed seed and a scripted runner who plays for 6.1 seconds.
 */
namespace Vantorin.Tools;

/// <summary>The run, with each of its inhabitants and states.</summary>
internal sealed class RunShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("100", language => TestGame.OnRun(language, seed: 3).Then(game => ScriptedRunner.Keen(game).Play(limit: 6.1f))),
        Staged("Run_Monsters", game =>
        {
            game.PlaceUnit("Unit/Mob/Mob_02", 290);
            game.PlaceUnit("Unit/Mob/Mob_01", 560);
            game.PlaceUnit("Unit/Mob/Mob_03", 760);
            // Waits for the combo itself instead of a fixed time, so the six steps after it are
            // counted from the moment it shows.
            game.WaitUntil(() => game.Shows("Combo"));
            game.Step(6);
        }),
        Staged("Run_Rivals", game =>
        {
            game.PlaceUnit("Unit/Player_02", -190);
            game.PlaceUnit("Unit/Player_01", 440);
            game.PlaceUnit("Unit/Player_01", -900);
            game.PlaceUnit("Unit/Player_02", 1000);
            game.Wait(0.15f);
        }),
        Staged("Run_Hazards", game =>
        {
            game.SkipMetres(100);
            game.DropMeteor(840);
            game.PlaceUnit("Unit/Mob/Gashi_01", 420);
            game.Wait(0.6f);
            game.Press(Key.Z);
            game.Wait(0.33f);
        }),
        Staged("Run_Charge", game =>
        {
            Runner(game).AddCharge(Runner(game).MaxCharge);
            game.DropMeteor(1900);
            game.Wait(1.25f);
            // Placed only after 1.25 seconds of waiting, just ahead of the tap, so that the seven
            // steps that follow catch runner and obstacle close together.
            game.PlaceUnit("Unit/Mob/Gashi_01", 100);
            game.Tap("RunMove");
            game.Step(7);
        }),
        Staged("Run_SafeZone", game =>
        {
            game.SkipMetres(149);
            game.Wait(0.8f);
        }),
        Staged("Run_Fall", game =>
        {
            Runner(game).Die();
            game.Wait(0.8f);
        }),
        Staged("Run_Result", game =>
        {
            var run = game.The<PlayerMgrScript>();
            (run.TotalMeter, run.Coin, run.KillCount) = (12_345.6f, 9_876, 1_234);
            Runner(game).Die();
            game.Wait(1.6f);
        }),
    ];

    /// <summary>
    /// Looks the runner up anew on each call and needs a run in progress, since MyCharacter may be
    /// null otherwise.
    /// </summary>
    private static CharacterScript Runner(TestGame game) => game.The<PlayerMgrScript>().MyCharacter!;

    private static Shot Staged(string name, Action<TestGame> play) => new(name, language => TestGame.OnRun(language).Then(game =>
    {
        // Comes before the wait, or units of the game's own could appear among those the scene
        // places.
        game.StopSpawning();
        game.Wait(0.3f);
        play(game);
    }));
}
