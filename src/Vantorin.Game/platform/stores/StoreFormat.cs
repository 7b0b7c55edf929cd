using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorin.Game;

/// <summary>
/// A store on disk: a line with a checksum, then the entries as a JSON object. Without the checksum, one flipped bit in a key
/// would pass for a player who never saved.
/// </summary>
internal static partial class StoreFormat
{
    public static byte[] Encode(Dictionary<string, string> entries)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(entries, Json.Default.DictionaryStringString);
        return [.. Header(json), .. json];
    }

    /// <summary>The entries, or none if the bytes are damaged.</summary>
    public static Dictionary<string, string>? Decode(byte[] bytes)
    {
        var json = bytes.AsSpan(Array.IndexOf(bytes, (byte)'\n') + 1);
        if (!bytes.AsSpan().StartsWith(Header(json)))
            return null;
        try
        {
            return JsonSerializer.Deserialize(json, Json.Default.DictionaryStringString);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Checksum(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    private static byte[] Header(ReadOnlySpan<byte> json) => Encoding.ASCII.GetBytes(Checksum(json) + "\n");

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class Json : JsonSerializerContext;
}
