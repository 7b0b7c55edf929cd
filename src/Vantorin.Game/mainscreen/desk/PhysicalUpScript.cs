/*
 * Pays the player one gain for a touch, its amount worked out before the touch joins the total.
 */
namespace Vantorin.Game;

/// <summary>The main screen's touch area.</summary>
public sealed class PhysicalUpScript : Component
{
    public void PhysicalUp()
    {
        var player = PlayerScript.Singleton;
        var gain = UtilScript.GetPlusPhysical();
        player.TotalTouch = Saturating.Add(player.TotalTouch, 1);
        player.PlusPhysical(gain);
    }
}
