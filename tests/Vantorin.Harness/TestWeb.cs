using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;
using Vantorin.Server;

namespace Vantorin.Harness;

/// <summary>
/// The real client on the real embedded server, which starts with the first request. Every reply is in before the next frame,
/// so a seed always plays out the same.
/// </summary>
public sealed class TestWeb : IWebClient, IDisposable
{
    private readonly EmbeddedServer server;
    private readonly HttpWebClient client;

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The real server answers in real time, whatever the game's clock says.")]
    public TestWeb(Settings settings, TimeProvider clock, ILogger log)
    {
        server = new(
            new() { DataDirectory = settings.DataDirectory, CouponKey = settings.CouponKey, CouponCodes = settings.CouponCodes }, clock, log);
        client = new(server.Start, TimeProvider.System);
    }

    /// <summary>The reply of a server that is gone.</summary>
    public static WebReply Refused { get; } = new("", "Connection refused");

    /// <summary>Answers in the server's place, whenever it gives a reply for the address.</summary>
    public Func<string, WebReply?>? Impostor { get; set; }

    /// <summary>While set, replies are held back until this task ends.</summary>
    public Task? Hold { get; set; }

    public Task<WebReply> Get(Uri address) => Answer(address, () => client.Get(address));

    public Task<WebReply> Post(Uri address, params (string Name, string Value)[] form) => Answer(address, () => client.Post(address, form));

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The reply is in before the frame goes on, so that a seed plays out the same.")]
    private Task<WebReply> Answer(Uri address, Func<Task<WebReply>> send)
    {
        var reply = Impostor?.Invoke(address.OriginalString) ?? send().GetAwaiter().GetResult();
        return Hold?.ContinueWith(_ => reply, TaskContinuationOptions.ExecuteSynchronously) ?? Task.FromResult(reply);
    }
}
