/*
 * Wraps a query or a form in one lookup by name, so that handlers read both alike and a bad field
 * ends as a BadHttpRequestException, which Endpoints.Serve turns into a reply.
 */
using Microsoft.Extensions.Primitives;
using static System.Net.Mime.MediaTypeNames.Application;

namespace Vantorin.Server;

/// <summary>The fields of a form or a query. Asking for one that is missing, or given twice, refuses the request.</summary>
internal sealed class Fields(Func<string, StringValues> find)
{
    /// <summary>
    /// The pattern takes exactly one value that is not null. An empty value, as in "data=", passes
    /// as "".
    /// </summary>
    public string this[string name] =>
        find(name) is [{ } value] ? value : throw new BadHttpRequestException($"The field {name} must be given once.");

    public void Require(params string[] names)
    {
        foreach (var name in names)
            _ = this[name];
    }

    public static Fields OfQuery(HttpRequest request) => new(name => request.Query[name]);

    public static async Task<Fields> OfForm(HttpRequest request)
    {
        // HasFormContentType also accepts multipart forms, so the second test is what keeps those
        // out.
        if (!request.HasFormContentType || !request.ContentType!.StartsWith(FormUrlEncoded, StringComparison.OrdinalIgnoreCase))
            throw new BadHttpRequestException("The body must be a URL-encoded form.");
        try
        {
            var form = await request.ReadFormAsync();
            return new(name => form[name]);
        }
        catch (Exception malformed) when (malformed is InvalidDataException or NotSupportedException)
        {
            // Serve does not catch the parser's exceptions, so they are translated into a refusal
            // it answers with 400.
            throw new BadHttpRequestException("The form cannot be read.");
        }
    }
}
