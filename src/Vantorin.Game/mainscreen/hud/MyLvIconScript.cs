/*
 * Writes the player's tier into a label and a sprite, once at the start; the main screen calls the
 * static ShowTier for its own pair.
 */
namespace Vantorin.Game;

/// <summary>Shows the tier that the player has when it starts.</summary>
public sealed class MyLvIconScript : Component
{
    public required Label LvLabel { get; init; }
    public required Sprite LvSprite { get; init; }

    public static void ShowTier(Label title, Sprite icon)
    {
        var tier = PlayerScript.Singleton.PlayerLv;
        (title.Text, icon.Picture) = (LocalizeTextScript.GetExpTitle(Levels.Id(tier)), Levels.Tier(tier)._icon);
    }

    protected override void OnStart() => ShowTier(LvLabel, LvSprite);
}
