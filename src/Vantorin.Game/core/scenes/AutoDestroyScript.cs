namespace Vantorin.Game;

public sealed class AutoDestroyScript : Component
{
    /// <summary>Seconds from the start to the end of its node.</summary>
    public float _DestroyTime { get; init; }

    protected override void OnStart() => After(_DestroyTime, Node.Destroy);
}
