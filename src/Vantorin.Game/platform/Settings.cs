namespace Vantorin.Game;

/// <summary>
/// Every setting with its default. Each can be given as <c>--Name value</c> or in the environment as <c>VANTORIN_Name</c>.
/// </summary>
public sealed partial record Settings
{
    /// <summary>Holds the saved game, the log and the embedded server's state.</summary>
    public string DataDirectory { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vantorin");

    public string StorePassword { get; init; } = "clicker";
    public string StoreSalt { get; init; } = "mousepads7#!%";

    /// <summary>Empty: the random id made for this installation.</summary>
    public string PlayerId { get; init; } = "";

    /// <summary>The running event's row in the event table, such as event_13_2. Empty: no event.</summary>
    public string EventCode { get; init; } = "";

    /// <summary>What the event boosts: one of <see cref="BuffKinds"/>. Empty: nothing.</summary>
    public string BuffKind { get; init; } = "";

    /// <summary>The server that teams and the board are shared through. None: the game runs its own.</summary>
    public Uri? Server { get; init; }

    /// <summary>None: the game's server.</summary>
    public Uri? CouponServer { get; init; }

    /// <summary>None: the game's server.</summary>
    public Uri? PromotionServer { get; init; }

    /// <summary>The page whose answer shows that the game is online. None: the front page of the game's server.</summary>
    public Uri? ProbePage { get; init; }

    public string CouponKey { get; init; } = "5f3a9c1e7b2d4086";

    /// <summary>The codes the embedded server pays for, separated by commas.</summary>
    public string CouponCodes { get; init; } = "WELCOME";

    /// <summary>The id the cross-promotion service knows this game by.</summary>
    public string PromotionId { get; init; } = "vantorin";

    public string Package { get; init; } = "com.example.vantorin";
    public string FormerPackage { get; init; } = "com.example.vantorin.classic";
    public string PartnerPackage { get; init; } = "com.example.zorv";

    /// <summary>Opened in place of every market: link, since a desktop has no app store to take it.</summary>
    public Uri StorePage { get; init; } = new("https://store.example.com/apps");

    /// <summary>The host of the partner's event page.</summary>
    public Uri PartnerSite { get; init; } = new("https://partner.example.com");

    /// <summary>The home page of the cross-promotion partner.</summary>
    public Uri AllianceSite { get; init; } = new("https://alliance.example.org");

    public Uri OtherGamePage { get; init; } = new("https://games.example.net");
    public string SupportMail { get; init; } = "support@example.com";

    // A record would print every member, the password and the key among them.
    public override string ToString() => nameof(Settings);
}
