namespace Vantorin.Game;

/// <summary>The scene "AutoSceneMove", through which a scene starts itself afresh.</summary>
public sealed class AutoSceneMoveMgrScript : Component
{
    /// <summary>Where the relay goes next. With none, it goes to the error scene.</summary>
    public static string SceneName { get => Stage.Shared<Destination>().Name; set => Stage.Shared<Destination>().Name = value; }

    protected override void OnStart() => Stage.LoadScene(SceneName == "" ? "Err" : SceneName);

    private sealed class Destination
    {
        public string Name = "";
    }
}

/// <summary>Starts a new run a moment after its node is shown.</summary>
public sealed class ResetSceneScript : Component
{
    protected override void OnStart() => After(0.1f, () => Stage.LoadScene("100"));
}

/// <summary>The way home from a result window.</summary>
public sealed class EndUIScript : Component
{
    public void GotoMainScene() => Stage.LoadScene("MainScene");
}
