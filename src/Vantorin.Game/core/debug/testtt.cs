namespace Vantorin.Game;

#pragma warning disable CS8981 // No keyword will ever be spelt like this.

/// <summary>Logs, every frame, where the camera sees its node: from 0 to 1 across the view. The scene is flat, so the distance is 0.</summary>
public sealed class testtt : Component
{
    protected override void OnFrame()
    {
        if (Stage.Camera?.ToView(Node.WorldPosition) is { } seen)
            Log.Info($"({seen.X:0.00}, {seen.Y:0.00}, 0.00)");
    }
}
