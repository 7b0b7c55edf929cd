/*
 * Damages the saved game in chosen ways, starts it again and checks what is rescued. A bad field
 * is repaired in silence, an unreadable record or file gives way to the copy before it, and a new
 * game begins only when no good copy is left. The last two outcomes raise an alert. Damage written
 * through the stores is flushed before `CrashAndRestart`, so that it is on the disk when the game
 * reads it.
 */
using System.Text.Json.Nodes;

namespace Vantorin.Tests;

public class DamagedSaveTests
{
    /// <summary>
    /// Numbers are brought back to the nearest allowed value, short lists are filled up, unknown
    /// entries dropped and wrong types replaced by a default. `SkillLv` shows two at once: [3,77]
    /// becomes [3,50,0,0]. `SelectMouseLv` 0 becomes 4, the `MouseLv` set below.
    /// </summary>
    [Theory]
    [InlineData("PhysicalCount", "\"-5\"", "\"0\"")]
    [InlineData("BankPhysicalCount", "\"-5\"", "\"0\"")]
    [InlineData("Coin", "\"-5\"", "\"0\"")]
    [InlineData("HonorPoint", "\"-5\"", "\"0\"")]
    [InlineData("JukChangCount", "-5", "0")]
    [InlineData("Exp", "\"lots\"", "\"0\"")]
    [InlineData("TotalCoin", "{}", "\"0\"")]
    [InlineData("Sound", null, "true")]
    [InlineData("WinText", "null", "\"\"")]
    [InlineData("PlayerLv", "99", "27")]
    [InlineData("PlayerLv", "\"high\"", "1")]
    [InlineData("MouseLv", "0", "1")]
    [InlineData("SelectMouseLv", "0", "4")]
    [InlineData("UsePadCode", "11", "10")]
    [InlineData("AutoPhysicalLv", "18", "17")]
    [InlineData("TeamType", "9", "0")]
    [InlineData("SkillLv", "[3,77]", "[3,50,0,0]")]
    [InlineData("ItemList", "[2]", "[2,0,0,0,0,0,0,0]")]
    [InlineData("ItemDeBuffCount", "[]", "[0]")]
    [InlineData("QuestLv", "[0,50,2]", "[1,23,2,0,0,0,0,0,0,0,0,0,0]")]
    [InlineData("TeamBattleStat", "[3]", "[1,1]")]
    [InlineData("TeamBattleStat", "[0,201]", "[1,200]")]
    [InlineData("GetCouponList", "null", "[]")]
    [InlineData("DailyQuestCodeList", "[null,\"daily_quest_99\",\"daily_quest_2\"]", "[\"daily_quest_2\"]")]
    [InlineData("DailyQuestCurrentValueList", "[\"x\"]", "[\"0\",\"0\"]")]
    [InlineData("_SaveItemData", "7", """{"SaveDeBuff":0,"Time":0,"Nick":null}""")]
    public void A_bad_field_is_repaired_and_the_rest_is_kept(string key, string? stored, string repaired)
    {
        using var game = TestGame.OnMainScreen(player => (player.TotalTouch, player.MouseLv) = (123, 4));
        var record = Stored.Record();
        record["DailyQuestCodeList"] = new JsonArray("daily_quest_1", "daily_quest_20");
        // A C# null takes the key out altogether, while the text "null" stores a JSON null under
        // it.
        if (stored is null)
            record.Remove(key);
        else
            record[key] = JsonNode.Parse(stored);

        Stored.Load(game, record.ToJsonString()).SaveGameData1();
        game.Step();

        // `TotalTouch` is read along with the repaired field to show that its neighbours survive.
        Assert.Equal($"[{repaired},\"123\"]", Stored.Json(Stored.Record(), $"{key} TotalTouch"));
        Assert.Empty(game.Alerts);
    }

    [Theory]
    [InlineData("{\"Coin\":\"9", false)]
    [InlineData("[]", false)]
    [InlineData("{}", false)]
    [InlineData("bm90IHNlYWxlZCBieSB0aGlzIGdhbWUgYXQgYWxsLCBpcyBpdA==", true)]
    public void An_unreadable_record_is_kept_aside_and_the_one_before_it_is_used(string broken, bool unsealed)
    {
        using var game = TestGame.OnMainScreen(player => player.Coin = 123);
        // Written past the encryption, the text cannot be unsealed at all; written through it, the
        // record unseals well but its content is no usable save.
        if (unsealed)
            Services.Current.Preferences.Set("sealed:GameData", broken);
        else
            Services.Current.EncryptedStore.Set("GameData", broken);
        Services.Current.Preferences.Flush();
        // Taken before the restart, to be found again byte for byte among the files kept aside.
        var damaged = File.ReadAllBytes(Stored.File("save.store"));

        game.CrashAndRestart();

        Assert.Equal(123, game.Player.Coin);
        Assert.Equal([Caption.SaveRestored.Text], game.Alerts);
        Assert.Contains(Stored.KeptAside(), kept => kept.SequenceEqual(damaged));
    }

    [Fact]
    public void With_no_good_copy_left_the_player_is_told_that_a_new_game_begins()
    {
        using var game = TestGame.OnMainScreen(player => player.Coin = 123);
        // The second flush moves the first broken record into the place of the previous copy, so
        // both copies are bad and both are kept aside.
        foreach (var broken in new[] { "one", "two" })
        {
            Services.Current.EncryptedStore.Set("GameData", broken);
            Services.Current.Preferences.Flush();
        }

        game.CrashAndRestart();

        Assert.Equal(0, game.Player.Coin);
        Assert.Equal([Caption.SaveLost.Text], game.Alerts);
        Assert.Equal(2, Stored.KeptAside().Count());
    }

    [Fact]
    public void A_lost_file_is_reported_on_the_title_before_the_first_run_begins_again()
    {
        using var game = TestGame.OnMainScreen();
        File.WriteAllText(Stored.File("save.store"), "scrambled");
        // With the previous copy deleted as well, nothing can be restored.
        File.Delete(Stored.File("save.previous"));

        game.FirstScene = "Title";
        game.CrashAndRestart();
        game.Wait(5.5f);

        Assert.Equal([Caption.SaveLost.Text], game.Alerts);
    }

    [Fact]
    public void A_damaged_file_is_reported_too_and_only_once()
    {
        using var game = TestGame.OnMainScreen(player => player.Coin = 123);
        File.WriteAllText(Stored.File("save.store"), "scrambled");

        game.CrashAndRestart();
        Assert.Equal(123, game.Player.Coin);
        Assert.Equal([Caption.SaveRestored.Text], game.Alerts);

        // Loading the main scene again without a restart must not repeat the alert.
        game.Player.SaveAndLeave();
        game.Stage.LoadScene("MainScene");
        game.Step(2);
        Assert.Empty(game.Alerts);
    }
}
