/*
 * Grants a fixed amount of whatever resource the clicked button's node is named after; a name
 * without a case grants nothing.
 */
namespace Vantorin.Game;

/// <summary>Hands a developer resources. Only Debug builds have a way to its window.</summary>
public sealed class TestModeUIScript : Component
{
    public void TestBtn(Node sender)
    {
        var player = PlayerScript.Singleton;
        switch (sender.Name)
        {
            case "Coin": player.PlusCoin(10_000); break;
            case "Physical": player.PlusPhysical(10_000); break;
            case "Jukchang": player.PlusJukchang(10); break;
            case "BattleWin": player.SaveWinCount = Saturating.Add(player.SaveWinCount, 10); break;
            // Every item's count goes up by one. ConvertAll returns a new array, which is why the
            // property is assigned.
            case "AllItem": player.ItemList = Array.ConvertAll(player.ItemList, count => Saturating.Add(count, 1)); break;
        }
    }
}
