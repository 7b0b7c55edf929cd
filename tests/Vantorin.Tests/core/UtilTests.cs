/*
 * Checks the helpers of UtilScript that count daily quests, filter typed text and show alerts.
 * They are static and work on the current game, so each test first boots one with
 * TestGame.OnMainScreen and then reads the player or the alerts on stage.
 */
namespace Vantorin.Tests;

public class UtilTests
{
    [Fact]
    public void Only_the_first_unclaimed_daily_quest_of_a_code_advances()
    {
        using var game = TestGame.OnMainScreen();
        game.Player.DailyQuestCodeList = ["daily_quest_10", "daily_quest_1", "daily_quest_5"];
        game.Player.DailyQuestCurrentValueList = ["-1", "7", "0"];

        foreach (var code in new[] { "BATTLE_COUNT", "BATTLE_WIN", "DATE_COUNT" })
            UtilScript.AddDailyQuestValue(code, 3);

        // The -1 stays as it is and the 0 gains nothing, while 7 goes to 10, as a single addition
        // of 3 gives.
        Assert.Equal(["-1", "10", "0"], game.Player.DailyQuestCurrentValueList);
    }

    [Fact]
    public void Sixteen_characters_are_kept_out_of_typed_texts()
    {
        // The backslash and the quote are escaped here and count once each, which makes sixteen
        // characters.
        const string Forbidden = "?/\\\"}{:~`,.@^*[]";
        using var game = TestGame.OnMainScreen(player => player.WinText = $"[g{Forbidden}g]!");

        UtilScript.ClearWinText();

        Assert.Equal("gg!", game.Player.WinText);
        Assert.True(UtilScript.CheckStr("gg!"));
        // Each character is tried alone, since in one long text a forbidden character could hide
        // another that is let through.
        Assert.All(Forbidden, character => Assert.False(UtilScript.CheckStr($"g{character}g")));
    }

    [Fact]
    public void Alerts_translate_keys_wear_their_paper_stack_and_close_at_a_click()
    {
        using var game = TestGame.OnMainScreen();

        UtilScript.ShowRedAlertUI("string_text_521");
        UtilScript.ShowBlueAlertUI("As it stands");

        Assert.Equal(["Too many letters.", "As it stands"], game.Alerts);
        Assert.Equal(["Red_Paper_01", "Paper_01"], game.Stage.FindAll<RedAlertUIScript>().Select(alert => alert.Paper.Picture));
        game.Wait(0.5f);
        // The tap lands on the alert shown last, which lies on top, so the red one beneath
        // remains.
        game.Tap("Dismiss");
        game.Wait(0.5f);
        Assert.Equal(["Too many letters."], game.Alerts);
    }
}
