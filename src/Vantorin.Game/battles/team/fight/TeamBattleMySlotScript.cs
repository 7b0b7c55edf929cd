/*
 * Copies the player's selected mouse, hand and nickname from PlayerScript onto the figure once, at
 * the start, which is why TeamFightCast can build both sprites with empty pictures.
 */
namespace Vantorin.Game;

/// <summary>Dresses the player's figure.</summary>
public sealed class TeamBattleMySlotScript : Component
{
    public required Sprite MouseSprite { get; init; }
    public required Sprite HandSprite { get; init; }
    public required Label Nick { get; init; }

    protected override void OnStart()
    {
        var player = PlayerScript.Singleton;
        MouseSprite.Picture = Kit.Numbered("Mouse_", player.SelectMouseLv);
        HandSprite.Picture = Kit.Numbered("Hand_", player.UseHandCode);
        Nick.Text = player.Nick;
    }
}
