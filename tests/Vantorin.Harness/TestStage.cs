namespace Vantorin.Harness;

/// <summary>A stage with nothing on it, for tests of the engine and of single components.</summary>
public sealed class TestStage : HeadlessHost
{
    private readonly MemoryLog log = new();

    public TestStage(Language language = Language.English, Catalog? catalog = null, bool strict = true) =>
        Stage = new(catalog ?? new(), new(language), log, seed: 1) { Strict = strict };

    public IReadOnlyList<string> LogLines => log.Lines;

    public T Add<T>(T node) where T : Node => Stage.Scene.Add(node);
}
