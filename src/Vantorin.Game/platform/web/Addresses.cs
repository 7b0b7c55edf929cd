namespace Vantorin.Game;

/// <summary>Every address the game asks (a <see cref="Uri"/>, for the web client) or opens (a text, for the links).</summary>
public sealed class Addresses(Settings settings)
{
    /// <summary>The value of the form field "file" that <see cref="WriteTeamCounts"/> expects.</summary>
    public const string TeamCountFile = "vantorin_team_count.txt";

    public Uri Today => OnServer("vantorin/vantorin_today_kr.php");
    public Uri TeamCounts => OnServer($"vantorin/{TeamCountFile}?123123");
    public Uri WriteTeamCounts => OnServer("vantorin/set_text.php");
    public Uri ServerStamp => OnServer("vantorin/get_teambattlecode.php");
    public Uri GoldRecord => OnServer("vantorin/team_battle_db.txt?123123123");
    public Uri BattleRecord => OnServer("vantorin/last_team_battle_db.txt");
    public Uri Board => OnServer("vantorin/MyTest.php");
    public Uri PostToBoard => OnServer("vantorin/set_board.php");
    public Uri UseCoupon => On(settings.CouponServer ?? settings.Server, "api/UseCoupon.php");
    public Uri Probe => settings.ProbePage ?? OnServer("");

    public string StorePage => InStore(settings.Package);
    public string FormerStorePage => InStore(settings.FormerPackage);
    public string PartnerStorePage => InStore(settings.PartnerPackage);
    public string PartnerEvent => On(settings.PartnerSite, "main/event.php?smtg_ad=3053").AbsoluteUri;
    public string AllianceSite => settings.AllianceSite.AbsoluteUri;
    public string OtherGame => settings.OtherGamePage.AbsoluteUri;

    public static string InStore(string package) => $"market://details?id={Uri.EscapeDataString(package)}";

    /// <summary>The cross-promotion service, with a query in the order given.</summary>
    public Uri Promotions(params (string Name, string Value)[] query) => On(
        settings.PromotionServer ?? settings.Server,
        "GetList.php?" + string.Join('&', query.Select(field => $"{field.Name}={Uri.EscapeDataString(field.Value)}")));

    private Uri OnServer(string path) => On(settings.Server, path);

    // The embedded server's port is not known until it is up, so its addresses stay relative.
    private static Uri On(Uri? host, string path) =>
        host is null ? new(path, UriKind.Relative) : new($"{host.GetLeftPart(UriPartial.Path).TrimEnd('/')}/{path}");
}
