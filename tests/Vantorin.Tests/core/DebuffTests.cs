/*
 * Checks how a debuff is started, stored, resumed, spent and shown, by driving a whole TestGame
 * and reading the live player, the main screen's labels and the stored record. Attacks go through
 * the Attack helper, so code 17 and the nick "Rival" in an expectation come from there. Restarts
 * then separate what was stored from what merely lived in memory, and waits bracket a length with
 * one check just before its end and one just after.
 */
using System.Text.Json.Nodes;

namespace Vantorin.Tests;

public class DebuffTests
{
    [Theory]
    [InlineData(DeBuffItem.IceMouse, 999)]
    [InlineData(DeBuffItem.GetPhysicalDown, 30)]
    [InlineData(DeBuffItem.DoNotAIBattle, 60)]
    [InlineData(DeBuffItem.StressUp, 30)]
    [InlineData(DeBuffItem.DoNotMonthPay, 60)]
    [InlineData(DeBuffItem.MouseLv1, 30)]
    [InlineData(DeBuffItem.DoNotAutoPhysical, 60)]
    public void A_debuff_is_saved_with_its_length_and_resumed_after_a_crash(DeBuffItem kind, int time)
    {
        using var game = TestGame.OnMainScreen();

        Attack(game, kind);
        // No save is asked for between the attack and this check, so starting a debuff has to
        // write the record itself.
        Assert.Equal($$"""{"SaveDeBuff":{{(int)kind}},"Time":{{time}},"Nick":"Rival"}""", Stored.Record()["_SaveItemData"]!.ToJsonString());

        game.CrashAndRestart();
        Assert.Equal((kind, 17, "Rival"), (game.Player.CurrentDeBuff, game.Player.DeBuffCode, ObjMgrScript.Singleton.DeBuffNick));
    }

    [Fact]
    public void The_ice_swallows_150_gains_and_is_followed_by_ten_quiet_minutes()
    {
        using var game = TestGame.OnMainScreen(player =>
            (player.SkillLv[Skill.Fever], player.BattleLock, player.BattleLockMaxCount) = (1, true, 500));
        Attack(game, DeBuffItem.IceMouse);
        // 149 gains leave the ice one short of its 150; the restart that follows proves that the
        // count already swallowed is kept.
        for (var i = 0; i < 149; i++)
            game.Player.PlusPhysical(10);
        game.Restart();
        var player = game.Player;
        Assert.Equal(DeBuffItem.IceMouse, player.CurrentDeBuff);

        player.PlusPhysical(10);

        Assert.Equal((DeBuffItem.None, DeBuffItem.None), (player.CurrentDeBuff, PlayerScript._SaveItemData.SaveDeBuff));
        // Swallowed gains add no physical and leave the fever countdown at 300, yet they count
        // towards the battle lock: 149 + 1 = 150 of 500.
        Assert.Equal((0, 300, 150), (player.PhysicalCount, player.TouchSkillCount, player.BattleLockCount));
        game.FramesPerSecond = 10;
        // 598 s and then 3 s more bracket the 600 s of quiet.
        game.Wait(598);
        Assert.False(player.DebuffOn);
        game.Wait(3);
        Assert.True(player.DebuffOn);
    }

    [Fact]
    public void Away_from_the_main_screen_no_attack_lands_and_a_save_keeps_what_the_main_screen_noted()
    {
        using var game = TestGame.OnMainScreen(player => player.MouseLv = 10);
        Attack(game, DeBuffItem.MouseLv1);
        game.Wait(20);
        game.EmptyTheScene();

        Attack(game, DeBuffItem.IceMouse);
        game.Player.SaveGameData1();
        // The ice left no trace, and Time is still the full 30 although 20 s have passed. The
        // resumed debuff therefore runs 30 s anew: draws stay at 1 after 29 s and exceed it after
        // 31 s.
        Assert.Equal("""{"SaveDeBuff":6,"Time":30,"Nick":"Rival"}""", Stored.Record()["_SaveItemData"]!.ToJsonString());

        game.Stage.LoadScene("MainScene");
        game.Wait(29);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(1, UtilScript.GetPlusPhysical()));
        game.Wait(2);
        Assert.Contains(Enumerable.Range(0, 20), _ => UtilScript.GetPlusPhysical() > 1);
    }

    [Theory]
    [InlineData("DuelTitle")]
    [InlineData("BattleMenuTeam")]
    public void A_debuff_taken_into_a_battle_and_saved_there_comes_back_with_its_attacker_and_seconds(string battle)
    {
        using var game = TestGame.ReadyForBattle(player => player.TeamType = Team.Blue);
        Attack(game, DeBuffItem.DoNotMonthPay);
        game.Wait(19.5f);

        game.Click("Battle", battle);
        game.Wait(3);
        game.Restart();

        // 60 s less 19.5 s leaves 40.5, shown as 40; the 3 s spent in the battle are not taken
        // off.
        Assert.Equal(("Rival", "40"), (game.Screen.DeBuffNickLabel.Text, game.Screen.ItemTopUILabel.Text));
    }

    [Fact]
    public void A_record_that_does_not_know_the_attacker_shows_none()
    {
        using var game = TestGame.OnMainScreen();
        var record = Stored.Record();
        (record["CurrentDeBuff"], record["_SaveItemData"]) = (4, JsonNode.Parse("""{"SaveDeBuff":4,"Time":999,"Nick":"none nick"}"""));
        Services.Current.EncryptedStore.Set("GameData", record.ToJsonString());
        Services.Current.Preferences.Flush();

        game.CrashAndRestart();

        // The stored 999 is not used: StressUp starts again at its own 30 s, and "none nick"
        // becomes an empty label.
        Assert.Equal((DeBuffItem.StressUp, "", "30"), (game.Player.CurrentDeBuff, game.Screen.DeBuffNickLabel.Text, game.Screen.ItemTopUILabel.Text));
    }

    [Theory]
    [InlineData(DeBuffItem.None, 5, 14)]
    [InlineData(DeBuffItem.StressUp, 10, 28)]
    public void The_stress_marble_doubles_every_rise(DeBuffItem debuff, int least, int most)
    {
        using var game = TestGame.OnMainScreen();
        game.Player.CurrentDeBuff = debuff;

        var rises = Enumerable.Range(0, 200).Select(_ =>
        {
            // Starting from 0 makes the value read one single rise. If the ten values 5 to 14 are
            // equally likely, 200 draws miss a given end with a chance of 0.9^200, below one in a
            // billion.
            game.Player.StressValue = 0;
            game.Player.StressUp();
            return game.Player.StressValue;
        }).ToList();

        Assert.Equal((least, most), (rises.Min(), rises.Max()));
    }

    private static void Attack(TestGame game, DeBuffItem kind) =>
        game.Player.StartDeBuff(new DeBuffData { ItemCode = (int)kind, DebuffCode = 17, Nick = "Rival" });
}
