/*
 * Supplies the pictures of the main screen and of the windows that open over it. Nearly all start
 * from Midgame, which sets up a player with some progress, lets a shot change that player and then
 * launches. Small scripts such as Attacked, Dismiss and ClickAway bring the running game to its
 * moment. What is set before the launch goes through the player callback, and what must happen
 * live is called on the game afterwards.
 */
namespace Vantorin.Tools;

/// <summary>The main screen, from a new player's empty desk to everything at once, and its windows.</summary>
internal sealed class MainScreenShots : IShots
{
    private const string WidestNick = "뷁뷁뷁뷁뷁뷁뷁뷁뷁뷁";

    public IEnumerable<Shot> Shots =>
    [
        new("MainScene", language => TestGame.OnMainScreen(null, language).Then(game => game.Wait(1))),
        new("MainScene_Clicking", language => Midgame(language).Then(game => ClickAway(game, 24))),
        new("MainScene_Fever", language => Midgame(language, player => player.TouchSkillCount = 1).Then(game => ClickAway(game, 12))),
        new("MainScene_Everything", Everything),
        new("MainScene_Ice", language => Attacked(Midgame(language), DeBuffItem.IceMouse).Then(game => Dismiss(game, clicks: 9))),
        new("MainScene_Stressed", language => Midgame(language, player => (player.StressValue, player.StressAlert) = (850, true)).Then(game =>
        {
            // The save is asked for before the clicks, so the three clicks fall after it and the
            // picture shows the screen in use again.
            game.Click("Heart", "SaveNow");
            ClickAway(game, 3);
        })),
        new("MainScene_NotSaving", language => Midgame(language).Then(NotSaving)),
        // Eight digits fill the counter's room, beside the tag in either look.
        new("MainScene_Saved_Millions", language => Midgame(language).Then(game => game.Click("SaveNow")).Then(Millions)),
        new("MainScene_NotSaving_Millions", language => Midgame(language).Then(NotSaving).Then(Millions)),
        new("Shop_Menu_UI", language => Midgame(language, Richest).Then(game => game.Click("Shop"))),
        new("Life_Menu_UI", language => TestGame.OnMainScreen(null, language).Then(game => game.Click("Life"))),
        new("GetMonthPayUI", language => Midgame(language).Then(game => game.Click("CollectAllowance"))),
        new("AttackInfoUI", language => Attacked(Midgame(language), DeBuffItem.StressUp)),
        new("Defence_UI", language => Attacked(Midgame(language, player => player.ItemList[PlayerScript.DefenceMarble] = 1), DeBuffItem.StressUp)),
        new("LevelUP_UI", language => Promoted(language, from: 10)),
        new("LevelUP_UI_Top", language => Promoted(language, from: 26)),
        new("LevelUP_UI_Marble", language => Promoted(language, from: 10).Then(game => game.Click("Claim")).Then(game => game.Wait(0.2f))),
        new("Gift_UI", language => Midgame(language).Then(game => game.Player.ShowGiftIconWithPayBack(long.MaxValue)).Then(game => Press(game, "Gift"))),
        new("ShareLock", language => Midgame(language).Then(game => game.Player.PlusCoin(1)).Then(game => Press(game, "Share"))),
        new("Total_UI", language => Midgame(language, Richest).Then(game => game.Click("Statistics"))),
    ];

    private static TestGame Midgame(Language language, Action<PlayerScript>? more = null) => TestGame.OnMainScreen(player =>
    {
        (player.PlayerLv, player.Exp, player.MouseLv, player.MousePadLv) = (4, 1_400, 9, 3);
        (player.PhysicalCount, player.TotalPhysical, player.Coin, player.JukChangCount) = (1_284_590, 2_000_000, 12_480, 27);
        (player.MonthPayLv, player.AutoPhysicalLv, player.SkillLv[Skill.Fever], player.TouchSkillCount) = (3, 2, 4, 140);
        (player.StressValue, player.WinCount, player.SaveWinCount, player.LoseCount, player.TeamType) = (320, 14, 14, 5, Team.Blue);
        // Runs after the defaults, so a shot only names what differs: Promoted replaces level 4
        // with its own and keeps the rest. A null callback leaves the defaults.
        more?.Invoke(player);
    }, language).Then(game => game.Wait(1.2f));

