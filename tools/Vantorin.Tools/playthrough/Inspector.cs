namespace Vantorin.Tools;

/// <summary>Looks over a scripted player's shoulder: notes where he has been, and stops him at the first thing that is wrong.</summary>
internal sealed class Inspector(TestGame game)
{
    private readonly HashSet<string> scenes = [.. game.Stage.Catalog.SceneNames], windows = [.. game.Stage.Catalog.WindowNames()];

    /// <summary>The scenes and windows of the catalog that have not been on show yet.</summary>
    public IEnumerable<string> Unseen => scenes.Concat(windows);

    /// <summary>To be called after every launch, since a scene may be gone again before the next look.</summary>
    public void FollowScenes()
    {
        scenes.Remove(game.SceneName);
        game.Stage.SceneLoaded += () => scenes.Remove(game.SceneName);
    }

    public void Look()
    {
        windows.ExceptWith(game.ShownNodes.Select(node => node.Name));
        if (game.Flaws().FirstOrDefault(flaw => flaw.Kind is FlawKind.Overflows or FlawKind.ShowsRawKey or FlawKind.LacksGlyph) is { } flaw)
            throw new InvalidOperationException($"{flaw}");
        if (game.LoggedComplaints is [var complaint, ..])
            throw new InvalidOperationException($"The log says: {complaint}");
    }
}
