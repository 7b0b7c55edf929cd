namespace Vantorin.Game;

/// <summary>
/// Requests run beside the game; a routine waits with <c>yield return Wait.For(request)</c>, then reads <c>request.Outcome</c>.
/// Their tasks always end, and never in a fault. A relative address is on the game's own server: take them from <see cref="Addresses"/>.
/// </summary>
public interface IWebClient
{
    Task<WebReply> Get(Uri address);

    /// <summary>Posts a URL-encoded form, its fields in the order given.</summary>
    Task<WebReply> Post(Uri address, params (string Name, string Value)[] form);
}

/// <summary>The text of a reply, or an empty text and what went wrong.</summary>
public sealed record WebReply(string Text, string? Error = null)
{
    public bool Failed => Error is not null;
}
