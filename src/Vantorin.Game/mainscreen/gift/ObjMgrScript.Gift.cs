namespace Vantorin.Game;

// The gift that gives back part of a price paid in physical.
public sealed partial class ObjMgrScript
{
    public Node GiftIcon { get; set; } = null!;

    public void ShowGiftIcon() => GiftIcon.Active = true;

    public void ShowGiftUI()
    {
        GiftIcon.Active = false;
        Player.ShowPlayBonus();
    }

    /// <summary>Opens the gift window, which grants the amount.</summary>
    public void OpenGift(long physical) => Open("UI/Gift_UI").Get<GiftUIScript>()!.GetPhysical = physical;
}
