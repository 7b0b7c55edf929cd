using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vantorin.Game;

/// <summary>Reads what the server says about the teams. A reply that failed, or does not fit its form, gives null.</summary>
internal static class TeamReplies
{
    // Stamps and battle codes are yyyyMMddHH.
    private const int StampLength = 10;
    private static readonly Range DayDigits = 6..8, HourDigits = 8..10;

    public static long[]? Counts(WebReply reply)
    {
        var counts = reply.Text.Split(',').Take(Teams.Count).Select(Number).OfType<long>().ToArray();
        return counts.Length == Teams.Count ? counts : null;
    }

    public static ServerStamp? Stamp(WebReply reply) =>
        reply.Text is { Length: >= StampLength } text && Number(text[DayDigits]) is >= 1 and <= 31
        && Number(text[HourDigits]) is long hour and >= 0 and < 24
            ? new(text[DayDigits], (int)hour)
            : null;

    /// <summary>The day of the month in a battle code; "00" for no battle.</summary>
    public static string DayOf(int code) => code.ToString() is { Length: StampLength } text ? text[DayDigits] : "00";

    public static ServerTeamGoldData? GoldRecord(WebReply reply) =>
        Json(reply, TeamJson.Default.ServerTeamGoldData) is { Team: [not null, not null, not null] } record ? record : null;

    /// <summary>Any JSON object maps onto the record, so its codes are checked too: a made-up one would settle the player's battle early.</summary>
    public static TeamBattleStatData? BattleRecord(WebReply reply) =>
        Json(reply, TeamJson.Default.TeamBattleStatData) is { LastTeamGold.Length: Teams.Count } record
        && IsCode(record.CurrentTeamBattleCode) && IsCode(record.LastTeamBattleCode)
            ? record
            : null;

    /// <summary>Gold that is missing or no number counts as 0.</summary>
    public static long Gold(string? text) => Number(text) ?? 0;

    private static bool IsCode(int code) => code == TeamBattleStatData.NoBattle || (code > 0 && code.ToString().Length == StampLength);

    private static long? Number(string? text) => long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static T? Json<T>(WebReply reply, JsonTypeInfo<T> shape) where T : class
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

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(TeamBattleStatData))]
[JsonSerializable(typeof(ServerTeamGoldData))]
internal sealed partial class TeamJson : JsonSerializerContext;
