/*
 * Turns each hook it overrides into an entry of name and hook, such as "a start", in a list the
 * caller owns, so probes that share a list also record their order among each other.
 */
namespace Vantorin.Tests;

/// <summary>Writes down the hooks it is given.</summary>
public sealed class Probe(List<string> diary, string name) : Component
{
    public Action? EachFrame { get; set; }

    protected internal override void OnCreate() => Note("create");

    protected internal override void OnStart() => Note("start");

    protected internal override void OnFixedStep() => Note("step");

    protected internal override void OnFrame()
    {
        // Noted first, so the entry stands even if EachFrame throws.
        Note("frame");
        EachFrame?.Invoke();
    }

    protected internal override void OnLateFrame() => Note("late");

    protected internal override void OnRemove() => Note("remove");

    protected internal override void OnOverlap(Box other, ContactPhase phase) => Note($"overlap {phase}");

    protected internal override void OnBump(Box other, ContactPhase phase) => Note($"bump {phase}");

    private void Note(string hook) => diary.Add($"{name} {hook}");
}
