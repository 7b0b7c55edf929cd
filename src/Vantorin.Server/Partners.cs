namespace Vantorin.Server;

/// <summary>The cross-promotion service: a fixed list of invented games, and a receipt for a reported install.</summary>
internal static class Partners
{
    private static readonly Partner[] All =
    [
        new("Zorv", "com.example.zorv", Icon: "zorv", Featured: "1", Result: 1),
        new("Noodle Knight", "com.example.noodleknight", Icon: "noodleknight", Featured: "0", Result: 1),
        new("Cloud Sheep", "com.example.cloudsheep", Icon: "cloudsheep", Featured: "0", Result: 1),
    ];

    public static Reply Answer(Fields query)
    {
        query.Require("ID", "User", "MyPackage");
        return query["Type"] switch
        {
            "GetList_V2" => Reply.Json(new PartnerList(All), ReplyJson.Default.PartnerList),
            "SetPoint" => Reply.Json(Receipt(query["Package"]), ReplyJson.Default.InstallReward),
            _ => throw new BadHttpRequestException("The type is unknown."),
        };
    }

    private static InstallReward Receipt(string package) =>
        All.Any(partner => partner.Package == package) ? new(true, package, Result: 1) : new(false, package, Result: 0);
}

// The member names of these records are the keys of the JSON replies.
internal sealed record PartnerList(Partner[] list);

/// <param name="Result">0 hides the entry.</param>
internal sealed record Partner(string AppName, string Package, string Icon, string Featured, int Result);

internal sealed record InstallReward(bool Success, string Package, int Result);
