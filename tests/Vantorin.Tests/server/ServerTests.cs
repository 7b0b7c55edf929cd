/*
 * Sends requests from the game's web client to an embedded server and checks the replies, the log
 * and the files left on disk. Each test gets its own scratch directory, fake clock, server and
 * client, since xUnit makes a new instance for each one. Tests that depend on a certain moment
 * take a lock on the database with Hold, start a request without awaiting it, change the files
 * while it waits and then release the lock. Text asserts that a reply has no error, so tests that
 * expect a refusal call the client directly.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using Vantorin.Server;

namespace Vantorin.Tests;

/// <summary>The game's web client against the embedded server, over loopback.</summary>
public sealed class ServerTests : IDisposable
{
    private static readonly Settings Defaults = new();
    private static readonly Addresses At = new(Defaults);
    /// <summary>
    /// This limit runs in real time and not on the fake clock: WaitAsync throws a TimeoutException
    /// once the posts together take longer.
    /// </summary>
    private static readonly TimeSpan GamesWait = TimeSpan.FromSeconds(10);

    private readonly ScratchDirectory directory = new();
    /// <summary>
    /// Starts at midnight UTC and moves only when a test advances it, so dates and gold can be
    /// compared exactly.
    /// </summary>
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2031, 3, 1, 0, 0, 0, TimeSpan.Zero));
    private readonly EmbeddedServer server;
    private readonly HttpWebClient web;

    public ServerTests()
    {
        // The blank after the comma and the mixed case are part of the test: "SPRING" must still
        // redeem the second code.
        var settings = new ServerSettings { DataDirectory = directory.Root, CouponCodes = "WELCOME, Spring" };
        server = new(settings, clock, new FileLog(directory["log.txt"], clock));
        web = new(server.Start, clock);
    }

    public void Dispose()
    {
        // The client goes first and the server next, because the directory can only be cleared
        // once nobody uses the database and the log in it.
        web.Dispose();
        server.Dispose();
        directory.Dispose();
    }

    [Fact]
    public async Task The_date_the_stamp_and_the_battle_codes_follow_the_clock_in_its_own_time_zone()
    {
        // Six hours behind UTC, one day after the start is 18:00 on 1 March, not midnight on 2
        // March. The stamp therefore ends in 18, and the battle codes are those of 1 March and of
        // 28 February, each ending in 00.
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-6), null, null));
        clock.Advance(TimeSpan.FromDays(1));

        var battles = await Json(At.BattleRecord);

        Assert.Equal(("2031-03-01", "2031030118"), (await Text(At.Today), await Text(At.ServerStamp)));
        Assert.Equal((2031030100, 2031022800), ((int)battles["CurrentTeamBattleCode"]!, (int)battles["LastTeamBattleCode"]!));
        Assert.NotEmpty(await Text(At.Probe));
    }

    [Fact]
    public async Task Every_team_gains_gold_through_the_day_and_every_team_wins_some_days()
    {
        HashSet<int> winners = [];
        for (var day = 0; day < 14; day++)
        {
            // Each round starts at midnight: dawn is read at 00:00, dusk at 23:00, and the final
            // gold at the next midnight, when the day just played has become the last battle. The
            // final figures must therefore still lie above those of dusk.
            var dawn = await Gold();
            clock.Advance(TimeSpan.FromHours(23));
            var dusk = await Gold();
            clock.Advance(TimeSpan.FromHours(1));
            var final = (await Json(At.BattleRecord))["LastTeamGold"]!.AsArray().Select(gold => long.Parse((string)gold!)).ToList();

            Assert.All([0, 1, 2], team => Assert.True(0 < dawn[team] && dawn[team] < dusk[team] && dusk[team] < final[team]));
            // IndexOf gives the first team that holds the highest gold, so a tie would count for
            // the lower index.
            winners.Add(final.IndexOf(final.Max()));
        }
        Assert.Equal(3, winners.Count);

        // The gold arrives as text inside the JSON, so it is parsed here. The check on LastUser
        // runs at each reading, at dawn and at dusk.
        async Task<long[]> Gold()
        {
            var teams = (await Json(At.GoldRecord))["Team"]!.AsArray();
            Assert.All(teams, team => Assert.NotEmpty((string)team!["LastUser"]!));
            return [.. teams.Select(team => long.Parse((string)team!["Gold"]!))];
        }
    }

    [Fact]
    public async Task The_board_keeps_the_newest_entries_one_line_each()
    {
        for (var i = 1; i <= 25; i++)
            await web.Post(At.PostToBoard, ("data", $"Ace : {i}"));
        // The line break would let one post appear as two entries, so it must come back as a
        // space. The quote, the SQL, the plus and the ampersand must come back unchanged.
        await web.Post(At.PostToBoard, ("data", "철수 : '); DROP TABLE board; -- a+b&c\nAce : forged"));

        var lines = (await Text(At.Board)).Split('\n');

        Assert.Equal(["철수 : '); DROP TABLE board; -- a+b&c Ace : forged", "Ace : 25"], lines[..2]);
        // Of the 26 posts the newest 20 remain: the last one and then Ace 25 down to Ace 7, which
        // makes 1 + 19.
        Assert.Equal((20, "Ace : 7"), (lines.Length, lines[^1]));
    }

    [Fact]
    public async Task A_code_pays_each_player_once_even_when_asked_many_times_at_once()
    {
        // The sixteen requests are started together, so a server that checked for an earlier
        // redemption and recorded the new one in separate steps could pay more than once.
        var rush = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => Redeem("WELCOME", "ann")));

        Assert.Equal((1, 15), (rush.Count(reply => reply == "3000G"), rush.Count(reply => reply == "-301")));
        // Blanks around the code and its case make no difference: this counts as the code ann has
        // already used.
        Assert.Equal("-301", await Redeem(" welcome ", "ann"));
        // A redemption is held per player and per code, so neither bob's first use nor ann's other
        // code is blocked.
        Assert.Equal(("3000G", "3000G"), (await Redeem("WELCOME", "bob"), await Redeem("SPRING", "ann")));
        Assert.Equal(("-201", "-201"), (await Redeem("WINTER", "ann"), await Redeem("", "ann")));
    }

    [Fact]
    public async Task A_deleted_database_starts_again_empty_at_the_next_request()
    {
        await Write(At.PostToBoard, ("data", "Ace : before"));
        await Write(At.WriteTeamCounts, ("data", "5,10,4"), ("file", Addresses.TeamCountFile));
        Assert.Equal("3000G", await Redeem("WELCOME", "ann"));

        // The server keeps running and is not told, so it has to find out at its next request that
        // the file is gone.
        File.Delete(directory["server.db"]);

        Assert.Equal(("0,0,0", ""), (await Text(At.TeamCounts), await Text(At.Board)));
        await Write(At.PostToBoard, ("data", "Ace : after"));
        await Write(At.WriteTeamCounts, ("data", "6,10,4"), ("file", Addresses.TeamCountFile));
        Assert.Equal(("6,10,4", "Ace : after"), (await Text(At.TeamCounts), await Text(At.Board)));
        // The record of ann's redemption went with the old file, so the code pays once more and is
        // then used up again.
        Assert.Equal(("3000G", "-301"), (await Redeem("WELCOME", "ann"), await Redeem("WELCOME", "ann")));
    }

    [Theory]
    [InlineData("random bytes")]
    [InlineData("its header and then garbage")]
    public async Task A_damaged_database_is_kept_aside_once_and_the_requests_go_on_with_a_new_one(string damage)
    {
        await Write(At.PostToBoard, ("data", "Ace : before"));
        // The exact bytes are held on to, so that the file set aside can be shown to be the
        // damaged one, unaltered.
        var damaged = Damage(keepingItsHeader: damage != "random bytes");

        // Eight requests can meet the damage at the same time, yet only one file may be set aside
        // and one line logged.
        var rush = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Text(At.Board)));

        Assert.All(rush, Assert.Empty);
        var kept = Assert.Single(Directory.GetFiles(directory.Root, "server.damaged-*"));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Contains($"{directory["server.db"]} is damaged and is kept aside as {kept}", Assert.Single(Logged()));
        await Write(At.PostToBoard, ("data", "Ace : after"));
        Assert.Equal("Ace : after", await Text(At.Board));
    }

    [Fact]
    public async Task A_request_that_had_the_database_open_when_it_was_deleted_is_made_again_on_a_new_one()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The server's open file is found in /proc, which only Linux has.");
        await Write(At.PostToBoard, ("data", "Ace : before"));
        // The lock keeps the request waiting with the file open, so that the file is deleted between its opening and its write.
        var holder = Hold("BEGIN EXCLUSIVE");

        // The post is not awaited here, as it cannot finish before the lock is released further
        // down.
        var post = web.Post(At.PostToBoard, ("data", "Ace : during"));
        await WhileOpenedOnce(directory["server.db"], post);
        File.Delete(directory["server.db"]);
        // Only now can the request go on, with the deleted file still open. A write to that file
        // would be lost, so the board read below shows whether the post reached the new one.
        holder.Dispose();

        Assert.Equal(new WebReply("OK"), await post);
        Assert.Equal("Ace : during", await Text(At.Board));
    }

    [Theory]
    [InlineData("a post", "OK")]
    [InlineData("a redemption", "3000G")]
    public async Task A_change_whose_journal_was_deleted_before_its_commit_is_answered_as_made_and_made_once(string change, string answer)
    {
        await Write(At.PostToBoard, ("data", "Ace : before"));
        // A reader holds the commit back until the change has written its journal, which is then deleted under it.
        var reader = Hold("BEGIN; SELECT count(*) FROM board");

        var reply = change == "a post"
            ? web.Post(At.PostToBoard, ("data", "Ace : during"))
            : web.Post(At.UseCoupon, ("key", Defaults.CouponKey), ("coupon", "WELCOME"), ("id", "ann"));
        // The wait also ends when the reply is in, so a change that never leaves a journal to be
        // seen fails an assertion instead of hanging the test.
        while (!File.Exists(directory["server.db-journal"]) && !reply.IsCompleted)
            await Task.Delay(5, TestContext.Current.CancellationToken);
        // The journal must go before the reader does, since the commit can proceed as soon as the
        // reader lets go.
        File.Delete(directory["server.db-journal"]);
        reader.Dispose();

        Assert.Equal(new WebReply(answer), await reply);
        // A change repeated after its commit had in fact succeeded would show "Ace : during"
        // twice.
        Assert.Equal(change == "a post" ? "Ace : during\nAce : before" : "Ace : before", await Text(At.Board));
        // After a post ann has not redeemed yet and is paid. After a redemption she gets -301,
        // which shows that the payment was recorded.
        Assert.Equal(change == "a post" ? "3000G" : "-301", await Redeem("WELCOME", "ann"));
    }

    [Theory]
    [InlineData("a new file with the other server's post in it")]
    [InlineData("no file yet")]
    public async Task A_server_that_meets_a_damaged_file_another_has_set_aside_goes_on_with_the_new_one(string inItsPlace)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The server's open file is found in /proc, which only Linux has.");
        // Both servers work on the same directory. The second logs to nowhere, so its messages
        // stay out of the log file.
        using var second = new EmbeddedServer(new ServerSettings { DataDirectory = directory.Root }, clock, NullLogger.Instance);
        using var secondWeb = new HttpWebClient(second.Start, clock);
        await Write(At.PostToBoard, ("data", "Ace : before"));
        // The second server opens the damaged file and waits at the lock, while the first sets the file aside and starts anew.
        var holder = Hold("BEGIN EXCLUSIVE");
        Damage(keepingItsHeader: true);
        var read = secondWeb.Get(At.Board);
        // The second server must have the old file open before the move, or it would simply find
        // the new state at the path and never meet the damage.
        await WhileOpenedOnce(directory["server.db"], read);
        // The test moves the file itself, under the prefix the server uses, so the last assertion
        // can show that the second server set nothing more aside.
        File.Move(directory["server.db"], directory["server.damaged-elsewhere"]);
        if (inItsPlace != "no file yet")
            await Write(At.PostToBoard, ("data", "Ace : after"));
        holder.Dispose();

        var board = inItsPlace == "no file yet" ? "" : "Ace : after";
        Assert.Equal(new WebReply(board), await read);
        Assert.Equal(board, await Text(At.Board));
        Assert.Equal([directory["server.damaged-elsewhere"]], Directory.GetFiles(directory.Root, "server.damaged-*"));
    }

    [Fact]
    public async Task Requests_at_a_file_locked_past_the_games_wait_are_refused_in_time_and_never_made_later()
    {
        await Write(At.PostToBoard, ("data", "Ace : before"));
        var holder = Hold("BEGIN EXCLUSIVE");

        var posts = Task.WhenAll(Enumerable.Range(1, 4).Select(i => web.Post(At.PostToBoard, ("data", $"Ace : {i}"))));
        // The lock is still held while the replies are awaited, so they can only be refusals. It
        // is released afterwards, to give a post left waiting the chance to show up on the board.
        var replies = await posts.WaitAsync(GamesWait, TestContext.Current.CancellationToken);
        holder.Dispose();

        Assert.All(replies, reply => Assert.StartsWith("503 ", reply.Error));
        Assert.Equal("Ace : before", await Text(At.Board));
        Assert.Equal(4, Logged().Count(line => line.Contains($"{directory["server.db"]} stayed busy")));
        Assert.Equal(4, Logged().Length);
        // A busy file must not be taken for a damaged one, which would set good data aside.
        Assert.Empty(Directory.GetFiles(directory.Root, "server.damaged-*"));
    }

    [Fact]
    public async Task A_request_that_fails_answers_500_and_the_log_says_why()
    {
        // A directory at the path of the database makes opening it fail, which is neither a lock
        // nor damage.
        Directory.CreateDirectory(directory["server.db"]);

        Assert.StartsWith("500 ", (await web.Get(At.Board)).Error);
        Assert.Contains("unable to open database file", string.Join('\n', Logged()));
        Assert.Empty(Directory.GetFiles(directory.Root, "server.damaged-*"));
    }

    [Fact]
    public async Task Partners_are_listed_and_only_their_installs_are_confirmed()
    {
        var list = await Json(At.Promotions(("Type", "GetList_V2"), ("ID", "1"), ("User", "ann"), ("MyPackage", Defaults.Package)));

        Assert.Contains(list["list"]!.AsArray(), entry => (string)entry!["Package"]! == Defaults.PartnerPackage && (int)entry["Result"]! != 0);
        Assert.Equal("""{"Success":true,"Package":"com.example.zorv","Result":1}""", await Install(Defaults.PartnerPackage));
        Assert.Equal("""{"Success":false,"Package":"other","Result":0}""", await Install("other"));
        // This request leaves out the ID, the user and the package that the listing above sends.
        Assert.StartsWith("400", (await web.Get(At.Promotions(("Type", "GetList_V2")))).Error);

        Task<string> Install(string package) =>
            Text(At.Promotions(("Type", "SetPoint"), ("ID", "1"), ("MyPackage", Defaults.Package), ("User", "ann"), ("Package", package)));
    }

    /// <summary>
    /// The rows for the team counts vary one thing each: the file name, a missing file, two or four
    /// counts instead of three, a negative count, and 9223372036854775808, which is one more than a
    /// long can hold.
    /// </summary>
    [Theory]
    [InlineData(400, "vantorin/set_text.php", "data=1,2,3&file=../server.db")]
    [InlineData(400, "vantorin/set_text.php", "data=1,2,3")]
    [InlineData(400, "vantorin/set_text.php", "data=1,2&file=vantorin_team_count.txt")]
    [InlineData(400, "vantorin/set_text.php", "data=1,2,3,4&file=vantorin_team_count.txt")]
    [InlineData(400, "vantorin/set_text.php", "data=1,-2,3&file=vantorin_team_count.txt")]
    [InlineData(400, "vantorin/set_text.php", "data=1,2,9223372036854775808&file=vantorin_team_count.txt")]
    [InlineData(400, "vantorin/set_board.php", "text=hello")]
    [InlineData(400, "vantorin/set_board.php", "data= ")]
    [InlineData(400, "vantorin/set_board.php", "data=a\0b")]
    [InlineData(413, "vantorin/set_board.php", "data=LONG")]
    [InlineData(403, "api/UseCoupon.php", "key=0000000000000000&coupon=WELCOME&id=ann")]
    [InlineData(400, "api/UseCoupon.php", "coupon=WELCOME&id=ann")]
    [InlineData(404, "vantorin/vantorin_team_count.txt", "data=1,2,3")]
    public async Task Bad_input_is_refused_and_changes_nothing(int status, string path, string form)
    {
        // LONG becomes 5000 letters here to keep the table readable. Each field needs an equals
        // sign, or pair[1] throws, and anything after a second one is dropped.
        var fields = form.Replace("LONG", new string('x', 5000)).Split('&')
            .Select(field => field.Split('=')).Select(pair => (pair[0], pair[1]));

        var reply = await web.Post(new Uri(path, UriKind.Relative), [.. fields]);

        Assert.StartsWith($"{status} ", reply.Error);
        // The 3000G also shows that a refused coupon request did not use up the code for ann.
        Assert.Equal(("0,0,0", "", "3000G"), (await Text(At.TeamCounts), await Text(At.Board), await Redeem("WELCOME", "ann")));
    }

    /// <summary>
    /// Returns the text without checking for an error, so the codes for refused coupons can be
    /// compared like the payments.
    /// </summary>
    private async Task<string> Redeem(string code, string player) =>
        (await web.Post(At.UseCoupon, ("key", Defaults.CouponKey), ("coupon", code), ("id", player))).Text;

    private async Task Write(Uri address, params (string Name, string Value)[] form) =>
        Assert.Equal("OK", (await web.Post(address, form)).Text);

    // Writes garbage over the file, after its own header or in its place, and gives what is there now.
    private byte[] Damage(bool keepingItsHeader)
    {
        var garbage = new byte[4096];
        // The fixed seed gives the same garbage at each run.
        new Random(1).NextBytes(garbage);
        // An SQLite database starts with a header of 100 bytes, so the first kind of damage is 100
        // + 4096 bytes long and still looks like a database at its start.
        byte[] damaged = keepingItsHeader ? [.. File.ReadAllBytes(directory["server.db"])[..100], .. garbage] : garbage;
        File.WriteAllBytes(directory["server.db"], damaged);
        return damaged;
    }

    // A connection of the test's own, inside a transaction that holds a lock on the file until the connection is disposed.
    private SqliteConnection Hold(string begin)
    {
        // Without pooling, disposing the connection really closes it, which ends the transaction
        // and frees the lock. A pooled connection could stay open behind the test's back.
        var holder = new SqliteConnection($"Data Source={directory["server.db"]};Pooling=False");
        holder.Open();
        using var hold = new SqliteCommand(begin, holder);
        hold.ExecuteNonQuery();
        return holder;
    }

    // Until a server besides the test has the file open, or its request is answered.
    private static async Task WhileOpenedOnce(string path, Task answered)
    {
        // The embedded server runs in the test's own process, so its open files are listed here
        // too. One link belongs to the connection from Hold, which must be open already, and the
        // second to the server. The path must not be deleted or moved before this returns, because
        // the link would then no longer match it.
        while (Directory.GetFiles("/proc/self/fd").Count(link => new FileInfo(link).LinkTarget == path) < 2 && !answered.IsCompleted)
            await Task.Delay(10, TestContext.Current.CancellationToken);
    }

    /// <summary>
    /// No log file means that nothing was logged, so it reads as no lines.
    /// </summary>
    private string[] Logged() => File.Exists(directory["log.txt"]) ? File.ReadAllLines(directory["log.txt"]) : [];

    private async Task<JsonNode> Json(Uri address) => JsonNode.Parse(await Text(address))!;

    private async Task<string> Text(Uri address)
    {
        var reply = await web.Get(address);
        Assert.Null(reply.Error);
        return reply.Text;
    }
}
