namespace Vantorin.Game;

/// <summary>Everything outside the game, for one launch. Owns the data directory until it is disposed.</summary>
public sealed class Services : IDisposable
{
    private const string PlayerIdKey = "id";

    private readonly DirectoryLock directoryLock;

    /// <exception cref="LaunchException">The data directory cannot be used, or another game is using it.</exception>
    public Services(Settings settings, TimeProvider clock, IWebClient web, ILinks links)
    {
        (Settings, Clock, Web, Links) = (settings, clock, web, links);
        Addresses = new Addresses(settings);
        directoryLock = new DirectoryLock(settings.DataDirectory);
        try
        {
            Preferences = new PlainStore(Path.Combine(settings.DataDirectory, "save"));
            EncryptedStore = new EncryptedStore(Preferences, settings.StorePassword, settings.StoreSalt);

            // What outside services know of the player is not theirs to reset, so it has a file of its own.
            var account = new PlainStore(Path.Combine(settings.DataDirectory, "account"));
            PlayerId = settings.PlayerId != "" ? settings.PlayerId : InstallationId(account);
            Mobile = new MobileServices(new HouseAdvertising(clock), new LocalLeaderboard(account));
        }
        catch
        {
            directoryLock.Dispose();
            throw;
        }
    }

    public static Services Current => Stage.Shared<Services>();

    public Settings Settings { get; }
    public TimeProvider Clock { get; }
    public string PlayerId { get; }
    public PlainStore Preferences { get; }

    /// <summary>Lives inside <see cref="Preferences"/>: one flush writes both, and clearing that clears this.</summary>
    public EncryptedStore EncryptedStore { get; }

    public IWebClient Web { get; }
    public ILinks Links { get; }
    public Addresses Addresses { get; }
    public MobileServices Mobile { get; }

    public void Dispose() => directoryLock.Dispose();

    private static string InstallationId(PlainStore account)
    {
        if (account.Get(PlayerIdKey) == "")
        {
            account.Set(PlayerIdKey, Guid.NewGuid().ToString("N"));
            account.Flush();
        }
        return account.Get(PlayerIdKey);
    }
}
