/*
 * Puts an HttpWebClient in front of a raw TCP listener on the loopback address, so a test decides
 * the exact bytes the client gets to read. A test starts a request without awaiting it, plays the
 * peer's side of the connection, and only then awaits the reply; awaiting first would leave the
 * client waiting for an answer that the same test has yet to send. The sockets are real, but the
 * client's time limit runs on a fake clock that stands still until a test advances it. Failures
 * are expected as a WebReply with Failed or Error set, not as exceptions.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Vantorin.Tests;

/// <summary>The web client against a peer that misbehaves.</summary>
public sealed class WebClientTests : IDisposable
{
    private const string Fine = "HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\nfine";

    private readonly FakeTimeProvider clock = new();
    private readonly TcpListener peer = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Completed by the one test that asks for a relative address. The others use absolute
    /// addresses and leave it pending, so such a request must not wait for it.
    /// </summary>
    private readonly TaskCompletionSource<Uri> serverUp = new();
    private readonly HttpWebClient web;
    private readonly Uri address;

    public WebClientTests()
    {
        // Port 0 asks the system for a free port, and LocalEndpoint names the real one only after
        // Start, so the address has to be built afterwards.
        peer.Start();
        address = new($"http://{peer.LocalEndpoint}");
        web = new(() => serverUp.Task, clock);
    }

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    public void Dispose()
    {
        web.Dispose();
        peer.Dispose();
    }

    [Fact]
    public async Task A_request_made_before_the_server_is_up_waits_for_it()
    {
        var request = web.Get(new Uri("page", UriKind.Relative));
        // Nine seconds stay just under the ten that end a silent request, so the wait for the
        // server must survive them.
        clock.Advance(TimeSpan.FromSeconds(9));

        serverUp.SetResult(address);
        using var connection = await Answer(Fine);

        Assert.Equal(new WebReply("fine"), await request);
    }

    [Theory]
    [InlineData("HTTP/1.1 500 Broken\r\nContent-Length: 5\r\n\r\n3000G")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99999999\r\n\r\nand so on")]
    [InlineData("not HTTP at all\r\n\r\n")]
    public async Task An_error_status_an_oversized_reply_and_nonsense_end_as_an_error_without_text(string answer)
    {
        // The clock is not advanced here, so the reply announcing 99,999,999 bytes has to fail by
        // its size and not by the time limit. The body of the 500 reply must not come through as
        // Text, where a caller could take it for an answer.
        var request = web.Get(address);
        using var connection = await Answer(answer);

        Assert.Equal((true, ""), ((await request).Failed, (await request).Text));
    }

    [Fact]
    public async Task A_refused_connection_ends_as_an_error()
    {
        // Bound but not listening: it refuses, and no other test can be given the port meanwhile.
        using var closed = new Socket(SocketType.Stream, ProtocolType.Tcp);
        closed.Bind(new IPEndPoint(IPAddress.Loopback, 0));

        Assert.True((await web.Get(new Uri($"http://127.0.0.1:{((IPEndPoint)closed.LocalEndPoint!).Port}"))).Failed);
    }

    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\nhalf a reply")]
    public async Task Ten_seconds_of_silence_end_as_an_error(string beforeTheSilence)
    {
        var request = web.Get(address);
        using var connection = await Answer(beforeTheSilence);

        // Answer returns only after request bytes have arrived, so the clock jumps while the
        // client is already waiting. The second case announces 100 bytes and sends 12, which shows
        // that the limit covers the body as well as the headers.
        clock.Advance(TimeSpan.FromSeconds(10));

        Assert.Contains("in time", (await request).Error);
    }

    [Fact]
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The secure channel checks a certificate's dates against the real clock.")]
    public async Task A_certificate_that_nobody_vouches_for_is_refused()
    {
        using var key = ECDsa.Create();
        // Valid from yesterday until tomorrow, so the dates give no ground for refusal and the
        // unknown issuer remains.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        var request = web.Get(new Uri($"https://{peer.LocalEndpoint}"));

        using var connection = await peer.AcceptTcpClientAsync(Cancellation);
        await using var tls = new SslStream(connection.GetStream());
        // The handshake or the write may throw when the client breaks off. That is expected on
        // this side, and the verdict is read from the client's reply.
        await Record.ExceptionAsync(async () =>
        {
            await tls.AuthenticateAsServerAsync(certificate);
            await tls.WriteAsync(Encoding.ASCII.GetBytes(Fine), Cancellation);
        });

        Assert.Contains("SSL", (await request).Error);
    }

    /// <summary>
    /// Accepts the next connection, waits for at least one byte of the request, ignores what it
    /// says and writes the answer. An empty answer sends nothing. The connection is returned open
    /// and the caller must keep it until the reply is in, because closing it would turn silence
    /// into a disconnect.
    /// </summary>
    private async Task<TcpClient> Answer(string answer)
    {
        var connection = await peer.AcceptTcpClientAsync(Cancellation);
        await connection.GetStream().ReadAtLeastAsync(new byte[1024], 1, cancellationToken: Cancellation);
        await connection.GetStream().WriteAsync(Encoding.ASCII.GetBytes(answer), Cancellation);
        return connection;
    }
}
