using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorin.Game;

/// <summary>Turns <see cref="SaveData"/> into JSON and back.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SaveData))]
internal sealed partial class SaveJson : JsonSerializerContext
{
    public static string Write(SaveData data) => JsonSerializer.Serialize(data, Default.SaveData);

    /// <summary>
    /// Reads field by field, so that one that is missing or malformed keeps its value in <paramref name="data"/> and costs no other.
    /// False, with nothing changed, when the text is no record at all.
    /// </summary>
    public static bool TryReadInto(SaveData data, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object && ReadFields(data, document.RootElement) > 0;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static int ReadFields(SaveData data, JsonElement record)
    {
        var read = 0;
        foreach (var field in Default.SaveData.Properties)
        {
            try
            {
                if (record.TryGetProperty(field.Name, out var stored) && stored.Deserialize(field.PropertyType, Default) is { } value)
                {
                    field.Set!(data, value);
                    read++;
                }
            }
            catch (JsonException)
            {
                Log.Error($"The saved {field.Name} is malformed and starts anew.");
            }
        }

        return read;
    }
}
