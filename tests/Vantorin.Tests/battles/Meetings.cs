namespace Vantorin.Tests;

/// <summary>Counts the trigger contacts that begin on its node.</summary>
internal sealed class Meetings : Component
{
    public int Count { get; private set; }

    protected internal override void OnOverlap(Box other, ContactPhase phase) => Count += phase == ContactPhase.Begin ? 1 : 0;
}
