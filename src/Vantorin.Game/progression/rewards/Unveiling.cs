namespace Vantorin.Game;

/// <summary>A drum roll over the wrapping, then a fanfare for the prize, each time its node is shown.</summary>
public sealed class Unveiling(Node wrapping, Node prize) : Component
{
    private const float Suspense = 0.7f;

    protected override void OnShow() => Run(Unveil());

    private IEnumerable<Wait> Unveil()
    {
        (wrapping.Active, prize.Active) = (true, false);
        UtilScript.PlaySound("Snare");
        yield return Wait.Seconds(Suspense);
        (wrapping.Active, prize.Active) = (false, true);
        UtilScript.PlaySound("Tada");
    }
}
