/*
 * Lists the gallery shots of two offer windows, both opened over the main screen. StakeBack stores
 * the stake in static state and only then opens its window, and the paid variant chains its click
 * and waits onto the game StakeBack returns.
 */
namespace Vantorin.Tools;

internal sealed class OfferShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("Buff_A_UI", language => TestGame.OnMainScreen(language: language).Then(game => game.Open("UI/Buff_A_UI"))),
        new("Buff_B_UI", language => StakeBack(language, 1_284_590)),
        new("Buff_B_UI_Longest", language => StakeBack(language, PlayerScript.MaxPhysical)),
        new("Buff_B_UI_Paid", language => StakeBack(language, PlayerScript.MaxPhysical).Then(game =>
        {
            game.Click("WatchVideo");
            game.WaitUntil(() => game.Alerts.Any());
            game.Wait(0.6f);
        })),
    ];

    private static TestGame StakeBack(Language language, long stake) => TestGame.OnMainScreen(language: language).Then(game =>
    {
        JukChangMgrScript.SavePhysicalCount = stake;
        game.Open("UI/Buff_B_UI");
    });
}
