namespace Vantorin.Game;

/// <summary>Puts up the background of the player's tier, once for each visit, and gives its seat to the boy.</summary>
public sealed class BackGroundScript(Node sitter) : Component
{
    public void SetBackGound()
    {
        var place = SimpleScript.MakeObjectWithParent($"BG/{Levels.Tier(PlayerScript.Singleton.PlayerLv)._bg}", Node);
        place.Find(BackgroundCatalog.Seat)!.Add(sitter);
    }

    protected override void OnStart() => SetBackGound();
}