    // Set last, so that no auto-touch comes between it and the picture.
    private static void Millions(TestGame game)
    {
        // Written straight to the player after the launch, followed by a single step so that the
        // photo is of a frame played with the new count.
        game.Player.PhysicalCount = 12_345_678;
        game.Step();
    }

    private static void NotSaving(TestGame game)
    {
        // A folder where the save's draft goes makes every save fail, as a full disk does.
        Directory.CreateDirectory(Path.Combine(Services.Current.Settings.DataDirectory, "save.draft"));
        // The folder must exist before SaveNow is clicked, or the save would succeed. Dismiss then
        // closes what the failed save opened.
        game.Click("SaveNow", "Dismiss");
        game.Wait(1);
    }

    private static void Richest(PlayerScript player)
    {
        // One assignment gives all five totals the same upper limit, so that the shop, the
        // statistics and the counter are seen with their longest numbers.
        player.PhysicalCount = player.TotalPhysical = player.Coin = player.TotalCoin = player.TotalTouch = PlayerScript.MaxPhysical;
        (player.Nick, player.JukChangCount, player.TotalPlayMinTime, player.WinCount) = (WidestNick, int.MaxValue, 98_765, 99_999);
    }

    private static TestGame Everything(Language language) => Midgame(language, player =>
    {
        // Has to come first, because the next line sets a shorter nick and 50 for MouseLv over the
        // values that Richest and Midgame left.
        Richest(player);
        (player.Nick, player.PlayerLv, player.MouseLv, player.TeamType, player.TouchSkillCount) = (TestGame.Nick, 26, 50, Team.None, 1);
        (player.BattleLock, player.BattleLockCount, player.BattleLockMaxCount, player.ItemList[0]) = (true, 30, 70, 1);
        player.LevelUpBattle = true;
    }).Then(game =>
    {
        // These calls act on the running game, unlike the values above, which are set before the
        // launch. The attack comes last, and its window is closed again so that it does not cover
        // the screen.
        game.Player.AdsPhysicalStart();
        game.Player.ShowGiftIconWithPayBack(900);
        game.Player.PlusCoin(1);
        Dismiss(Attacked(game, DeBuffItem.GetPhysicalDown), clicks: 6);
    });

    /// <summary>
    /// Leaves the attack's window open after 0.8 seconds. AttackInfoUI is photographed like that,
    /// while other shots go on to Dismiss. The marble decides the effect, and the attacker has the
    /// widest nick to test the text.
    /// </summary>
    private static TestGame Attacked(TestGame game, DeBuffItem marble)
    {
        ObjMgrScript.Singleton.ReceiveAttack(new() { DebuffCode = 7, ItemCode = (int)marble, Nick = WidestNick });
        game.Wait(0.8f);
        return game;
    }

    /// <summary>
    /// The window needs no click: a pending level-up battle with two wins is set before the launch,
    /// and Midgame's 1.2 seconds are enough to reach the picture. The level in from is the one held
    /// before the promotion.
    /// </summary>
    private static TestGame Promoted(Language language, int from) =>
        Midgame(language, player => (player.PlayerLv, player.LevelUpBattle, player.LevelUpBattleWinCount) = (from, true, 2));

    /// <summary>
    /// Confirm has to be clicked first, as the open window lies over the mouse that ClickAway taps.
    /// </summary>
    private static void Dismiss(TestGame game, int clicks)
    {
        game.Click("Confirm");
        ClickAway(game, clicks);
    }

    private static void Press(TestGame game, string newTile)
    {
        // The tile is only just due when this is called, after a gift or a coin, so 0.4 seconds
        // are played before the click.
        game.Wait(0.4f);
        game.Click(newTile);
    }

    /// <summary>
    /// Five steps follow each tap, so the number of clicks also sets how long the game plays on: 24
    /// clicks add 120 frames, and 6 add 30. Changing a count therefore moves the moment of the
    /// picture.
    /// </summary>
    private static void ClickAway(TestGame game, int clicks)
    {
        for (var i = 0; i < clicks; i++)
        {
            game.Tap("Mouse");
            game.Step(5);
        }
    }
}
