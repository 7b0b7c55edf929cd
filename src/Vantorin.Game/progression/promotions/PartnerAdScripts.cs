namespace Vantorin.Game;

/// <summary>The popup that invites to a partner's event.</summary>
public sealed class BannerScript : Component
{
    public void GotoSite() => Services.Current.Links.Open(Services.Current.Addresses.PartnerEvent);

    public void TouchDestroyUI() => Node.Destroy();

    protected override void OnCreate() => PlayerScript.GetBanner = true;
}

/// <summary>The advertisement for a partner's game, which each player sees only once.</summary>
public sealed class ZorvADScript : Component
{
    public Node UI { get; set; } = null!;

    public void GoTOSite()
    {
        Services.Current.Links.Open(Services.Current.Addresses.PartnerStorePage);
        Log.Info("GOGO");
    }

    protected override void OnCreate() => Run(ShowOnce());

    private IEnumerable<Wait> ShowOnce()
    {
        yield return Wait.Frame;
        var player = PlayerScript.Singleton;
        if (!player.ZorvAD)
            UI.Active = player.ZorvAD = true;
    }
}

/// <summary>An icon that opens a web address.</summary>
public sealed class AnotherGameIcon : Component
{
    public required string url { get; init; }

    public void ShowUrl() => Services.Current.Links.Open(url);
}
