/*
 * Walks through the start of the program: the title, the privacy notice, the nickname, the comic
 * and the arrival on the main screen, for new and returning players. AtNickname brings a new
 * player up to the nickname field, and tests continue from there by typing and clicking. Returning
 * players are made by leaving a main-screen game and restarting it with Title as the first scene.
 * Timing matters, because the title takes about five seconds before its buttons respond, and a
 * comic panel must finish before the next tap counts.
 */
namespace Vantorin.Tests;

public class LaunchTests
{
    [Fact]
    public void A_new_player_passes_privacy_nickname_and_the_whole_comic_to_the_main_screen()
    {
        using var game = AtNickname();
        game.Type("Ace");
        game.Click("Confirm");
        var comic = game.The<CartoonUIScript>();

        // Tapped before the first panel has finished, so nothing may advance.
        game.Tap("NextCut");
        Assert.Equal((0, false), (comic.CutCode, comic.InfoObj.IsShown));

        var shaken = new List<int>();
        // One panel is already there, so each tap that counts brings the number shown to 2, 3 and
        // so on up to 8. The wait for InfoObj is needed because an earlier tap is ignored.
        for (var panel = 2; panel <= 8; panel++)
        {
            game.WaitUntil(() => comic.InfoObj.IsShown, limit: 1.6f);
            game.Tap("NextCut");
            game.Step();
            Assert.Equal(panel, comic.CutList.Count(cut => cut.IsShown));
            if (ShakeCamera.Main!.Shaking)
                shaken.Add(panel);
        }
        Assert.Equal([7], shaken);
        // The player object does not exist before the main screen, even though the nickname has
        // already been given.
        Assert.Null(PlayerScript.Instance);

        // After the eighth panel the comic moves on by itself, without a tap.
        game.Wait(1.1f);
        Assert.Equal(("MainScene", "Ace"), (game.SceneName, game.Player.Nick));
        Assert.NotNull(MyAdMgr.Instance);
    }

    [Fact]
    public void A_nickname_is_on_disk_at_once_and_from_then_on_the_title_leads_straight_in()
    {
        using var game = AtNickname();
        game.Type("Ace");
        game.Press(Key.Enter);
        // The first Enter has already accepted "Ace", so this second name must not replace it.
        game.Type("Typo");
        game.Press(Key.Enter);

        game.CrashAndRestart();
        // The start button wakes between 4.8 s and 5.4 s, which is why other tests wait 5.5 s
        // before they click it.
        game.Wait(4.8f);
        Assert.False(game.CanClick("TitleStart"));
        game.Wait(0.6f);
        game.Click("TitleStart");

        Assert.Equal(("MainScene", "Ace"), (game.SceneName, game.Player.Nick));
    }

    [Fact]
    public void A_disk_full_from_the_first_launch_is_told_of_once_until_a_save_gets_through()
    {
        using var game = AtNickname();
        using (Stored.BlockDisk())
        {
            game.Type("Ace");
            game.Click("Confirm");
            Assert.Equal([Caption.SaveFailed.Text], game.Alerts);
            game.Click("Dismiss", "Skip");
            // Long enough for a periodic save to fail as well; as the player has already been
            // told, no new alert may appear.
            game.Wait(61);
            Assert.Equal(("MainScene", "Ace"), (game.SceneName, game.Player.Nick));
            Assert.Empty(game.Alerts);
        }

        // A save that gets through arms the warning again, so the next failure is reported.
        Assert.True(game.Player.SaveGameData1());
        using (Stored.BlockDisk())
            game.Player.SaveGameData1();
        Assert.Equal([Caption.SaveFailed.Text], game.Alerts);
    }

    /// <summary>
    /// Three to ten letters are allowed, and "NickName" counts as nothing written, though the
    /// lower-case form is accepted. "a. b" has both a forbidden letter and a space; the forbidden
    /// letter is reported because it is checked first.
    /// </summary>
    [Theory]
    [InlineData("ab", "Too little letters.")]
    [InlineData("NickName", "Write a user name.")]
    [InlineData("elevenchars", "Too many letters.")]
    [InlineData("a. b", "There are letters unavailable to use.")]
    [InlineData("a b", "You cannot use the space.")]
    public void A_bad_nickname_is_refused_with_its_first_fault(string nick, string refusal)
    {
        using var game = AtNickname();

        game.Type(nick);
        game.Click("Confirm");

        Assert.Equal([refusal], game.Alerts);
        Assert.False(TitleUIScript.CheckNickName());
        game.Click("Dismiss");
        Assert.True(game.CanClick("Confirm"));
    }

