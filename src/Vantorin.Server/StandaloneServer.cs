using System.Data.Common;
using System.Diagnostics.CodeAnalysis;
using System.Net.Sockets;

namespace Vantorin.Server;

/// <summary>The server on its own, for players who share teams and the board.</summary>
internal static class StandaloneServer
{
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The server on its own is its host, and takes the real clock.")]
    private static int Main(string[] args)
    {
        try
        {
            var settings = ReadSettings(args);
            var app = ServerHost.Build(settings, settings.Urls, TimeProvider.System, LogToConsole);
            new Database(settings.DataDirectory, app.Logger).Prepare();
            app.Run();
            return 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SocketException or DbException
            or FormatException or ArgumentException or InvalidOperationException or TimeoutException)
        {
            Console.Error.WriteLine($"The server cannot start: {failure.Message}");
            return 1;
        }
    }

    private static ServerSettings ReadSettings(string[] args)
    {
        CheckArguments(args);
        var settings = new ServerSettings();
        new ConfigurationBuilder().AddEnvironmentVariables("VANTORIN_").AddCommandLine(args).Build().Bind(settings);
        return settings.Urls.Contains("https:", StringComparison.OrdinalIgnoreCase)
            ? throw new ArgumentException("It listens on http addresses only.")
            : settings;
    }

    // The configuration reader skips what it does not understand, which would leave the default key or directory in force.
    // The environment is not checked, since it may also hold settings meant for the game.
    private static void CheckArguments(string[] args)
    {
        var names = Array.ConvertAll(typeof(ServerSettings).GetProperties(), setting => $"--{setting.Name}");
        for (var i = 0; i < args.Length; i++)
        {
            var pair = args[i].Split('=', 2);
            if (!names.Contains(pair[0], StringComparer.OrdinalIgnoreCase))
                throw new ArgumentException($"Argument {i + 1} is none of {string.Join(", ", names)}.");
            if (pair.Length == 1 && (++i == args.Length || args[i].StartsWith("--", StringComparison.Ordinal)))
                throw new ArgumentException($"{pair[0]} has no value.");
        }
    }

    private static void LogToConsole(WebApplicationBuilder host) => host.Logging
        .AddSimpleConsole(console => console.SingleLine = true)
        .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
        .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None); // A failed start is told once, by Main.
}
