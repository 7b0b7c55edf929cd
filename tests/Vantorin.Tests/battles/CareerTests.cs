/*
 * Plays from the title to the second tier, and through a duel with its free retry, and checks the
 * saved player at the end. TouchUntilReady collects physical and clears pop-ups until a battle can
 * start, and PlayDuel fights one duel to its verdict and computes what it should leave. Loops that
 * wait on the game's progress carry a limit, so that a stuck game fails instead of hanging.
 */
namespace Vantorin.Tests;

/// <summary>Whole stretches of the game, played by clicks alone.</summary>
public class CareerTests
{
    /// <summary>
    /// Tried in this order, and the first that can be clicked wins.
    /// </summary>
    private static readonly string[] WaysOut = ["Dismiss", "OfferDecline", "Confirm", "Close"];

    [Fact]
    public void A_new_player_is_promoted_to_the_second_tier()
    {
        using var game = TestGame.OnTitle();
        game.FramesPerSecond = 20;
        game.Wait(5.5f);
        game.Click("TitleStart", "PrivacyAgree");
        game.Type("Ace");
        game.Click("Confirm");
        game.Wait(1);
        game.Click("Skip");
        game.WaitUntil(() => game.SceneName == "MainScene");

        // The tier itself ends the loop, since the number of battles depends on how they go; the
        // limit of ten turns a losing streak into a failure.
        for (var battles = 0; game.Player.PlayerLv == 1; battles++)
        {
            Assert.True(battles < 10, "A beginner's allies should have carried the series by now.");
            TouchUntilReady(game);
            game.EnterLanes();
            game.WaitUntil(() => game.CanClick("VerdictHome"));
            game.Click("VerdictHome");
        }
        Assert.True(game.IsOpen("LevelUP_UI"));
        game.CrashAndRestart();
        game.Wait(5.5f);
        game.Click("TitleStart");

        // One win fills the first tier, and two more are the series.
        Assert.Equal((2, 3, 0, false), (game.Player.PlayerLv, game.Player.WinCount, game.Player.Exp, game.Player.LevelUpBattle));
    }

    /// <summary>
    /// From 10 spears the menu's duel takes 4 and the challenger's takes 3. The retry takes none.
    /// </summary>
    [Theory]
    [InlineData("DuelTitle", 6)]
    [InlineData("ChallengerAccept", 7)]
    public void A_duel_can_be_retried_once_for_free_and_without_experience(string entry, int spearsLeft)
    {
        using var game = TestGame.ReadyForBattle(player => player.PlayerLv = 3);
        game.FramesPerSecond = 10;
        if (entry == "DuelTitle")
            game.Click("Battle");
        else
            game.WaitUntil(() => game.CanClick(entry), limit: 1002);
        // A challenger ignores clicks that come too soon after he appears, so an immediate click
        // could be lost.
        game.Wait(0.5f);
        game.Click(entry);

        var afterFirst = PlayDuel(game, stake: 1000);
        Assert.True(game.Player.Exp > 0);
        game.Click("Retry");
        // The retry is staked with what the first duel left, so the results chain: 1000 lost
        // becomes 500, and 500 lost becomes 250.
        var afterSecond = PlayDuel(game, stake: afterFirst);
        Assert.True(game.Shows(Caption.SuperExpOnlyOnce) || game.Shows(Caption.NoMoreExp));

        game.Click("Retry");
        Assert.Equal([Caption.NoMoreRetries.Text], game.Alerts);
        game.Click("Dismiss", "VerdictHome");
        // The counter is static and outlives the duel's scene; going home has to clear it, or the
        // next duel would start with its retry used up.
        Assert.Equal(0, JukChangMgrScript.AgainCount);
        game.CrashAndRestart();
        Assert.Equal((afterSecond, spearsLeft, 1), (game.Player.PhysicalCount, game.Player.JukChangCount, game.Player.TotalBattleCount));
    }

    /// <summary>Touches the mouse, and closes whatever comes up, until a battle is allowed.</summary>
    private static void TouchUntilReady(TestGame game)
    {
        for (var clicks = 0; game.Player.PhysicalCount < 100 || !game.CanClick("Battle"); clicks++)
        {
            Assert.True(clicks < 2000, "The battle button never came within reach.");
            if (game.CanClick("Mouse"))
                game.Tap("Mouse");
            else
                game.Click(WaysOut.FirstOrDefault(game.CanClick) ?? game.Reachable().Last().Control.Name);
        }
    }

    /// <summary>Attacks whenever it can, and returns the physical that the duel should have left.</summary>
    private static long PlayDuel(TestGame game, long stake)
    {
        game.AwaitRound(1);
        var duel = game.Duel;
        Assert.Equal(stake, duel.Me.PhysicalCount);
        // Read before the first clash, because attacks lower it and a win pays half of the
        // opponent's starting amount.
        var enemy = duel.Enemy.PhysicalCount;
        while (!duel.BattleEndUI.Active)
        {
            // Remembered before the click, so that the wait below ends when this round is over and
            // no button is clicked twice in it.
            var round = duel.Round;
            game.Click(game.CanClick("Attack") ? "Attack" : "Plus");
            game.WaitUntil(() => duel.Round > round || duel.BattleEndUI.Active);
        }
        game.AwaitDuelResult();
        // With a stake of 1000 against 900, a win gives 1000 + 450 = 1450 and a loss 500.
        return game.Shows(Caption.VerdictWin) ? stake + enemy / 2 : stake / 2;
    }
}
