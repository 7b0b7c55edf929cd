/*
 * Covers the menus, the badges that call attention to them, and the buttons that are locked or
 * offered only at times. Rules holds the badge cases as data: a badge, a change that makes its
 * rule true and one that makes it false again. The remaining tests click through the screen by
 * button name and ask what can be clicked afterwards.
 */
namespace Vantorin.Tests;

public class MenuTests
{
    /// <summary>
    /// Enough is applied before the screen opens and Short to the running player, so Short starts
    /// from what Enough left. Where the rule is a price the two lie one apart, as 100 and 99 coins.
    /// Others keep the money and take away another condition: 999 coins do not help a spear skill
    /// that lacks one spear, and three marbles in slot 7 do not light the badge for use.
    /// </summary>
    private static readonly Dictionary<string, (Func<DoItIconScript> Badge, Action<PlayerScript> Enough, Action<PlayerScript> Short)> Rules = new()
    {
        ["mouse price"] = (() => new() { NewMouse = true }, p => p.Coin = 100, p => p.Coin = 99),
        ["mouse tier"] = (() => new() { NewMouse = true }, p => p.Coin = long.MaxValue, p => p.MouseLv = 40),
        ["last mouse"] = (() => new() { NewMouse = true }, p => (p.Coin, p.PlayerLv) = (long.MaxValue, 27), p => p.MouseLv = 50),
        ["pad"] = (() => new() { UpgradeMousePad = true }, p => p.Coin = 300, p => p.Coin = 299),
        ["auto-touch"] = (() => new() { AutoPhysical = true }, p => p.PhysicalCount = 100, p => p.PhysicalCount = 99),
        ["allowance"] = (() => new() { MonthPay = true }, p => p.PhysicalCount = 75, p => p.PhysicalCount = 74),
        ["marble"] = (() => new() { BuyItem = true }, p => p.PhysicalCount = 25_000, p => p.PhysicalCount = 24_999),
        ["coin skill"] = (() => new() { Skill = [true, false, false, false] }, p => p.Coin = 40, p => p.Coin = 39),
        ["spear skill"] = (() => new() { Skill = [false, true, false, false] }, p => p.JukChangCount = 3, p => (p.JukChangCount, p.Coin) = (2, 999)),
        ["girlfriend"] = (() => new() { BuyGirl = true }, p => (p.JukChangCount, p.PlayerLv) = (2, 27), p => p.JukChangCount = 1),
        ["skin"] = (() => new() { BuyRandomSkin = true }, p => (p.PhysicalCount, p.SkinHandLv) = (1L << 50, 17), p => p.SkinPadLv = 10),
        ["mission"] = (() => new() { Quest = true }, p => p.PhysicalCount = 1_000, p => p.PhysicalCount = 999),
        ["relax"] = (() => new() { Relax = true }, p => p.StressValue = 500, p => p.StressValue = 499),
        ["date cooldown"] = (() => new() { Date = true }, p => p.GirlLv = 1, _ => UtilScript.SaveActionTime("DateTime")),
        ["nobody to date"] = (() => new() { Date = true }, p => p.GirlLv = 1, p => p.GirlLv = 0),
        ["marble to use"] = (() => new() { UseItem = true }, p => p.ItemList[6] = 1, p => (p.ItemList[6], p.ItemList[7]) = (0, 3)),
    };

    /// <summary>
    /// Only the names go to the test runner, and the test looks up the delegates itself, so each
    /// rule is a case with a readable name.
    /// </summary>
    public static TheoryData<string> RuleNames => [.. Rules.Keys];

