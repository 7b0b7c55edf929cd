/*
 * Gathers the game's configuration in one record whose properties are init-only, so a value stays
 * as it was when the record was built. Each initialiser is the default, and the Means attribute
 * beside it carries the help text, with Default wording a default that the bare value would not
 * explain. A null address means that none was given, and its help names what applies instead.
 * Classes take the record whole and read what they need, as SystemLinks does with StorePage.
 */
namespace Vantorin.Game;

/// <summary>
/// Every setting with its default, and what it means as <c>--help</c> tells it. Each can be given as <c>--Name value</c> or in the
/// environment as <c>VANTORIN_Name</c>.
/// </summary>
public sealed partial record Settings
{
    /// <summary>
    /// DoNotVerify returns the folder's path even when the folder does not exist yet. Without it
    /// the answer would be empty, and the combined path would be a plain "Vantorin" relative to the
    /// current directory.
    /// </summary>
    [Means("Where the save, the log and the game's own server keep their files.")]
    public string DataDirectory { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vantorin");

    /// <summary>
    /// EncryptedStore derives its key from a password and a salt together, so changing either one
    /// makes entries that are already sealed fail to decrypt.
    /// </summary>
    [Means("What the save is encrypted with. A save opens only with the password and salt it was made with.", Default = BuiltIn)]
    public string StorePassword { get; init; } = "clicker";

    [Means("The salt of the save's encryption, beside the password.", Default = BuiltIn)]
    public string StoreSalt { get; init; } = "mousepads7#!%";

    /// <summary>
    /// Left empty here because an initialiser runs for each new record: a random id made at this
    /// point would differ every time instead of being made once.
    /// </summary>
    [Means("The id that the coupon and partner services know the player by.", Default = "random, made once")]
    public string PlayerId { get; init; } = "";

    [Means("A running event: its row in the event table, such as event_13_2.")]
    public string EventCode { get; init; } = "";

    [Means("What the running event boosts, such as PHYSICAL or COIN.")]
    public string BuffKind { get; init; } = "";

    [Means("The server that teams and the message board are shared through.", Default = "the game's own")]
    public Uri? Server { get; init; }

    /// <summary>
    /// Stays null when not given, even if Server is set, so code that reads this property directly
    /// has to deal with null.
    /// </summary>
    [Means("Where coupons are checked.", Default = "--Server")]
    public Uri? CouponServer { get; init; }

    [Means("Where the partner list comes from.", Default = "--Server")]
    public Uri? PromotionServer { get; init; }

    [Means("The page whose answer shows that the game is online.", Default = "the front page of --Server")]
    public Uri? ProbePage { get; init; }

    [Means("The key of the coupon service.", Default = BuiltIn)]
    public string CouponKey { get; init; } = "5f3a9c1e7b2d4086";

    [Means("The codes that the game's own server pays for, separated by commas.")]
    public string CouponCodes { get; init; } = "WELCOME";

    [Means("The id that the partner service knows this game by.")]
    public string PromotionId { get; init; } = "vantorin";

    [Means("The game's id in the app store, for the review link and the partner service.")]
    public string Package { get; init; } = "com.example.vantorin";

    [Means("The id of the game's earlier edition in the app store.")]
    public string FormerPackage { get; init; } = "com.example.vantorin.classic";

    [Means("The partner game's id in the app store.")]
    public string PartnerPackage { get; init; } = "com.example.zorv";

    /// <summary>
    /// SystemLinks opens this address for any market link and drops the rest of that link, so links
    /// to different packages all lead to the same page.
    /// </summary>
    [Means("Opened in place of every app store link, since a desktop has no app store to take it.")]
    public Uri StorePage { get; init; } = new("https://store.example.com/apps");

    [Means("The host of the partner's event page.")]
    public Uri PartnerSite { get; init; } = new("https://partner.example.com");

    [Means("The home page of the cross-promotion partner.")]
    public Uri AllianceSite { get; init; } = new("https://alliance.example.org");

    [Means("The page of more games.")]
    public Uri OtherGamePage { get; init; } = new("https://games.example.net");

    [Means("Where the support mail goes.")]
    public string SupportMail { get; init; } = "support@example.com";

    // A record would print every member, the password and the key among them.
    public override string ToString() => nameof(Settings);
}
