using System.Data.Common;
using System.Net.Sockets;

namespace Vantorin.Server;

/// <summary>The server on its own, for players who share teams and the board.</summary>
internal static class StandaloneServer
{
    private static int Main(string[] args)
    {
        try
        {
            var settings = ReadSettings(args);
            new Database(settings.DataDirectory).Prepare();
            ServerHost.Build(settings, settings.Urls, TimeProvider.System, LogToConsole).Run();
            return 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SocketException or DbException
            or FormatException or ArgumentException or InvalidOperationException)
        {
            Console.Error.WriteLine($"The server cannot start: {failure.Message}");
            return 1;
        }
    }

    private static ServerSettings ReadSettings(string[] args)
    {
        var settings = new ServerSettings();
        // The environment may also hold settings meant for the game, so only the command line is strict.
        new ConfigurationBuilder().AddEnvironmentVariables("VANTORIN_").Build().Bind(settings);
        new ConfigurationBuilder().AddCommandLine(args).Build().Bind(settings, binder => binder.ErrorOnUnknownConfiguration = true);
        return settings;
    }

    private static void LogToConsole(WebApplicationBuilder host) => host.Logging
        .AddSimpleConsole(console => console.SingleLine = true)
        .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
        .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None); // A failed start is told once, by Main.
}
