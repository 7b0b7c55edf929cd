namespace Vantorin.Tools;

internal sealed class MainScreenShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("MainScene", language => TestGame.OnMainScreen(null, language).Then(game => game.Wait(1))),
        new("Shop_Menu_UI", language => TestGame.OnMainScreen(null, language).Then(game => game.Click("Shop"))),
        new("Life_Menu_UI", language => TestGame.OnMainScreen(null, language).Then(game => game.Click("Life"))),
    ];
}
