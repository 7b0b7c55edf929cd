/*
 * Turns through the pages of the four books and walks through the steps of winning each next
 * girlfriend, asserting after each move that the window reports no flaws. Both tests arrange a
 * player with enough levels or spears to reach all the texts, and run once per language.
 */
namespace Vantorin.Tests;

/// <summary>The gallery shows a few collectibles; these go through every one in every language.</summary>
public class CollectibleTextTests
{
    public static TheoryData<Language> Languages => [Language.English, Language.Korean, Language.Japanese];

    [Theory, MemberData(nameof(Languages))]
    public void Every_page_of_every_book_fits(Language language)
    {
        // These are the sizes of the four collections, so the pages show real names and texts
        // instead of the placeholders for entries not owned.
        using var game = TestGame.OnMainScreen(
            player => (player.MouseLv, player.SkinHandLv, player.SkinPadLv, player.GirlLv) = (50, 17, 10, 6), language);

        foreach (var name in new[] { "Mouse", "Hand", "Pad", "Girl" })
        {
            var book = game.Open($"UI/Book_{name}_UI");
            var pages = book.GetBelow<Carousel>()!;
            for (var page = 0; page < pages.Children.Count; page++)
            {
                pages.JumpTo(page);
                // Lets the game run a step after the jump, so the check sees the new page.
                game.Step();
                Assert.Empty(game.WindowFlaws());
            }

            // Removed before the next book opens, or the check would look at both windows.
            book.Destroy();
        }
    }

    [Theory, MemberData(nameof(Languages))]
    public void Every_line_of_every_girlfriend_fits(Language language)
    {
        using var game = TestGame.OnMainScreen(player => (player.PlayerLv, player.JukChangCount) = (9, 116), language);

        // Ends only when the last girlfriend is won, so the level and spears arranged above must
        // last for all of them. The check comes before the click, which covers the window at each
        // of its three steps.
        while (game.Player.GirlLv < game.Player.MaxGirlLv)
        {
            game.Click("Shop", "GirlShop");
            foreach (var step in new[] { "GirlAskOut", "Continue", "Continue" })
            {
                Assert.Empty(game.WindowFlaws());
                game.Click(step);
                game.Wait(3);
            }
        }
    }
}