    [Theory]
    [MemberData(nameof(RuleNames))]
    public void A_badge_lights_while_its_rule_holds_and_stays_lit_until_it_is_reset(string rule)
    {
        using var game = TestGame.OnMainScreen(Rules[rule].Enough);
        var badge = Rules[rule].Badge();
        // The badge hangs on a button of its own, so nothing else on the screen decides whether it
        // lights.
        game.Stage.Scene.Add(badge.On(new Button("Button", 100, 100)));
        game.Wait(1.2f);

        // The rule is broken while the badge is lit, and two seconds later it must still be lit.
        Rules[rule].Short(game.Player);
        game.Wait(2);
        Assert.True(badge.IconSprite.Active);

        // After the reset the rule is judged afresh, and three seconds without light prove that
        // Short really breaks it.
        game.Screen.ResetButtonAlarm();
        game.Wait(3);
        Assert.False(badge.IconSprite.Active);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    [InlineData(Language.Korean)]
    public void The_captions_of_a_menu_row_share_one_size(Language language)
    {
        // Each inner array is one row of buttons. Sizes are compared within a row only, so rows
        // may differ from each other.
        string[][] shop = [["MouseShop", "PadShop"], ["Allowance", "AutoTouch"], ["GirlShop", "MarbleShop", "SkinShop"]];
        string[][] life = [["Date", "Relax"], ["Broadcast", "Bank"], ["MouseBook", "HandBook", "PadBook", "GirlBook"]];
        using var game = TestGame.OnMainScreen(language: language);

        foreach (var (tab, rows) in new[] { ("Shop", shop), ("Life", life) })
        {
            game.Click(tab);
            var menu = game.ShownNodes.First(node => node.Name == $"{tab}_Menu_UI");
            // FittedSize is the size after fitting, so one long translation that shrinks alone
            // makes two distinct sizes and fails the row.
            foreach (var row in rows)
                Assert.Single(row.Select(button => menu.Tree().First(node => node.Name == button).GetBelow<Label>()!.FittedSize).Distinct());
            game.Click("Close");
        }
    }

    [Fact]
    public void A_menu_makes_way_for_the_window_chosen_in_it()
    {
        using var game = TestGame.OnMainScreen();

        game.Click("Life", "Bank", "Close");

        // A single Close has to be enough to reach the mouse; a menu left open behind the window
        // would still cover it.
        Assert.True(game.CanClick("Mouse"));
    }

    [Fact]
    public void Two_buttons_in_one_frame_open_one_window_and_the_guard_lets_go_in_any_scene()
    {
        using var game = TestGame.OnMainScreen();
        // The guard is tried away from the main screen, so its release must not depend on anything
        // there.
        game.Stage.LoadScene("Err");
        game.Step();

        MyButtonScript.ShowPopupUI("UI/SystemAlertUI");
        MyButtonScript.ShowPopupUI("UI/SystemAlertUI");
        Assert.Single(game.Alerts);

        // One frame lets the guard go. The first window stays open, which is why the count
        // afterwards is 2.
        game.Step();
        MyButtonScript.ShowPopupUI("UI/SystemAlertUI");
        Assert.Equal(2, game.Alerts.Count());
    }

    [Fact]
    public void The_battle_button_is_locked_until_enough_touches_are_made()
    {
        using var game = TestGame.OnMainScreen(player => (player.BattleLock, player.BattleLockCount, player.BattleLockMaxCount) = (true, 10, 40));
        Assert.Equal("25%", game.Screen.BattleLockBar.Label.Text);

        // 10 touches and these 29 make 39 of 40, one short of opening the battle.
        for (var i = 0; i < 29; i++)
            game.Tap("Mouse");
        Assert.False(game.CanClick("Battle"));
        game.Tap("BattleLock");
        Assert.Equal(Caption.TalkWarmUp.Text, game.Screen.TalkLabel.Text);

        // The fortieth touch unlocks. The tap on the locked button did not count as one, or the
        // battle would have been open already.
        game.Tap("Mouse");
        Assert.Equal((true, true, false), (game.CanClick("Battle"), game.Screen.BattleDoItIcon.Active, game.Player.BattleLock));
    }

    [Theory]
    [InlineData(1, Team.None, false)]
    [InlineData(2, Team.None, true)]
    [InlineData(2, Team.Red, false)]
    public void A_team_can_be_chosen_once_from_the_second_tier(int tier, Team team, bool offered)
    {
        using var game = TestGame.OnMainScreen(player => (player.PlayerLv, player.TeamType) = (tier, team));

        Assert.Equal(offered, game.CanClick("ChooseTeam"));
    }
}
