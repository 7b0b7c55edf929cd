/*
 * Holds an answer as plain data, so that handlers return it and only WriteTo touches the response.
 * Json needs a shape from ReplyJson, so a new kind of JSON reply must be registered there.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vantorin.Server;

internal sealed record Reply(string Text, int Status = StatusCodes.Status200OK, string MediaType = "text/plain")
{
    public static readonly Reply Done = new("OK");

    public static Reply Json<T>(T value, JsonTypeInfo<T> shape) =>
        new(JsonSerializer.Serialize(value, shape), MediaType: "application/json");

    public Task WriteTo(HttpResponse response)
    {
        // Status and content type come before the text, since the first write sends the headers.
        response.StatusCode = Status;
        response.ContentType = $"{MediaType}; charset=utf-8";
        return response.WriteAsync(Text);
    }
}

[JsonSerializable(typeof(GoldRecord))]
[JsonSerializable(typeof(BattleRecord))]
[JsonSerializable(typeof(PartnerList))]
[JsonSerializable(typeof(InstallReward))]
internal sealed partial class ReplyJson : JsonSerializerContext;
