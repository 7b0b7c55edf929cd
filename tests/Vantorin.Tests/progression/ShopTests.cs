/*
 * Covers behaviour that differs from shop to shop, such as level caps, reveal delays, random draws
 * and the text of the windows. Most tests set the player's levels and purse, click through the
 * menus as a player would, and check the window, the desk and the saved counters. Waits matter
 * where a window holds its button back or an effect needs time to show. The skin ratio test opens
 * its window directly, because it repeats the draw hundreds of times.
 */
namespace Vantorin.Tests;

/// <summary>What each shop does in its own way.</summary>
public class ShopTests
{
    [Fact]
    public void The_skill_shop_stays_open_follows_the_level_and_stops_at_the_cap()
    {
        // Level 48 is two purchases below the cap, and the purse covers both: 28,800,000 +
        // 57,600,000 = 86,400,000, which leaves 113,600,000.
        using var game = TestGame.OnMainScreen(player => (player.PlayerLv, player.Coin, player.SkillLv[0]) = (12, 200_000_000, 48));

        game.Click("Skills", "ShopUpgrade", "Dismiss");
        Assert.True(game.Shows("Lv.49") && game.Shows("57,600,000") && game.Shows("35.5seconds"));
        game.Click("ShopUpgrade", "Dismiss");

        Assert.Equal((50, 200_000_000 - 28_800_000 - 57_600_000), (game.Player.SkillLv[0], game.Player.Coin));
        // The same period was on the screen at level 49 already, so the window must keep its last
        // value at the cap instead of looking up a level beyond it.
        Assert.True(game.Shows(Caption.SkillMastered) && game.Shows("35.5seconds"));
        Assert.False(game.CanClick("ShopUpgrade"));

        // The cap belongs to one skill; the next one is still at a low level and must stay for
        // sale.
        game.Click("Next");
        Assert.True(game.CanClick("ShopUpgrade"));
    }

    [Fact]
    public void A_new_mouse_is_a_secret_until_bought_and_then_replaces_the_chosen_one()
    {
        // The chosen mouse is 2 although 9 are owned, so the picture of mouse 10 on the desk
        // proves that buying also changes the choice.
        using var game = TestGame.OnMainScreen(player => (player.PlayerLv, player.Coin, player.MouseLv, player.SelectMouseLv) = (4, 12_000, 9, 2));
        var name = LocalizeTextScript.GetMouseName("level_10");

        game.Click("Shop", "MouseShop");
        var shop = game.The<NewMouseUIScript>();
        Assert.Equal(("????????", "2,000", "4,000"), (shop.NameLabel.Text, shop.Improvement.Now.Text, shop.Improvement.Next.Text));
        Assert.Equal((1, 3), (Lit(shop.Ratings.Stat_1), Lit(shop.Ratings.Stat_2)));

        game.Click("Buy");
        game.Wait(1);
        Assert.True(game.Shows(name) && game.DeskShows("Mouse_10"));
        // Continue is still held back one second after the sale and is ready by 1.6 seconds.
        Assert.False(game.CanClick("Continue"));

        game.Wait(0.6f);
        game.Click("Continue");
        Assert.False(game.IsOpen("Shop_Mouse_UI"));

        // A rating is the number of its stars tinted white; unlit stars are children too, so
        // counting the children alone would not do.
        static int Lit(Node stars) => stars.Children.Count(star => star.Tint == Color.White);
    }

    /// <summary>
    /// Buying takes physical points only, so the 100 coins at the end come from the collection made
    /// one second after the raise.
    /// </summary>
    [Fact]
    public void A_raised_allowance_can_be_collected_at_once()
    {
        using var game = TestGame.OnMainScreen(player => (player.PhysicalCount, player.MonthPayLv, player.MonthPayCount) = (750, 1, 60));

        game.Click("Shop", "Allowance", "ShopUpgrade", "Dismiss");
        game.Wait(1);
        game.Click("CollectAllowance");

        Assert.Equal(100, game.Player.Coin);
    }

    /// <summary>
    /// Level 0 has no period yet and reads "None"; from level 1 each row shows the next period 0.1
    /// seconds shorter, in the unit of its language.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 0, "None", "2.6 sec")]
    [InlineData(Language.Korean, 1, "2.6초", "2.5초")]
    [InlineData(Language.Japanese, 2, "2.5秒", "2.4秒")]
    public void The_auto_touch_window_says_its_periods_as_the_skill_window_does(Language language, int level, string now, string next)
    {
        using var game = TestGame.OnMainScreen(player => player.AutoPhysicalLv = level, language);

        game.Click("Shop", "AutoTouch");

        var change = game.The<AutoPhysicalUIScript>().Improvement;
        Assert.Equal((now, next), (change.Now.Text, change.Next.Text));
    }

