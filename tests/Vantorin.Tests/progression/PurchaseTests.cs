/*
 * Runs the same purchase checks over a table of shops and asserts on the player's purse and goods.
 * Each test takes a Counter by name, and Visit starts a game with a chosen purse and clicks
 * through the menus to that shop. The test then presses the shop's button and reads the outcome
 * through PurseAndGoods. The theories pass only the name, so a new row in the table joins every
 * test fed by Shops, while the tier and sold-out tests list their own names.
 */
namespace Vantorin.Tests;

/// <summary>What holds for every shop, each reached from the main screen's menus.</summary>
public class PurchaseTests
{
    /// <summary>
    /// Goods must read 0 for a fresh player and 1 after one purchase. That is why the mouse, whose
    /// level starts at 1, subtracts 1, and the skins, which add two levels that both start at 1,
    /// subtract 2.
    /// </summary>
    private static readonly Dictionary<string, Counter> Counters = new()
    {
        ["fever"] = new(["Skills"], "ShopUpgrade", Currency.Coins, 40, player => player.SkillLv[0], Caption.SkillEnhanced),
        ["buff"] = new(["Skills", "Next"], "ShopUpgrade", Currency.Spears, 3, player => player.SkillLv[1], Caption.SkillEnhanced),
        ["prize"] = new(["Skills", "Next", "Next"], "ShopUpgrade", Currency.Coins, 96, player => player.SkillLv[2], Caption.SkillEnhanced),
        ["exp"] = new(["Skills", "Next", "Next", "Next"], "ShopUpgrade", Currency.Coins, 70, player => player.SkillLv[3], Caption.SkillEnhanced),
        ["mouse"] = new(["Shop", "MouseShop"], "Buy", Currency.Coins, 100, player => player.MouseLv - 1),
        ["pad"] = new(["Shop", "PadShop"], "ShopUpgrade", Currency.Coins, 300, player => player.MousePadLv, Caption.PadEnhanced),
        ["allowance"] = new(["Shop", "Allowance"], "ShopUpgrade", Currency.Physical, 75, player => player.MonthPayLv, Caption.AllowanceRaised),
        ["auto"] = new(["Shop", "AutoTouch"], "ShopUpgrade", Currency.Physical, 100, player => player.AutoPhysicalLv, Caption.AutoTouchBought),
        ["girl"] = new(["Shop", "GirlShop"], "GirlAskOut", Currency.Spears, 2, player => player.GirlLv),
        ["marble"] = new(["Shop", "MarbleShop"], "ShopDraw", Currency.Physical, 25_000, player => player.ItemList.Sum()),
        ["skin"] = new(["Shop", "SkinShop"], "ShopDraw", Currency.Physical, 1000, player => player.SkinHandLv + player.SkinPadLv - 2,
            Caption.NewHandSkin, Caption.NewPadSkin),
    };

    public static TheoryData<string> Shops => [.. Counters.Keys];

    /// <summary>
    /// Prices are the first-level ones, so the purse ends at exactly 0 with one item gained.
    /// </summary>
    [Theory, MemberData(nameof(Shops))]
    public void The_exact_price_buys(string name)
    {
        var shop = Counters[name];
        using var game = shop.Visit(shop.Price);

        game.Tap(shop.Button);

        Assert.Equal((0, 1), shop.PurseAndGoods(game));
        // One matching caption is enough, because a skin draw yields either a hand or a pad. For a
        // shop without captions both sides are false.
        Assert.Equal(shop.News.Length > 0, shop.News.Any(news => game.Alerts.Contains(news.Text)));
        Assert.Equal(shop.Currency == Currency.Physical ? shop.Price : 0, game.Player.PayBackPhysical);
        // CountSpentSpears leaves a single quest whose progress is kept as text, so buying buff
        // gives "3" and paying in another currency leaves "0".
        Assert.Equal([shop.Currency == Currency.Spears ? $"{shop.Price}" : "0"], game.Player.DailyQuestCurrentValueList);
    }

    [Theory, MemberData(nameof(Shops))]
    public void One_short_of_the_price_is_refused_and_the_shop_stays_open(string name)
    {
        var shop = Counters[name];
        using var game = shop.Visit(shop.Price - 1);

        game.Click(shop.Button);
        // Comparing the whole list also proves that no second alert was raised.
        Assert.Equal([shop.Currency.Shortage.Text], game.Alerts);
        game.Click("Dismiss");

        Assert.Equal((shop.Price - 1, 0), shop.PurseAndGoods(game));
        Assert.True(game.CanClick(shop.Button));
    }

