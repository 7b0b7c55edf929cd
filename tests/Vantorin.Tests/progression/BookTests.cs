/*
 * Opens the collection books for a player who owns the first three entries of each kind, and
 * checks silhouettes, counts, names and selection. Reading arranges that player and opens one
 * book; the tests then move from entry to entry with Previous, Next or the wheel. The mouse, hand
 * and pad books open at the third entry and can put the centred one on the desk, while the
 * girlfriend book opens at the first and offers no selection.
 */
namespace Vantorin.Tests;

public class BookTests
{
    [Theory]
    [InlineData("MouseBook", "03 / 50", 50)]
    [InlineData("HandBook", "3/17", 17)]
    [InlineData("PadBook", "3/10", 10)]
    [InlineData("GirlBook", "3/6", 6)]
    public void What_is_not_owned_is_a_silhouette_that_cannot_be_selected(string book, string count, int entries)
    {
        using var game = Reading(book);
        // A lazy query: the tints are read when the assertion below enumerates it, so that has to
        // happen before the wheel turns the book.
        var pictures = game.Stage.FindNamed("Entries")!.Children.Select(entry => entry.Tree().First(node => node.Name == "Picture").Tint);

        Assert.Contains(count, game.Texts);
        Assert.Equal(Enumerable.Range(1, entries).Select(number => number <= 3 ? Color.White : Color.Black), pictures);

        game.Wheel("Entries", 3);
        // The hint depends on the book, so any of the three captions counts as proof that an entry
        // not yet owned is centred.
        Assert.True(game.Shows(Caption.BookFindMouse) || game.Shows(Caption.BookFindSkin) || game.Shows(Caption.BookFindGirl));
        Assert.False(game.CanClick("BookSelect"));
    }

    /// <summary>
    /// One step back from the third entry selects the second. After the crash the mouse is still
    /// the second, while hand and pad are back at the third because their choice had not been saved
    /// yet.
    /// </summary>
    [Theory]
    [InlineData("MouseBook", "Mouse_02", "Mouse_02")]
    [InlineData("HandBook", "Hand_02", "Hand_03")]
    [InlineData("PadBook", "Pad_02", "Pad_03")]
    public void A_selection_goes_on_the_desk_and_only_the_mouse_is_saved_at_once(string book, string selected, string afterCrash)
    {
        using var game = Reading(book);

        game.Click("Previous", "BookSelect", "Dismiss");
        Assert.True(game.DeskShows(selected));
        Assert.False(game.IsOpen("Entries"));
        // Choosing an older entry changes what is on the desk but must not lower the owned levels.
        Assert.Equal((3, 3, 3), (game.Player.MouseLv, game.Player.SkinHandLv, game.Player.SkinPadLv));

        game.CrashAndRestart();
        Assert.True(game.DeskShows(afterCrash));
    }

    [Fact]
    public void Every_mouse_card_has_a_name_which_is_a_secret_until_it_is_owned()
    {
        using var game = Reading("MouseBook");

        var names = game.Stage.FindNamed("Entries")!.Tree().OfType<Label>().Where(label => label.Name == "name").Select(label => label.Text);

        Assert.Equal(Enumerable.Range(1, 50).Select(n => n <= 3 ? LocalizeTextScript.GetMouseName($"level_{n}") : "???"), names);
    }

    [Fact]
    public void There_is_no_going_back_to_the_first_mouse()
    {
        using var game = Reading("MouseBook");

        // Two steps back from the third card reach the first, which is owned and still offers only
        // CannotSelect.
        game.Click("Previous", "Previous");
        Assert.False(game.CanClick("BookSelect"));
        game.Click("CannotSelect");

        Assert.Equal(3, game.Player.SelectMouseLv);
    }

    [Fact]
    public void The_album_shows_the_centred_girlfriend_and_selects_nothing()
    {
        using var game = Reading("GirlBook");

        game.Click("Next");

        Assert.True(game.Shows(LocalizeTextScript.GetGirlName("level_2")) && game.Shows(LocalizeTextScript.GetGirlGet("level_2")));
        Assert.False(game.CanClick("BookSelect"));
    }

    private static TestGame Reading(string book)
    {
        // Sets the owned levels and, for hand and pad, also the codes in use, so the third entry
        // is the one on the desk at the start.
        var game = TestGame.OnMainScreen(player =>
            player.MouseLv = player.SkinHandLv = player.UseHandCode = player.SkinPadLv = player.UsePadCode = player.GirlLv = 3);
        game.Click("Life", book);
        return game;
    }
}
