namespace Vantorin.Engine;

/// <summary>Builds a fresh tree every time it is called.</summary>
public delegate Node Template();

/// <summary>The game's scenes by name and its templates by path.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Template> scenes = [];
    private readonly Dictionary<string, Template> templates = [];

    public IReadOnlyCollection<string> SceneNames => scenes.Keys;
    public IReadOnlyCollection<string> TemplatePaths => templates.Keys;

    public void AddScene(string name, Template build) => scenes.Add(name, build);

    public void AddTemplate(string path, Template build) => templates.Add(path, build);

    /// <summary>A new tree from the template at the path. Its root is named after the last part of the path.</summary>
    public Node Build(string path) => Lookup(templates, path)().Named(path[(path.LastIndexOf('/') + 1)..]);

    internal Template SceneNamed(string name) => Lookup(scenes, name);

    private static Template Lookup(Dictionary<string, Template> known, string key) =>
        known.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"The catalog has no \"{key}\".");
}
