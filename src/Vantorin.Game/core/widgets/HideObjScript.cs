namespace Vantorin.Game;

/// <summary>Shows and hides things for buttons, but not in its first half second, when a click is still meant for what came before.</summary>
public sealed class HideObjScript : Component
{
    private const float ArmingSeconds = 0.5f;

    public bool HideOn { get; private set; }

    public void UnHideObj(Node sender) => SetActive(sender, true);

    public void HideObjWithObject(Node sender) => SetActive(sender, false);

    public void HideObj() => SetActive(Node, false);

    protected override void OnShow() => Run(SetHideOn());

    private IEnumerable<Wait> SetHideOn()
    {
        yield return Wait.Seconds(ArmingSeconds);
        HideOn = true;
    }

    private void SetActive(Node node, bool active)
    {
        if (HideOn)
            node.Active = active;
    }
}
