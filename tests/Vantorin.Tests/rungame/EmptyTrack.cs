namespace Vantorin.Tests;

/// <summary>A run in which nothing spawns, so that a test decides what the runner meets.</summary>
public abstract class EmptyTrack : IDisposable
{
    protected const string Thorn = "Unit/Mob/Gashi_01";
    protected const string Slime = "Unit/Mob/Mob_01";
    protected const string Toadstool = "Unit/Mob/Mob_02";
    protected const string Golem = "Unit/Mob/Mob_03";
    protected const string Knight = "Unit/Player_01";
    protected const string Archer = "Unit/Player_02";

    protected EmptyTrack()
    {
        Game.StopSpawning();
        Runner = Manager.MyCharacter!;
    }

    protected TestGame Game { get; } = TestGame.OnRun();
    protected CharacterScript Runner { get; }
    protected PlayerMgrScript Manager => Game.The<PlayerMgrScript>();
    protected UnitMgrScript Spawner => Game.The<UnitMgrScript>();
    protected int HeartsLost => Runner.MaxHp - Runner.UnitData.Hp;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected CharacterScript Place(string path, float x) => Game.PlaceUnit(path, x).Get<CharacterScript>()!;

    /// <summary>A computer runner without its whims: it neither jumps nor taps.</summary>
    protected CharacterScript PlaceSteady(string path, float x)
    {
        var rival = Place(path, x);
        rival.Node.Find("AI")!.Active = false;
        rival.Charge = 0;
        return rival;
    }

    /// <summary>The runner goes on swinging, but at nothing.</summary>
    protected void Disarm() => Runner.WeaponObj!.Get<Box>()!.Size = default;
}