    [Fact]
    public void Auto_touch_starts_to_earn_as_soon_as_it_is_bought()
    {
        // This is exactly the first price, so the purse is empty after the sale and anything in it
        // later was earned. At the first level's 2.6 seconds, six seconds hold two periods.
        using var game = TestGame.OnMainScreen(player => player.PhysicalCount = 100);

        game.Click("Shop", "AutoTouch");
        game.Click("ShopUpgrade");
        game.Wait(6);

        Assert.False(game.IsOpen("Shop_AutoPhysical_UI"));
        Assert.True(game.Player.PhysicalCount > 0);
    }

    [Fact]
    public void A_girlfriend_opens_her_mission_lines_and_her_answer_cannot_be_skipped()
    {
        using var game = TestGame.OnMainScreen(player => (player.PlayerLv, player.GirlLv, player.JukChangCount) = (8, 4, 30));
        var welcome = LocalizeTextScript.GetGirlGet("level_5");

        game.Click("Shop", "GirlShop", "GirlAskOut", "Continue");
        // The mission lines, indices 0 and 7 to 10, are open as soon as she is asked, before her
        // answer has finished.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 0, 0], game.Player.QuestLv);
        // The Continue just clicked came too early and must not have led on to the welcome.
        Assert.False(game.Shows(welcome));

        game.Wait(2);
        // A slash in the text separates the lines of her answer, and each must be on the screen by
        // now.
        Assert.All(LocalizeTextScript.GetGirlComment("level_5").Split('/'), line => Assert.True(game.Shows(line)));
        game.Click("Continue");
        Assert.True(game.Shows(welcome));

        game.Click("Continue");
        Assert.False(game.IsOpen("Shop_Girl_UI"));
    }

    [Fact]
    public void The_marble_machine_sells_again_and_again_every_marble_but_the_defence()
    {
        const int Draws = 50;
        using var game = TestGame.OnMainScreen(player => (player.PhysicalCount, player.DebuffOn) = (Draws * 25_000, false));
        game.Click("Shop", "MarbleShop");

        for (var i = 0; i < Draws; i++)
        {
            // A copy is needed, since the draw changes the player's own list and there would be
            // nothing to compare with.
            var before = game.Player.ItemList.ToArray();
            game.Click("ShopDraw");
            game.Wait(0.8f);
            // Exactly one marble may grow by one. Indices start at 0 but text keys at 1, so index
            // 0 is named by item_1.
            var drawn = Assert.Single(Enumerable.Range(0, before.Length), marble => game.Player.ItemList[marble] == before[marble] + 1);
            Assert.True(game.Shows(LocalizeTextScript.GetItemName($"item_{drawn + 1}")));
            Assert.Empty(game.WindowFlaws());
            game.Click("Confirm");
        }

        Assert.Equal((0, 0), (game.Player.PhysicalCount, game.Player.ItemList[PlayerScript.DefenceMarble]));
        // Fifty draws must have given each marble listed before the defence one at least once; the
        // slice leaves out the defence marble itself.
        Assert.DoesNotContain(0, game.Player.ItemList[..PlayerScript.DefenceMarble]);
    }

    [Fact]
    public void Two_skins_in_three_are_hands()
    {
        using var game = TestGame.OnMainScreen(player => player.DebuffOn = false);
        var hands = 0;

        // Every round resets both lines to 1 and pays for one draw, so a hand adds 2 - 1 = 1 and a
        // pad adds 0. Two thirds of 300 is 200, and the margin of 25 is about three standard
        // deviations of 8.2.
        for (var i = 0; i < 300; i++)
        {
            (game.Player.SkinHandLv, game.Player.SkinPadLv, game.Player.PhysicalCount) = (1, 1, 1000);
            UtilScript.OpenPopup("UI/Shop_Skin_UI").Get<ShopRandomSkinUIScript>()!.BuySkin();
            hands += game.Player.SkinHandLv - 1;
        }

        Assert.InRange(hands, 175, 225);
    }

    /// <summary>
    /// The complete line stands at its limit, 17 hands or 10 pads, so all five draws go to the
    /// other: 3 + 5 = 8, and number 8 is worn.
    /// </summary>
    [Theory]
    [InlineData(17, 3, 17, 8, "Pad_08")]
    [InlineData(3, 10, 8, 10, "Hand_08")]
    public void With_one_line_of_skins_complete_the_other_is_drawn_and_put_on_the_desk(int hands, int pads, int handsAfter, int padsAfter, string worn)
    {
        // The purse is beyond the range of an int and large enough that money never decides the
        // outcome.
        using var game = TestGame.OnMainScreen(player => (player.SkinHandLv, player.SkinPadLv, player.PhysicalCount) = (hands, pads, 9_000_000_000));

        for (var i = 0; i < 5; i++)
            game.Click("Shop", "SkinShop", "ShopDraw", "Dismiss");

        Assert.Equal((handsAfter, padsAfter), (game.Player.SkinHandLv, game.Player.SkinPadLv));
        Assert.True(game.DeskShows(worn));
    }
}
