using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vantorin.Game;

/// <summary>The replies of the cross-promotion service. The member names of the records below are its keys.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(CPIList))]
[JsonSerializable(typeof(RewardData))]
internal sealed partial class CPIJson : JsonSerializerContext
{
    /// <summary>Null when the request failed or the reply is of another shape.</summary>
    public static T? Read<T>(WebReply reply, JsonTypeInfo<T> shape) where T : class
    {
        try
        {
            return reply.Failed ? null : JsonSerializer.Deserialize(reply.Text, shape);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

public sealed record CPIList(CPIData?[]? list);

/// <summary>One partner's game. A <paramref name="Result"/> of 0 keeps it off the list.</summary>
public sealed record CPIData(string AppName = "", string Package = "", string Icon = "", string Featured = "0", int Result = 0);

/// <summary>The answer to a reported install.</summary>
public sealed record RewardData(bool Success = true, string Package = "", int Result = 0);
