/*
 * Builds its shots from two bases: AtHome gives a whole game on the main screen, and Commercial
 * gives a bare stage that holds nothing but one tip's commercial. The Show and Offer methods then
 * bring up a platform screen on the game and wait where it needs time.
 */
namespace Vantorin.Tools;

/// <summary>The house advertising, the offer to skip a wait, and the leaderboard.</summary>
internal sealed class PlatformShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("AdPoster", language => AtHome(language).Then(ShowPoster)),
        new("AdVideo_Before", language => Commercial(language, Tip.All[1], seconds: 0.9f)),
        .. Tip.All.Select(tip => new Shot($"AdVideo_{tip.Text.Name}", language => Commercial(language, tip, seconds: 2.7f))),
        new("AdsAlertUI", language => AtHome(language).Then(OfferSkip)),
        new("Leaderboard_UI", language => AtHome(language).Then(ShowScores)),
    ];

    private static TestGame AtHome(Language language) => TestGame.OnMainScreen(player => player.JukChangCount = 27, language);

    /// <summary>
    /// The seconds pick the moment of the commercial that is caught: 0.9 for the shot named Before,
    /// 2.7 for the one taken of each tip.
    /// </summary>
    private static TestStage Commercial(Language language, Tip tip, float seconds) => new TestStage(language).Then(stage =>
    {
        stage.Stage.Overlay.Add(TipCommercial.Build(tip, _ => { }));
        stage.Wait(seconds);
    });

    private static void ShowPoster(TestGame game)
    {
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Services.Mobile.Advertising.ShowInterstitial();
        game.Wait(1.8f);
    }

    /// <summary>
    /// The text is set after opening, because the script that takes it sits on the opened window.
    /// The "4" is the value put into the localized text.
    /// </summary>
    private static void OfferSkip(TestGame game) => game.Open("UI/AdsAlertUI").Get<RedAlertUIScript>()!
        .SetText(AlertType.Red, LocalizeTextScript.GetLocalizeTextWithChangeValue("string_text_434", "4"));

    private static void ShowScores(TestGame game)
    {
        var leaderboard = game.Services.Mobile.Leaderboard;
        // Scores are reported before the screen is shown, and the largest long tries the widest
        // number it may have to fit.
        leaderboard.Report((Boards.BestPhysical, long.MaxValue));
        leaderboard.Report((Boards.Winner, 128));
        leaderboard.Report((Boards.RunGame, 2_417));
        leaderboard.ShowScreen();
        game.Wait(1);
    }
}
