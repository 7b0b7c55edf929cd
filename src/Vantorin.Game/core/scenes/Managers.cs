namespace Vantorin.Game;

/// <summary>The lookup behind every manager's <c>Singleton</c>.</summary>
public static class Managers
{
    /// <summary>The manager on stage, or else a fresh one on a new node of that name, which outlives scenes.</summary>
    public static T Find<T>(string fallbackName = "GetObject_") where T : Component, new() =>
        Stage.Current.Find<T>() ?? Stage.Current.Kept.Add(new Node(fallbackName)).Attach(new T());
}