    [Theory, MemberData(nameof(Shops))]
    public void A_flurry_of_clicks_buys_once(string name)
    {
        var shop = Counters[name];
        // The purse covers each listed price many times over, so a repeated sale would show as a
        // second deduction or a second item instead of being stopped by lack of money.
        using var game = shop.Visit(1_000_000);

        game.Hammer(shop.Button);

        Assert.Equal((1_000_000 - shop.Price, 1), shop.PurseAndGoods(game));
    }

    /// <summary>
    /// Payment and goods must come back from the save together: fever, paid with 40 coins, reads
    /// (0, 1) after the restart, while buff, paid with 3 spears, reads (3, 0).
    /// </summary>
    [Theory, MemberData(nameof(Shops))]
    public void A_crash_keeps_both_payment_and_goods_or_neither(string name)
    {
        var shop = Counters[name];
        using var game = shop.Visit(shop.Price);

        game.Tap(shop.Button);
        game.CrashAndRestart();

        // Only paying in coins saves at once.
        Assert.Equal(shop.Currency == Currency.Coins ? (0, 1) : (shop.Price, 0), shop.PurseAndGoods(game));
    }

    [Theory]
    [InlineData("fever", "string_text_404", true)]
    [InlineData("mouse", "string_text_393", true)]
    [InlineData("girl", "string_text_404", true)]
    [InlineData("allowance", "string_text_404", false)]
    public void A_low_tier_is_refused_whatever_the_purse(string name, string refusal, bool staysOpen)
    {
        var shop = Counters[name];
        // Visit sets the player's level to 2 and runs this callback last, so the 1 given here
        // wins.
        using var game = shop.Visit(1_000_000, player => (player.PlayerLv, player.SkillLv[0], player.MouseLv, player.MonthPayLv) = (1, 3, 3, 3));
        // The raised levels mean the goods don't start at 0 here; fever starts at 3 and mouse at 3
        // - 1 = 2.
        var before = shop.PurseAndGoods(game);

        game.Click(shop.Button);
        Assert.Equal([LocalizeTextScript.GetLocalizeText(refusal)], game.Alerts);
        game.Click("Dismiss");

        Assert.Equal(before, shop.PurseAndGoods(game));
        Assert.Equal(staysOpen, game.CanClick(shop.Button));
    }

    [Theory]
    [InlineData("mouse", "string_text_392")]
    [InlineData("pad", "string_text_411")]
    [InlineData("allowance", "string_text_421")]
    [InlineData("auto", "string_text_415")]
    [InlineData("girl", "string_text_598")]
    [InlineData("skin", "string_text_426")]
    public void A_sold_out_shop_says_so_and_does_not_open(string name, string notice)
    {
        // The purse is 0, so the notice must come from the levels and not from a refused payment.
        // It appears while Visit is still clicking its way in, without the shop's button being
        // pressed. Skins need both lines complete, 17 hands and 10 pads.
        using var game = Counters[name].Visit(0, player =>
        {
            (player.MouseLv, player.MousePadLv, player.MonthPayLv, player.AutoPhysicalLv) = (50, 28, 28, 17);
            (player.GirlLv, player.SkinHandLv, player.SkinPadLv) = (6, 17, 10);
        });

        Assert.Equal([LocalizeTextScript.GetLocalizeText(notice)], game.Alerts);
        Assert.False(game.IsOpen(nameof(Checkout)));
    }

    /// <summary>
    /// Way holds the controls clicked in order from the main screen. News holds alternative
    /// captions, of which one is expected after a sale, and stays empty for a shop that announces
    /// nothing.
    /// </summary>
    private sealed record Counter(string[] Way, string Button, Currency Currency, long Price, Func<PlayerScript, int> Goods, params Caption[] News)
    {
        public (long Purse, int Goods) PurseAndGoods(TestGame game) => (Currency.Balance(game.Player), Goods(game.Player));

        /// <summary>
        /// Only the shop's own currency is filled, so a sale charged to another purse could not
        /// pass. The caller owns the returned game and must dispose of it.
        /// </summary>
        public TestGame Visit(long purse, Action<PlayerScript>? arrange = null)
        {
            var game = TestGame.OnMainScreen(player =>
            {
                player.PlayerLv = 2;
                player.Coin = Currency == Currency.Coins ? purse : 0;
                player.PhysicalCount = Currency == Currency.Physical ? purse : 0;
                // This count is an int, unlike the long purse; the largest purse used here,
                // 1,000,000, fits.
                player.JukChangCount = Currency == Currency.Spears ? (int)purse : 0;
                player.CountSpentSpears();
                arrange?.Invoke(player);
            });
            game.Click(Way);
            return game;
        }
    }
}
