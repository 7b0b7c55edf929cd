/*
 * Moves the physical balance between hand and bank and checks that a move takes the whole source
 * balance, costs two spears for a deposit and nothing for a withdrawal, and never lifts the target
 * above PlayerScript.MaxPhysical. AtTheBank arranges the balances and opens the window through the
 * menu, and Holdings reads them back as one tuple. Accepted moves are compared after a crash,
 * refused ones against the untouched starting values. A last test compares pixels to see whether
 * the screen shows through the prize popup.
 */
namespace Vantorin.Tests;

public class BankTests
{
    private const long Ceiling = PlayerScript.MaxPhysical;

    /// <summary>
    /// In the second case Ceiling - 7 and 7 add up to exactly the ceiling, which is still allowed.
    /// A deposit of 1,001 passes here, while 1,000 is refused in the next test.
    /// </summary>
    [Theory]
    [InlineData("Deposit", 1001, 500, 0, 1501, 2)]
    [InlineData("Deposit", Ceiling - 7, 7, 0, Ceiling, 2)]
    [InlineData("Withdraw", 30, 5000, 5030, 0, 0)]
    [InlineData("Withdraw", 7, Ceiling - 7, Ceiling, 0, 0)]
    public void A_move_takes_everything_happens_once_and_survives_a_crash(string move, long hand, long bank, long handAfter, long bankAfter, int fee)
    {
        using var game = AtTheBank(hand, bank, spears: 2);

        // Repeated clicks must move the balance once, raise one alert and charge one fee.
        game.Hammer(move);
        Assert.Single(game.Alerts);
        Assert.False(game.IsOpen("Bank_UI"));
        game.CrashAndRestart();

        Assert.Equal((handAfter, bankAfter, 2 - fee), Holdings(game));
        Assert.Equal([$"{fee}"], game.Player.DailyQuestCurrentValueList);
    }

    /// <summary>
    /// 5,000 on top of Ceiling - 4,999 is one over the ceiling and must be refused whole, not
    /// trimmed to fit. A player with one spear keeps it, since the fee is two.
    /// </summary>
    [Theory]
    [InlineData("Deposit", 1000, 0, 2, nameof(Caption.BankTooLittle))]
    [InlineData("Deposit", 5000, 0, 1, nameof(Caption.NotEnoughSpears))]
    [InlineData("Deposit", 5000, Ceiling - 4999, 2, nameof(Caption.BankTooMuch))]
    [InlineData("Deposit", Ceiling, Ceiling, 2, nameof(Caption.BankTooMuch))]
    [InlineData("Withdraw", 5000, 0, 2, nameof(Caption.BankEmpty))]
    [InlineData("Withdraw", 1, Ceiling, 2, nameof(Caption.BankTooMuch))]
    [InlineData("Withdraw", Ceiling, Ceiling, 2, nameof(Caption.BankTooMuch))]
    public void A_refused_move_loses_nothing(string move, long hand, long bank, int spears, string refusal)
    {
        using var game = AtTheBank(hand, bank, spears);

        game.Click(move);

        // An attribute takes only constants, so the cases carry the name of a Caption property and
        // its value is looked up here.
        Assert.Equal([((Caption)typeof(Caption).GetProperty(refusal)!.GetValue(null)!).Text], game.Alerts);
        Assert.Equal("Err", game.Sounds[^1]);
        Assert.Equal((hand, bank, spears), Holdings(game));
    }

    [Fact]
    public void Nothing_of_the_screen_shows_between_the_prize_and_its_alert()
    {
        using var game = AtTheBank(hand: 5000, bank: 0, spears: 2);
        game.Click("Deposit");
        game.Wait(2.5f);
        var prize = game.Stage.Find<RedAlertUIScript>()!.Node.Tree().First(node => node.Name == "Prize");
        var paper = game.Stage.Find<RedAlertUIScript>()!.Paper;

        // Along a line from the middle of the prize to that of the paper, where the chip and the seal do not reach.
        float[] line = [.. Enumerable.Range(0, 100).Select(step => float.Lerp(prize.WorldPosition.Y, paper.WorldPosition.Y, step / 99f))];
        var withScreen = Colours();
        // The first photo has to be taken before this loop hides everything but the popup. Equal
        // colours in both photos mean that nothing behind it showed along the line.
        foreach (var part in game.Stage.Scene.Children.Where(part => part.Name != "PopupUI"))
            part.Active = false;

        Assert.Equal(withScreen, Colours());

        Color[] Colours()
        {
            using var photo = new Photo(game.Stage);
            return [.. line.Select(y => photo.At(200, y))];
        }
    }

    private static (long, long, int) Holdings(TestGame game) => (game.Player.PhysicalCount, game.Player.BankPhysicalCount, game.Player.JukChangCount);

    private static TestGame AtTheBank(long hand, long bank, int spears)
    {
        var game = TestGame.OnMainScreen(player =>
        {
            (player.PhysicalCount, player.BankPhysicalCount, player.JukChangCount) = (hand, bank, spears);
            // Makes the spent spears readable as quest progress, which the first test compares
            // with the fee.
            player.CountSpentSpears();
        });
        game.Click("Life", "Bank");
        return game;
    }
}
