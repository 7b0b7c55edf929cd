namespace Vantorin.Server;

/// <summary>The server's settings with their defaults. A class, not a record, so that printing it shows no key.</summary>
public sealed class ServerSettings
{
    /// <summary>The addresses to listen on, separated by semicolons. The embedded server picks a free loopback port instead.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:5080";

    public string DataDirectory { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vantorin");

    public string CouponKey { get; init; } = "5f3a9c1e7b2d4086";

    /// <summary>The codes that pay, separated by commas.</summary>
    public string CouponCodes { get; init; } = "WELCOME";
}
