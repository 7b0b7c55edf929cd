namespace Vantorin.Harness;

public sealed partial class TestGame
{
    /// <summary>At the start of a run, with the leaderboard open for scores.</summary>
    public static TestGame OnRun(Language language = Language.English, int seed = 1)
    {
        var game = new TestGame(language, seed) { FirstScene = "100" };
        return game.Launch(() => game.Services.Mobile.Initialise());
    }

    /// <summary>Stops the spawner, so that only what is placed by hand meets the runner.</summary>
    public void StopSpawning()
    {
        Step(2);
        foreach (var routine in (string[])["MakeCoin", "MakeMob", "MakeEnemyPlayer", "MakeMeteo", "MakeGashi"])
            The<UnitMgrScript>().Stop(routine);
    }

    /// <summary>Puts a monster, a thorn or a computer runner on the track, <paramref name="x"/> ahead of the player.</summary>
    public Node PlaceUnit(string path, float x)
    {
        var unit = SimpleScript.MakeObjectWithParent(path, GetObjectScript.Singleton._UnitLine).At(x, 0);
        if (unit.Get<MobScript>() is { } monster)
        {
            monster.SetMob();
        }
        else if (unit.Get<CharacterScript>() is { } runner)
        {
            The<UnitMgrScript>().UnitCount++;
            runner.SetEnemyPlayer();
            runner.HideHpInfo();
        }

        return unit;
    }

    public MeteoScript DropMeteor(float x) =>
        GetObjectScript.Singleton._UnitLine!.Add(The<UnitMgrScript>().Meteo_Pool.NewItem()!.At(x, 0)).Get<MeteoScript>()!;

    /// <summary>Scrolls the run forward at a stroke.</summary>
    public void SkipMetres(float metres) => The<BgMgrScript>().BgSpriteScroll(metres / BgMgrScript.MetresPerStep);
}
