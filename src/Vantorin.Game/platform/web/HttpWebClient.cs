/*
 * Sends GET and POST requests and turns whatever comes of them into a WebReply, so the caller's
 * task ends without a fault. Get and Post both go through Send, which sets the time limit and
 * catches failures; Send runs Exchange on the thread pool, which completes the address, picks a
 * client and reads the reply. The two clients are made on first use and then shared by later
 * requests until Dispose.
 */
namespace Vantorin.Game;

/// <summary>The web client. Nothing of a request runs on the caller's thread.</summary>
/// <param name="embeddedServer">Gives the address that relative addresses are on, once that server is up.</param>
public sealed class HttpWebClient(Func<Task<Uri>> embeddedServer, TimeProvider clock) : IWebClient, IDisposable
{
    /// <summary>
    /// In bytes. A longer body makes SendAsync throw, so the caller gets a failed reply and not a
    /// cut text.
    /// </summary>
    private const int LongestReply = 256 * 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Lazy<HttpClient> direct = new(() => Connect(useProxy: false));
    private readonly Lazy<HttpClient> proxied = new(() => Connect(useProxy: true));

    public Task<WebReply> Get(Uri address) => Send(HttpMethod.Get, address, null);

    public Task<WebReply> Post(Uri address, params (string Name, string Value)[] form) => Send(HttpMethod.Post, address, form);

    public void Dispose()
    {
        // Reading Value of an unused client would create it just to dispose of it.
        foreach (var client in new[] { direct, proxied }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    private async Task<WebReply> Send(HttpMethod method, Uri address, (string Name, string Value)[]? form)
    {
        using var patience = new CancellationTokenSource(Patience, clock);
        try
        {
            return await Task.Run(() => Exchange(method, address, form, patience.Token)).ConfigureAwait(false);
        }
        catch (Exception failure) // Whatever went wrong, the screen that waits must get its answer.
        {
            // The token tells a timeout from other failures, whose own message is passed on.
            return new WebReply("", patience.IsCancellationRequested ? "The server did not answer in time." : failure.Message);
        }
    }

    private async Task<WebReply> Exchange(HttpMethod method, Uri address, (string Name, string Value)[]? form, CancellationToken giveUp)
    {
        // The wait for the embedded server counts against the same ten seconds as the request.
        // Giving up ends this wait only, not the start of the server.
        if (!address.IsAbsoluteUri)
            address = new Uri(await embeddedServer().WaitAsync(giveUp), address);

        using var request = new HttpRequestMessage(method, address);
        if (form is not null)
            request.Content = new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value)));

        // Loopback addresses skip the proxy, which may be unable to reach a server on this
        // machine.
        using var response = await (address.IsLoopback ? direct : proxied).Value.SendAsync(request, giveUp);
        return response.IsSuccessStatusCode
            ? new WebReply(await response.Content.ReadAsStringAsync(giveUp))
            : new WebReply("", $"{(int)response.StatusCode} {response.ReasonPhrase}");
    }

    private static HttpClient Connect(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { MaxResponseContentBufferSize = LongestReply };
}
