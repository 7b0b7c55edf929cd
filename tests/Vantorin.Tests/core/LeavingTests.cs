/*
 * Covers the ways out of the game and what each does with unsaved progress: the back key's exit
 * window, its quit button, closing the window, the error screen and the relay between scenes.
 * Tests change Coin in memory, leave, and then use CrashAndRestart, so that a value of 42 can have
 * come only from the save made on leaving. Stored.BlockDisk makes saves fail while its using block
 * lasts, to show when leaving is refused and when it goes ahead anyway.
 */
namespace Vantorin.Tests;

public class LeavingTests
{
    [Fact]
    public void The_back_key_opens_one_exit_window_at_a_time_and_none_during_a_run()
    {
        using var game = TestGame.OnMainScreen();
        // The second press finds a window open and must not add another.
        Assert.Equal((1, 1), (Back(), Back()));

        game.Click("ExitPartner", "ExitStay");
        Assert.Equal([game.Settings.AllianceSite.AbsoluteUri], game.Links.Opened);
        Assert.Equal(1, Back());

        game.Stage.LoadScene("Err");
        game.Step();
        Assert.Equal(1, Back());

        game.Click("Close");
        // A node of this name in the scene marks a run, during which the back key opens nothing.
        game.Stage.Scene.Add(new Node("RunGame"));
        Assert.Equal(0, Back());

        int Back()
        {
            game.Press(Key.Back);
            game.Wait(0.5f);
            return game.Stage.FindAll<ExitUIScript>().Count();
        }
    }

    [Fact]
    public void The_exit_button_saves_and_ends_the_program_a_second_later()
    {
        using var game = TestGame.OnMainScreen();
        game.Player.Coin = 42;

        game.Open("UI/Exit_UI");
        game.Click("ExitQuit");
        // The click saves and changes the scene at once; the request to quit follows within the
        // next 0.6 s.
        Assert.Equal(("Exit", false), (game.SceneName, game.Stage.QuitRequested));
        game.Wait(0.6f);
        Assert.True(game.Stage.QuitRequested);

        game.CrashAndRestart();
        Assert.Equal(42, game.Player.Coin);
    }

    [Fact]
    public void An_exit_that_cannot_save_keeps_the_game_open_and_says_so_however_often_it_has_warned()
    {
        using var game = TestGame.OnMainScreen();
        game.Player.Coin = 42;

        using (Stored.BlockDisk())
        {
            // Uses up the one general warning about failed saves, so the refusals below must be
            // shown independently of it.
            game.Wait(61);
            Assert.Equal([Caption.SaveFailed.Text], game.Alerts);
            game.Click("Dismiss");
            game.Press(Key.Back);
            game.Wait(0.5f);
            // Two attempts, because the quit button refuses every time, unlike closing the window,
            // which gives way at the second request.
            for (var attempt = 0; attempt < 2; attempt++)
            {
                game.Click("ExitQuit");
                Assert.Equal(("MainScene", Caption.SaveFailedStaying.Text), (game.SceneName, game.Alerts.Single()));
                game.Click("Dismiss");
            }
        }
        game.Click("ExitQuit");
        game.Wait(1.1f);
        Assert.True(game.Stage.QuitRequested);

        game.CrashAndRestart();
        Assert.Equal(42, game.Player.Coin);
    }

    [Fact]
    public void Closing_the_window_saves_and_ends_at_once()
    {
        using var game = TestGame.OnMainScreen();
        game.Player.Coin = 42;

        game.Stage.RequestClose();

        // No scene change or wait lies in between: the save and the quit both happen inside the
        // request.
        Assert.True(game.Stage.QuitRequested);
        game.CrashAndRestart();
        Assert.Equal(42, game.Player.Coin);
    }

    [Fact]
    public void Closing_the_window_while_saves_fail_stays_open_once_and_says_so_then_ends_at_the_second_asking()
    {
        using var game = TestGame.OnMainScreen();
        game.Player.Coin = 42;

        using (Stored.BlockDisk())
        {
            game.Wait(61);
            game.Click("Dismiss");
            game.Stage.RequestClose();
            Assert.Equal((false, Caption.SaveFailedStaying.Text), (game.Stage.QuitRequested, game.Alerts.Single()));
            game.Click("Dismiss");

            // The player has been told once that progress would be lost, so asking again ends the
            // program although the save still fails.
            game.Stage.RequestClose();
            Assert.True(game.Stage.QuitRequested);
        }
    }

    [Fact]
    public void A_refused_close_is_forgotten_once_a_save_gets_through()
    {
        using var game = TestGame.OnMainScreen();

        using (Stored.BlockDisk())
        {
            game.Stage.RequestClose();
            game.Click("Dismiss");
        }
        // A successful save clears the remembered refusal. Without that, the next request would
        // count as the second one and quit with progress unsaved.
        Assert.True(game.Player.SaveGameData1());
        using (Stored.BlockDisk())
        {
            game.Stage.RequestClose();
            Assert.False(game.Stage.QuitRequested);
        }
    }

    [Fact]
    public void The_error_screen_saves_before_it_starts_over_with_a_new_player_and_stays_while_it_cannot()
    {
        using var game = TestGame.OnMainScreen();
        var before = game.Player;
        game.Stage.LoadScene("Err");
        game.Wait(1);
        // Changed after the error screen has opened, so the value survives only if the way back
        // saves this old player.
        before.Coin = 42;

        using (Stored.BlockDisk())
        {
            game.Click("ErrBack");
            Assert.Equal(("Err", Caption.SaveFailedStaying.Text), (game.SceneName, game.Alerts.Single()));
            game.Click("Dismiss");
        }
        game.Click("ErrBack");
        game.Wait(5);
        game.Click("TitleStart");

        // Starting over builds a new player object, and its 42 coins come from the record.
        Assert.NotSame(before, game.Player);
        Assert.Equal(42, game.Player.Coin);
    }

    [Fact]
    public void Quitting_on_the_title_leaves_the_unloaded_record_alone()
    {
        using var game = TestGame.OnMainScreen(player => player.Coin = 42);
        game.FirstScene = "Title";
        game.Restart();
        var stored = File.ReadAllBytes(Stored.File("save.store"));

        // Ends the session while it is still on the title, where no player has been loaded. A save
        // at this point would overwrite the record with one that lacks the 42 coins, so the file
        // must stay the same byte for byte.
        game.Restart();

        Assert.Equal(stored, File.ReadAllBytes(Stored.File("save.store")));
    }

    [Theory]
    [InlineData("MainScene", "MainScene")]
    [InlineData("", "Err")]
    public void The_relay_goes_where_it_was_told_or_to_the_error_screen(string told, string reached)
    {
        using var game = TestGame.OnMainScreen();
        // The target is static and read by the relay scene, so it has to be set before that scene
        // loads. An empty name leads to the error screen.
        AutoSceneMoveMgrScript.SceneName = told;

        game.Stage.LoadScene("AutoSceneMove");
        game.Step(2);

        Assert.Equal(reached, game.SceneName);
    }
}
