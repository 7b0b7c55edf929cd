namespace Vantorin.Game;

/// <summary>Keeps its node where another one is.</summary>
public sealed class SamePositionScript : Component
{
    public Node? Target { get; set; }

    protected override void OnLateFrame()
    {
        if (Target.Exists())
            Node.WorldPosition = Target.WorldPosition;
    }
}
