namespace Vantorin.Tools;

internal sealed class OfferShots : IShots
{
    public IEnumerable<Shot> Shots =>
        from name in (string[])["Buff_A_UI", "Buff_B_UI"]
        select new Shot(name, language => TestGame.OnMainScreen(language: language).Then(game => game.Open($"UI/{name}")));
}
