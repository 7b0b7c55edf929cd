/*
 * Shows its node only to a player whose total physical is zero, then fades and destroys it once
 * that total changes.
 */
namespace Vantorin.Game;

/// <summary>The hint to click the mouse. It fades at the player's first gain.</summary>
public sealed class TutorialUIScript : Component
{
    public const float FadeSeconds = 1;

    private static bool HasGained => PlayerScript.Singleton.TotalPhysical != 0;

    public bool HideSwitch { get; private set; }

    protected override void OnCreate() => Node.Active = !HasGained;

    protected override void OnFrame()
    {
        if (HasGained && !HideSwitch)
            Run(HideTutorialUI());
    }

    private IEnumerable<Wait> HideTutorialUI()
    {
        // Set ahead of the wait, so that frames during the fade do not start it again.
        HideSwitch = true;
        Node.Get<FadeTween>()!.Play();
        yield return Wait.Seconds(FadeSeconds);
        Node.Destroy();
    }
}
