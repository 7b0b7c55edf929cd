/*
 * Starts the server as a process of its own through dotnet and checks what players see across a
 * restart, and what it prints when it cannot start. Start records each process in a shared list
 * that KillServers empties, both for the restart and for Dispose. Listening has to read the
 * address from the output before any request is made, because port 0 lets the system choose a free
 * port.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Vantorin.Tests;

public sealed class StandaloneServerTests : IDisposable
{
    private readonly ScratchDirectory directory = new();
    private readonly List<Process> servers = [];

    public void Dispose()
    {
        // The processes end first, since they work in the directory that is cleared next.
        KillServers();
        directory.Dispose();
    }

    [Fact]
    public async Task Two_players_see_each_others_posts_and_team_counts_also_after_a_restart()
    {
        using HttpWebClient ann = Client(), bob = Client();
        var at = await Listening(Start("--urls", "http://127.0.0.1:0"));

        await ann.Post(at.PostToBoard, ("data", "Ann : hello"));
        await ann.Post(at.WriteTeamCounts, ("data", "5,10,4"), ("file", Addresses.TeamCountFile));
        Assert.Equal(("Ann : hello", "5,10,4"), ((await bob.Get(at.Board)).Text, (await bob.Get(at.TeamCounts)).Text));
        await bob.Post(at.PostToBoard, ("data", "Bob : hi"));
        await bob.Post(at.WriteTeamCounts, ("data", "6,10,4"), ("file", Addresses.TeamCountFile));

        // The server is killed and not asked to stop, so whatever the next one shows must have
        // been on disk already.
        KillServers();
        at = await Listening(Start("--urls", "http://127.0.0.1:0"));

        Assert.Equal(("Bob : hi\nAnn : hello", "6,10,4"), ((await ann.Get(at.Board)).Text, (await ann.Get(at.TeamCounts)).Text));
    }

    /// <summary>
    /// Start puts --DataDirectory and its value first, which makes "-CouponKey" argument 3.
    /// </summary>
    [Theory]
    [InlineData("Invalid url", "--urls", "nonsense")]
    [InlineData("Argument 3 is none of", "-CouponKey", "secret", "--urls", "nonsense")]
    [InlineData("--CouponKey has no value", "--urls", "nonsense", "--CouponKey")]
    public async Task A_server_that_cannot_start_says_why_in_one_line(string why, params string[] args)
    {
        var server = Start(args);

        // Reading to the end before waiting for the exit keeps the process from blocking on a full
        // pipe.
        var complaint = await server.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await server.WaitForExitAsync(TestContext.Current.CancellationToken);

        Assert.Equal(1, server.ExitCode);
        Assert.StartsWith($"The server cannot start: {why}", Assert.Single(complaint.Trim().Split('\n')));
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "A server in a process of its own answers in real time.")]
    private static HttpWebClient Client() => new(() => throw new InvalidOperationException("No server here."), TimeProvider.System);

    private static async Task<Addresses> Listening(Process server)
    {
        const string Announcement = "Now listening on: ";
        // The output ends when the process does, so a server that dies early leaves the loop and
        // its error text becomes the exception.
        while (await server.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.Split(Announcement) is [_, var address])
                return new Addresses(new Settings { Server = new(address) });
        }
        throw new InvalidOperationException(await server.StandardError.ReadToEndAsync());
    }

    private Process Start(params string[] args)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Vantorin.Server.dll");
        servers.Add(Process.Start(new ProcessStartInfo("dotnet", [program, "--DataDirectory", directory.Root, .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!);
        return servers[^1];
    }

    private void KillServers()
    {
        foreach (var server in servers)
        {
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
        servers.Clear();
    }
}
