/*
 * Turns each HTTP request into one Reply. Serve hands the request to Answer, which picks a handler
 * by method and path, and then writes the reply or the refusal that came back as an exception. The
 * handlers that store something share one Database, while dates and team battles are worked out
 * from the clock.
 */
namespace Vantorin.Server;

/// <summary>Every path the server answers.</summary>
internal sealed class Endpoints
{
    private readonly TimeProvider clock;
    private readonly TeamCounts teamCounts;
    private readonly MessageBoard board;
    private readonly Coupons coupons;

    public Endpoints(ServerSettings settings, TimeProvider clock, ILogger log)
    {
        var database = new Database(settings.DataDirectory, log);
        this.clock = clock;
        (teamCounts, board, coupons) = (new(database), new(database), new(database, settings));
    }

    /// <summary>
    /// The clock's local time, so the day and the battle change at midnight in its time zone, not
    /// in UTC.
    /// </summary>
    private DateTime Now => clock.GetLocalNow().DateTime;

    public async Task Serve(HttpContext context)
    {
        Reply reply;
        try
        {
            reply = await Answer(context.Request);
        }
        catch (BadHttpRequestException refusal)
        {
            // The exception's own status is kept: 400 for a refused field, 413 for a body over
            // Kestrel's limit.
            reply = new Reply(refusal.Message, refusal.StatusCode);
        }
        catch (TimeoutException busy)
        {
            reply = new Reply(busy.Message, StatusCodes.Status503ServiceUnavailable);
        }
        // Writing stands outside the try, because a response that has begun can no longer change
        // its status.
        await reply.WriteTo(context.Response);
    }

    /// <summary>
    /// Method and path must match exactly, case included, so a GET to a POST path gets the 404.
    /// </summary>
    private async Task<Reply> Answer(HttpRequest request) => (request.Method, request.Path.Value) switch
    {
        ("GET", "/") => new("The Vantorin server is up."),
        ("GET", "/vantorin/vantorin_today_kr.php") => new($"{Now:yyyy-MM-dd}"),
        ("GET", "/vantorin/get_teambattlecode.php") => new($"{Now:yyyyMMddHH}"),
        ("GET", "/vantorin/team_battle_db.txt") => Reply.Json(TeamBattles.Gold(Now), ReplyJson.Default.GoldRecord),
        ("GET", "/vantorin/last_team_battle_db.txt") => Reply.Json(TeamBattles.Battles(Now), ReplyJson.Default.BattleRecord),
        ("GET", "/vantorin/" + TeamCounts.FileName) => teamCounts.Read(),
        ("POST", "/vantorin/set_text.php") => teamCounts.Write(await Fields.OfForm(request)),
        ("GET", "/vantorin/MyTest.php") => board.Read(),
        ("POST", "/vantorin/set_board.php") => board.Post(await Fields.OfForm(request)),
        ("POST", "/api/UseCoupon.php") => coupons.Redeem(await Fields.OfForm(request)),
        ("GET", "/GetList.php") => Partners.Answer(Fields.OfQuery(request)),
        _ => new("There is no such page.", StatusCodes.Status404NotFound),
    };
}