    [Fact]
    public void The_field_takes_no_keys_under_a_refusal_and_takes_them_again_after_it()
    {
        using var game = AtNickname();
        game.Type("Ac");
        game.Press(Key.Enter);

        // Had this key reached the field, the name would end up as "Acxe" and not "Ace".
        game.Type("x");
        game.Press(Key.Enter);
        game.Wait(0.5f);
        Assert.Single(game.Alerts);

        game.Click("Dismiss");
        game.Type("e");
        game.Click("Confirm", "Skip");
        Assert.Equal("Ace", game.Player.Nick);
    }

    /// <summary>
    /// The Korean name has ten letters but thirty bytes in UTF-8, so the limit of ten must count
    /// letters.
    /// </summary>
    [Theory]
    [InlineData("nickname")]
    [InlineData("가나다라마바사아자차")]
    public void A_good_nickname_starts_the_comic_which_can_be_skipped_at_once(string nick)
    {
        using var game = AtNickname();

        game.Type(nick);
        game.Click("Confirm", "Skip");

        Assert.Equal(nick, game.Player.Nick);
    }

    [Theory]
    [InlineData(Language.Korean, "Logo_kr")]
    [InlineData(Language.Japanese, "Logo_jp")]
    [InlineData(Language.English, "Logo_en")]
    public void The_title_and_the_privacy_notice_speak_the_language_and_cannot_be_gone_round(Language language, string logo)
    {
        using var game = TestGame.OnTitle(language);
        game.Wait(5.5f);
        Assert.Equal([logo], game.ShownNodes.OfType<Sprite>().Select(sprite => sprite.Picture).Where(name => name.StartsWith("Logo_")));
        Assert.False(game.CanClick("NoticeTitle"));

        game.Click("TitleStart", "PermissionTitle", "Confirm");

        // Trying the other buttons neither gets past the notice nor opens a second one.
        Assert.Single(game.Texts, Caption.PrivacyServer.Text);
        Assert.True(game.CanClick("PrivacyAgree"));
    }

    [Fact]
    public void A_returning_player_finds_the_title_as_quiet_as_they_left_the_game_and_can_read_the_notice()
    {
        using var game = TestGame.OnMainScreen(player => player.Sound = false);
        game.FirstScene = "Title";
        game.Restart();
        game.Wait(5.5f);
        Assert.True(game.The<SoundMgrScript>().Muted);

        game.Click("NoticeTitle");
        Assert.True(game.Shows("Welcome!"));
        game.Click("TitleStart");

        Assert.Equal("MainScene", game.SceneName);
    }

    [Fact]
    public void A_player_whose_nickname_was_cleaned_away_to_nothing_is_still_let_straight_in()
    {
        // Such a nickname got through the options before they refused it.
        using var game = TestGame.OnMainScreen(player => player.Nick = "...");
        game.FirstScene = "Title";
        game.Restart();
        game.Wait(5.5f);

        // The empty nickname must not be taken for a new player's, or the title would ask for
        // privacy and a name again.
        game.Click("TitleStart");

        Assert.Equal(("MainScene", ""), (game.SceneName, game.Player.Nick));
    }

    [Fact]
    public void The_touch_hint_fades_at_the_first_gain_and_never_shows_again()
    {
        using var game = TestGame.OnMainScreen();
        var hint = game.Open("UI/Tutorial_UI");
        game.Wait(2);
        Assert.True(hint.IsShown);

        game.Player.PlusPhysical(1);
        game.Wait(0.5f);
        // Half a second into a fade of one second the hint is about half visible; 0.6 s later it
        // must be gone.
        Assert.InRange(hint.Alpha, 0.4f, 0.6f);
        game.Wait(0.6f);

        Assert.True(hint.IsDestroyed);
        Assert.False(game.Open("UI/Tutorial_UI").IsShown);
    }

    /// <summary>
    /// Leaves the game at the nickname field with the privacy notice agreed to. The caller owns the
    /// returned game and must dispose of it.
    /// </summary>
    private static TestGame AtNickname()
    {
        var game = TestGame.OnTitle();
        game.Wait(5.5f);
        game.Click("TitleStart", "PrivacyAgree");
        return game;
    }
}
