namespace Vantorin.Game;

/// <summary>The permission notice. The game needs none, so there is nothing to ask the system for.</summary>
public sealed class PermmisionUIScript : Component
{
    public void RequestPermmision() => Node.Active = false;
}
