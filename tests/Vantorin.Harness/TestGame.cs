using Microsoft.Extensions.Time.Testing;

namespace Vantorin.Harness;

/// <summary>The whole game without a window: a manual clock, a seed, a scratch data directory and its own real server.</summary>
public sealed partial class TestGame : HeadlessHost
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("vantorin-");
    private readonly MemoryLog log = new();
    private readonly Language language;
    private int seed;

    /// <summary>Sets everything up; nothing runs until <see cref="Launch"/>.</summary>
    public TestGame(Language language = Language.English, int seed = 1, Settings? settings = null)
    {
        (this.language, this.seed) = (language, seed);
        Settings = (settings ?? new()) with { DataDirectory = scratch.FullName };
        Web = new(Settings, Clock, log);
    }

    public Settings Settings { get; }

    /// <summary>Moves with the frames, and can be set forward or back by hand.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 10, 15, 0, 0, TimeSpan.Zero));

    public TestWeb Web { get; }
    public RecordedLinks Links { get; } = new();
    public Services Services { get; private set; } = null!;

    /// <summary>The scene that <see cref="Launch"/> and a restart begin with.</summary>
    public string FirstScene { get; set; } = GameCatalog.FirstScene;

    public string SceneName => Stage.Scene.Name;
    public IReadOnlyList<string> LogLines => log.Lines;
    public IReadOnlyList<string> LoggedComplaints => log.Complaints;

    /// <summary>The effects heard lately, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>A first launch, on the title screen.</summary>
    public static TestGame OnTitle(Language language = Language.English, int seed = 1) => new TestGame(language, seed).Launch();

    /// <summary>Starts afresh on the data directory. <paramref name="prepare"/> runs before the first scene is loaded.</summary>
    public TestGame Launch(Action? prepare = null)
    {
        const int SoundsKept = 500;
        Services = new(Settings, Clock, Web, Links);
        Stage = new(GameCatalog.Build(), new(language), log, seed++) { Strict = true };
        Stage.Share(Services);
        Stage.Mixer.Played += sound =>
        {
            if (Sounds.Count == SoundsKept)
                Sounds.RemoveAt(0);
            Sounds.Add(sound.Name);
        };
        prepare?.Invoke();
        Stage.LoadScene(FirstScene);
        Step(2);
        return this;
    }

    /// <summary>Closes the window and launches again.</summary>
    public void Restart()
    {
        Stage.Close();
        CrashAndRestart();
    }

    /// <summary>Ends the game with no chance to save, and launches again.</summary>
    public void CrashAndRestart()
    {
        Services.Dispose();
        Launch();
    }

    /// <summary>Opens a window on the popup layer without going the player's way to it.</summary>
    public Node Open(string path)
    {
        var window = SimpleScript.MakeObjectWithParent(path, GetObjectScript.Singleton._PopupUI);
        Wait(ClickPause);
        return window;
    }

    /// <summary>The component of that type on stage.</summary>
    public T The<T>() where T : Component => Stage.Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in \"{SceneName}\".");

    public override void Dispose()
    {
        if (Stage is not null)
        {
            Services.Dispose();
            base.Dispose();
        }
        Web.Dispose();
        scratch.Delete(recursive: true);
    }

    protected override void PlayFrame(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        base.PlayFrame(seconds);
    }
}
