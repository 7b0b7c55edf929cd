namespace Vantorin.Tools;

/// <summary>One player who has no idea what he is doing, on a machine that is out to get him.</summary>
internal sealed partial class Monkey : IDisposable
{
    private readonly Chance chance;
    private readonly TestGame game;
    private readonly Queue<string> lastActions = [];
    private readonly (int Weight, Func<string> Act)[] whims;

    // A reset would soon turn every record into a new one, so he starts out tired of that button.
    private readonly Dictionary<string, int> boredom = new() { ["ResetTitle"] = 12, ["ResetConfirm"] = 12 };
    private long frames;

    public Monkey(int seed)
    {
        chance = new(seed);
        var language = (Language)(seed / 3 % 3);
        game = (seed % 3) switch
        {
            0 => TestGame.OnTitle(language, seed),
            1 => TestGame.OnMainScreen(Records.Middle, language, seed),
            _ => TestGame.OnMainScreen(Records.NearCeiling, language, seed),
        };
        (game.FirstScene, game.FramesPerSecond) = (GameCatalog.FirstScene, seed % 4 == 0 ? 20 : 60);
        whims =
        [
            (620, ClickControl), (70, Hammer), (30, ClickTwoAtOnce), (60, ClickAnywhere), (50, Drag), (40, TurnWheel), (30, PressKey),
            (60, () => Type(chance.Pick(HostileTexts))),
            (22, Idle), (6, UpsetServer), (6, JumpClock), (2, Restart), (4, FindWayHome), (8, Wander),
        ];
    }

    public long Actions { get; private set; }
    public IEnumerable<string> LastActions => lastActions;

    /// <summary>The names of all that was ever on show.</summary>
    public HashSet<string> Seen { get; } = [];

    public void Play(int minutes)
    {
        while (frames < minutes * 60L * game.FramesPerSecond)
        {
            var roll = chance.Int(0, whims.Sum(whim => whim.Weight));
            Do(whims.First(whim => (roll -= whim.Weight) < 0).Act);
        }
        Do(FindWayHome);
        Do(Restart);
    }

    public void Dispose() => game.Dispose();

    private void Do(Func<string> act)
    {
        const int Remembered = 14;
        var (stage, before) = (game.Stage, game.Stage.FrameCount);
        lastActions.Enqueue(act());
        if (lastActions.Count > Remembered)
            lastActions.Dequeue();
        game.Wait(chance.Real(0, 0.5f));
        frames += stage.FrameCount - before;
        Actions++;
        Check();
        if (game.Stage.QuitRequested)
            Restart();
    }
}
