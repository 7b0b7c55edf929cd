/*
 * Builds the floating heart: a touch calls GetHeart, and the label, empty here, gets its "+5%"
 * when the script starts.
 */
namespace Vantorin.Game;

internal static class HeartLayout
{
    public static Node Bubble()
    {
        var heart = new PlusHeartUIScript { GetHeartValue = 5, Label = Kit.Heading("", 22, 64) };
        return Kit.TouchArea("Heart", 84, 84, heart.GetHeart)
            .Holding(Kit.Icon("Heart", 88).Swaying(12, 1.6f).Holding(heart.Label.At(0, 4).With(new LookAtTargetScript())))
            .At(Places.Heart).With(heart).PopsIn(0.6f).Bobbing();
    }
}
