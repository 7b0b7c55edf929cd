/*
 * Launches the game's services on scratch directories, to check who may use a data directory, what
 * a refusal says and what stays with an installation. Launch builds the services with a fake clock
 * and a web client that cannot connect; it throws a LaunchException when the directory is in use
 * or cannot be written. That exception carries an English message and a function that gives the
 * text in a chosen language, which OpenRefusal then shows in a window of its own.
 */
using Microsoft.Extensions.Time.Testing;

namespace Vantorin.Tests;

public sealed class ServicesTests : IDisposable
{
    private readonly ScratchDirectory directory = new();

    public void Dispose() => directory.Dispose();

    [Fact]
    public void A_second_game_on_the_same_directory_is_refused_until_the_first_has_ended()
    {
        // The first services hold the directory until the using ends. Only then can the launch
        // below succeed, and it is disposed at once to release the directory again.
        using (Launch("data"))
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => Launch("data")).Message);

        Launch("data").Dispose();
    }

    [Theory]
    [InlineData("under a file", "a part of its path is missing or is not a directory")]
    [InlineData("a file", "File exists")]
    [InlineData("with a directory for its lock", "access is denied")]
    [InlineData("too deep to hold a file", "its path is too long")]
    public void A_directory_that_cannot_be_written_is_refused_by_its_name_and_the_reason_alone_in_the_players_language(
        string unwritable, string reason)
    {
        var name = Unwritable(unwritable);

        var refusal = Assert.Throws<LaunchException>(() => Launch(name));

        // The whole message is compared, so that nothing else, such as an exception's own text,
        // can slip in beside the path and the reason.
        Assert.Equal($"The data directory {directory[name]} cannot be written: {reason}.", refusal.Message);
        var told = Enum.GetValues<Language>().Select(refusal.Telling!).ToArray();
        // The path stands on a line of its own in every language.
        Assert.All(told, text => Assert.Contains($"\n{directory[name]}\n", text));
        Assert.Equal(3, told.Distinct().Count());
        // The language serves as an index here, because GetValues returns the values in ascending
        // order; this holds as long as they count up from zero.
        Assert.Contains("저장할 수 없어서", told[(int)Language.Korean]);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    [InlineData(Language.Japanese)]
    public void A_refused_launch_tells_why_in_the_games_own_window_until_the_player_ends_it(Language language)
    {
        File.WriteAllText(directory["file"], "");
        var telling = Assert.Throws<LaunchException>(() => Launch("file/data")).Telling!;

        using var window = OpenRefusal(language, telling);
        var told = Assert.Single(window.ShownNodes.OfType<Label>(), label => label.Text == telling(language));
        // Finding the path as one entry of the laid-out lines proves that it was not broken across
        // two.
        Assert.Contains(directory["file/data"], told.Lines);
        Assert.Empty(window.Flaws());
        window.Click("ExitQuit");
        Assert.True(window.Stage.QuitRequested);

        // A window that was asked to quit stays so, hence a new one for each way out: the button,
        // the window's close request and the back key.
        using var closed = OpenRefusal(language, telling);
        closed.Stage.RequestClose();
        Assert.True(closed.Stage.QuitRequested);

        using var escaped = OpenRefusal(language, telling);
        escaped.Press(Key.Back);
        Assert.True(escaped.Stage.QuitRequested);
    }

    [Fact]
    public void The_player_id_and_the_best_scores_belong_to_the_installation_and_outlive_a_reset()
    {
        string id;
        using (var first = Launch("data"))
        {
            id = first.PlayerId;
            // The middle score is the largest a long can hold, and the lower one after it must not
            // replace it.
            foreach (var score in new[] { 5, long.MaxValue, 7 })
                first.Mobile.Leaderboard.Report((Boards.BestPhysical, score));
            // A reported zero is a score, unlike the null that a board without any report returns
            // below.
            first.Mobile.Leaderboard.Report((Boards.Winner, 0));
            first.Preferences.Clear();
        }

        using Services again = Launch("data"), elsewhere = Launch("other");

        Assert.Equal(id, again.PlayerId);
        Assert.NotEqual(id, elsewhere.PlayerId);
        string[] boards = [Boards.BestPhysical, Boards.Winner, Boards.RunGame];
        Assert.Equal([long.MaxValue, 0, null], boards.Select(again.Mobile.Leaderboard.Best));
    }

    /// <summary>A data directory that the game cannot write in, made as the case says.</summary>
    private string Unwritable(string unwritable)
    {
        // Each case returns a name relative to the scratch directory, since Launch and the
        // expected message both put the root in front of it.
        switch (unwritable)
        {
            case "under a file":
                File.WriteAllText(directory["file"], "");
                return "file/data";
            case "a file":
                File.WriteAllText(directory["file"], "");
                return "file";
            case "with a directory for its lock":
                // The store's lock is a file called lock, so a directory of that name makes
                // opening it fail even though the data directory itself exists.
                Directory.CreateDirectory(directory["data/lock"]);
                return "data";
            case "too deep to hold a file":
                // The system takes a path of 4095 bytes at most: such a directory can just be made, and no file in it named.
                const int Length = 4094;
                var deep = directory.Root;
                // Each round adds a separator and 200 letters, 201 in all, and stops with 2 to 202
                // left, so the last name has 1 to 201 letters and never exceeds what a file system
                // takes for one name. With a root of 24 characters, 4,070 are left; 20 rounds
                // leave 50, and the last name gets 49.
                while (Length - deep.Length > 202)
                    deep = Path.Combine(deep, new string('d', 200));
                return Path.GetRelativePath(directory.Root, Path.Combine(deep, new string('d', Length - deep.Length - 1)));
            default:
                throw new ArgumentOutOfRangeException(nameof(unwritable), unwritable, null);
        }
    }

    private static TestStage OpenRefusal(Language language, Func<Language, string> telling)
    {
        var window = new TestStage(language, RefusalLayout.Catalog(telling));
        window.Stage.LoadScene(RefusalLayout.SceneName);
        window.Wait(1);
        return window;
    }

    private Services Launch(string name)
    {
        var settings = new Settings { DataDirectory = directory[name] };
        var clock = new FakeTimeProvider();
        // Any request fails as if there were no network, so a launch does not depend on one.
        var offline = new HttpWebClient(() => throw new IOException("offline"), clock);
        return new Services(settings, clock, offline, new SystemLinks(settings));
    }
}
