namespace Vantorin.Server;

/// <summary>
/// The team battles, one a day. No fight is ever reported to the server, so they follow from the date and the time alone,
/// and read the same after a restart.
/// </summary>
internal static class TeamBattles
{
    private const int OpeningGold = 20_000, OpeningGoldSpread = 60_000;
    private const int GoldPerMinute = 400, GoldPerMinuteSpread = 500;
    private const int MinutesPerDay = 24 * 60;
    private const int MinutesPerUser = 7;

    private static readonly int[] Teams = [0, 1, 2];

    private static readonly string[][] Members =
    [
        ["ChiliPanda", "EmberFox", "RubyRush", "TomatoTank", "SunsetAce", "HotSauce7"],
        ["TidalTap", "SodaWhale", "FrostByte", "BlueberryX", "RainyDuck", "DeepDiver"],
        ["GrapeApe", "NightJelly", "PlumPilot", "VioletOwl", "TaroLatte", "MoonMoth"],
    ];

    private enum Draw { Opening, Pace, User }

    public static GoldRecord Gold(DateTime now)
    {
        var (day, minute) = (DateOnly.FromDateTime(now), (int)now.TimeOfDay.TotalMinutes);
        return new([.. Teams.Select(team => new TeamGold(GoldAt(day, team, minute), LastUser(day, team, minute)))]);
    }

    public static BattleRecord Battles(DateTime now)
    {
        var today = DateOnly.FromDateTime(now);
        var yesterday = today.AddDays(-1);
        return new(Code(today), Code(yesterday), [.. Teams.Select(team => GoldAt(yesterday, team, MinutesPerDay))]);
    }

    private static long Code(DateOnly day) => long.Parse($"{day:yyyyMMdd}00");

    // A head start and a pace of its own for each team, so the lead can change hands during the day.
    private static string GoldAt(DateOnly day, int team, int minute)
    {
        var opening = OpeningGold + Roll(day, team, Draw.Opening, OpeningGoldSpread);
        var pace = GoldPerMinute + Roll(day, team, Draw.Pace, GoldPerMinuteSpread);
        return (opening + (pace * minute)).ToString();
    }

    private static string LastUser(DateOnly day, int team, int minute)
    {
        var members = Members[team];
        return members[(Roll(day, team, Draw.User, members.Length) + (minute / MinutesPerUser)) % members.Length];
    }

    /// <summary>A number below the bound that looks random and is the same on every run: the SplitMix64 finaliser.</summary>
    private static int Roll(DateOnly day, int team, Draw draw, int bound)
    {
        var bits = (ulong)day.DayNumber << 16 | (uint)team << 8 | (uint)draw;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (int)((bits ^ (bits >> 31)) % (ulong)bound);
    }
}

// The member names of these records are the keys of the JSON replies, where gold is a text. Teams are in the order Red, Blue, Purple.
internal sealed record GoldRecord(TeamGold[] Team);

internal sealed record TeamGold(string Gold, string LastUser);

internal sealed record BattleRecord(long CurrentTeamBattleCode, long LastTeamBattleCode, string[] LastTeamGold);
