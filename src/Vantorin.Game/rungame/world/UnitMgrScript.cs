/*
 * Runs one endless loop for each kind of thing that it puts on the track. OnStart fills the two
 * pools and then runs StartSpawning, which waits a frame and launches the loops. The coin and
 * monster loops wait on CoinMeter and MobMeter, which this class only sets back to 0 and relies on
 * its callers to raise; the other loops wait for random delays. Coins and meteors are drawn from
 * the pools, the rest are made new, and all of them are placed under UnitLine.
 */
namespace Vantorin.Game;

/// <summary>Fills the track: coins and monsters by the distance run, computer runners, meteors and thorns by the clock.</summary>
public sealed class UnitMgrScript : Component
{
    /// <summary>Where things enter the track, just out of view.</summary>
    public const int EntryX = 800;

    private const int FarthestEntryX = 1000;
    private const int RearmostMeteorX = -300;
    private const int Coins = 20;
    private const int Meteors = 3;
    private const int MostRunners = 5;
    private const int RunnerKinds = 2;
    private const int MonsterKinds = 3;
    /// <summary>
    /// The first monster waits for the first entry, 3.5 m; each later gap is picked from the whole
    /// array.
    /// </summary>
    private static readonly float[] MonsterGaps = [3.5f, 5.5f, 10.5f, 15.5f];

    public static UnitMgrScript Singleton => Managers.Find<UnitMgrScript>("UnitMgr_");

    public Template? CoinTemplate { get; init; }
    public Template? MeteoTemplate { get; init; }
    public MemoryPool Coin_Pool { get; } = new();
    public MemoryPool Meteo_Pool { get; } = new();

    /// <summary>Metres since the last monster.</summary>
    public float MobMeter { get; set; }

    /// <summary>Metres since the last coin.</summary>
    public float CoinMeter { get; set; }

    /// <summary>Metres since the start.</summary>
    public float SafeZoneMeter { get; set; }

    /// <summary>How far from the start the safe zone begins.</summary>
    public float MakeSafeZoneMeter { get; init; }

    /// <summary>The computer runners alive.</summary>
    public int UnitCount { get; set; }

    private static Node UnitLine => GetObjectScript.Singleton._UnitLine!;

    /// <summary>
    /// Any type other than Mob and Player makes nothing.
    /// </summary>
    public void MakeUnitType(CharacterType type)
    {
        if (type == CharacterType.Mob)
        {
            var monster = MakeOneOf("Unit/Mob/Mob_", MonsterKinds);
            monster.Get<MobScript>()!.SetMob();
            monster.X = Chance.Int(EntryX, FarthestEntryX);
        }
        else if (type == CharacterType.Player)
        {
            // Nothing in this class lowers the count again: whoever ends a runner must, or
            // MakeEnemyPlayer stops for good at MostRunners.
            UnitCount++;
            var runner = MakeOneOf("Unit/Player_", RunnerKinds).Get<CharacterScript>()!;
            runner.SetEnemyPlayer();
            // Runners enter from either side: a draw of 850 becomes 850 or -850.
            runner.Node.X = Chance.Int(EntryX, FarthestEntryX) * (UtilScript.GetProbability(2) ? -1 : 1);
            runner.HideHpInfo();
        }
    }

    protected override void OnStart()
    {
        // The stand-in that Singleton makes outside the run has nothing to spawn.
        if (CoinTemplate is null || MeteoTemplate is null)
            return;

        // The pools are filled before the loops start, because MakeCoin and MakeMeteo draw from
        // them.
        Coin_Pool.Create(CoinTemplate, Coins, GetObjectScript.Singleton._MemoryPool);
        Meteo_Pool.Create(MeteoTemplate, Meteors, GetObjectScript.Singleton._MemoryPool);
        Run(StartSpawning());
    }

    /// <summary>
    /// Names are numbered from 1: three kinds give Chance.Int(1, 4), whose upper bound must be
    /// exclusive.
    /// </summary>
    private static Node MakeOneOf(string prefix, int kinds) =>
        SimpleScript.MakeObjectWithParent(Kit.Numbered(prefix, Chance.Int(1, kinds + 1)), UnitLine);

    /// <summary>
    /// Gives 3.1 to 8 s, drawn anew at each call, so meteors and thorns don't keep step.
    /// </summary>
    private static Wait HazardPause() => Wait.Seconds(Chance.Real(0.1f, 5) + 3);

    private IEnumerable<Wait> StartSpawning()
    {
        yield return Wait.Frame;
        Run(MakeCoin());
        Run(MakeMob());
        Run(MakeEnemyPlayer());
        Run(MakeMeteo());
        Run(MakeGashi());
    }

    private IEnumerable<Wait> MakeCoin()
    {
        var aMetreRun = Wait.Until(() => CoinMeter >= 1);
        while (true)
        {
            yield return aMetreRun;
            // Reset even if the pool has no coin to give, so the next try comes a metre later.
            // Distance run beyond 1 is dropped.
            CoinMeter = 0;
            if (Coin_Pool.NewItem() is { } coin)
                UnitLine.Add(coin.At(EntryX, 0).Scaled(1));
        }
    }

    private IEnumerable<Wait> MakeMob()
    {
        var gap = MonsterGaps[0];
        while (true)
        {
            yield return Wait.Until(() => MobMeter >= gap);
            (MobMeter, gap) = (0, Chance.Pick(MonsterGaps));
            MakeUnitType(CharacterType.Mob);
        }
    }

    private IEnumerable<Wait> MakeEnemyPlayer()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Real(0.1f, 3) + 2);
            // At five runners this round is skipped, and another 2.1 to 5 s pass before the next
            // look.
            if (UnitCount < MostRunners)
                MakeUnitType(CharacterType.Player);
        }
    }

    private IEnumerable<Wait> MakeMeteo()
    {
        while (true)
        {
            yield return HazardPause();
            if (Meteo_Pool.NewItem() is not { } meteor)
                continue;

            SimpleScript.SetParent(meteor, UnitLine);
            meteor.X = UtilScript.GetProbability(4) ? Chance.Int(RearmostMeteorX, 0) : Chance.Int(0, EntryX);
        }
    }

    private static IEnumerable<Wait> MakeGashi()
    {
        while (true)
        {
            yield return HazardPause();
            SimpleScript.MakeObjectWithParent("Unit/Mob/Gashi_01", UnitLine).X = EntryX;
        }
    }
}
