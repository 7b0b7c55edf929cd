namespace Vantorin.Tests;

public class OptionTests
{
    [Fact]
    public void The_sound_switch_is_saved_at_once_and_holds_in_every_scene()
    {
        using var game = InOptions();

        game.Click("OptionSound");
        Assert.Equal((true, "Off."), (game.The<SoundMgrScript>().Muted, game.The<OptionUIScript>().SoundValueLabel.Text));

        game.CrashAndRestart();
        game.Stage.LoadScene("Err");
        game.Step();
        Assert.True(game.The<SoundMgrScript>().Muted);
    }

    [Fact]
    public void Victory_texts_stay_off_but_challengers_are_back_at_every_launch()
    {
        using var game = InOptions();

        game.Click("OptionWinText", "OptionChallenge");
        Assert.True(game.Shows("Do not read the victory message.") && game.Shows("Do not accept the challenge"));
        Assert.False(game.Player.JukchangChallenge);
        game.Restart();

        Assert.Equal((false, true), (game.Player.ShowWinText, game.Player.JukchangChallenge));
    }

    [Fact]
    public void Clearing_the_battle_record_keeps_the_lifetime_wins()
    {
        using var game = InOptions(player => (player.WinCount, player.LoseCount, player.SaveWinCount) = (2, 1, 2));
        Assert.True(game.Shows("Winning rate 66.7%"));

        game.Click("OptionClearRecord");

        Assert.False(game.IsOpen("Option_UI"));
        Assert.Equal((0, 0, 1, 2), (game.Player.WinCount, game.Player.LoseCount, game.Player.TotalResetCount, game.Player.SaveWinCount));
        game.Open("UI/Option_UI");
        Assert.True(game.Shows("Winning rate 0.0%"));
    }

    [Theory]
    [InlineData("x", "x", null)]
    [InlineData("ten/letter", "ten/letter", null)]
    [InlineData("elevenchars", TestGame.Nick, "There are too many words.")]
    [InlineData("", TestGame.Nick, "Write a user name.")]
    [InlineData("...", TestGame.Nick, "Write a user name.")]
    public void A_changed_nickname_is_saved_unless_it_is_too_long_or_nothing_once_cleaned(string typed, string nick, string? alert)
    {
        using var game = InOptions();
        game.Click("NickChange");
        foreach (var _ in TestGame.Nick)
            game.Press(Key.Backspace);

        game.Type(typed);
        game.Click("Confirm");

        Assert.Equal((nick, alert), (game.Player.Nick, game.Alerts.SingleOrDefault()));
        Assert.Equal(nick, new PlainStore(Stored.File("save")).Get("nickname"));
    }

    [Fact]
    public void The_support_mail_names_tier_mouse_and_version()
    {
        using var game = InOptions(player => (player.PlayerLv, player.MouseLv) = (2, 7));

        game.Click("OptionMail");

        var link = Assert.Single(game.Links.Opened);
        Assert.StartsWith("mailto:support@example.com?subject=%5bTovenly%5d%20I%20have%20an%20opinion%20to%20the%20developer.&body=Please%20", link);
        Assert.Matches(@"\(Level\)%3aBronze%20IV.*Lv\.7.*version%20%3a\d+\.\d+\.\d+.*information\)$", link);
        Assert.Equal("a%2bb%20%26%ed%95%9c-._~*()%0a", SupportMail.Escape("a+b &한-._~*()\n"));
    }

    [Fact]
    public void A_data_reset_asks_first_and_nothing_comes_back_after_it()
    {
        using var game = InOptions(player => player.Coin = 500);
        UtilScript.SaveActionTime("DateTime");
        game.Click("OptionSound", "ResetTitle", "ResetKeep");
        Assert.Equal(500, game.Player.Coin);

        game.Click("ResetTitle", "ResetConfirm");
        Assert.True(game.Shows(Caption.ResetDone));
        Assert.False(PlayerScript.Singleton.SaveGameData1());
        game.Click("ExitQuit");
        Assert.True(game.Stage.QuitRequested);

        game.FirstScene = "Title";
        game.Restart();
        Assert.Empty(Directory.GetFiles(game.Settings.DataDirectory, "save.*"));
        game.Wait(5.5f);
        game.Click("TitleStart");
        Assert.True(game.IsOpen("GDPR_UI"));
    }

    [Fact]
    public void A_data_reset_that_the_disk_refuses_says_so()
    {
        using var game = InOptions();
        using var blocked = Stored.BlockDisk();

        game.Click("ResetTitle", "ResetConfirm");

        Assert.True(game.Shows(Caption.ResetFailed));
    }

    [Fact]
    public void The_developer_tools_work_and_only_a_debug_build_leads_to_them()
    {
        using var game = InOptions();
#if DEBUG
        game.Click("TestPanelTitle", "Coin", "Physical", "Jukchang", "BattleWin", "AllItem", "FPS", "XYZ");

        var player = game.Player;
        Assert.Equal((10_000, 10_000, 10, 10), (player.Coin, player.PhysicalCount, player.JukChangCount, player.SaveWinCount));
        Assert.All(player.ItemList, count => Assert.Equal(1, count));
        Assert.True(game.Shows("16.7 ms (60 fps)"));
        Assert.Contains("(0.50, 0.50, 0.00)", game.LogLines);
#else
        Assert.False(game.CanClick("TestPanelTitle"));
        Assert.DoesNotContain("UI/TestMode_UI", game.Stage.Catalog.TemplatePaths);
#endif
    }

    private static TestGame InOptions(Action<PlayerScript>? arrange = null)
    {
        var game = TestGame.OnMainScreen(arrange);
        game.Open("UI/Option_UI");
        return game;
    }
}
