using System.Diagnostics.CodeAnalysis;

namespace Vantorin.Server;

/// <summary>The server inside the game's own process, on a free loopback port. It writes what goes wrong to the game's log.</summary>
public sealed class EmbeddedServer(ServerSettings settings, TimeProvider clock, ILogger log) : IDisposable
{
    private readonly Lazy<Task<WebApplication>> running = new(() => Task.Run(() => Launch(settings, clock, log)));

    /// <summary>Starts the server in the background, the first time, and gives its address once it is up.</summary>
    public async Task<Uri> Start() => new((await running.Value.ConfigureAwait(false)).Urls.Single());

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The server has to let go of its database before its owner goes on.")]
    public void Dispose()
    {
        if (running.IsValueCreated)
            running.Value.ContinueWith(Stop, TaskScheduler.Default).Unwrap().Wait();
    }

    private static async Task<WebApplication> Launch(ServerSettings settings, TimeProvider clock, ILogger log)
    {
        const string FreePort = "http://127.0.0.1:0";
        var app = ServerHost.Build(settings, FreePort, clock, host =>
        {
            host.Services.AddSingleton<IHostLifetime, GuestLifetime>();
            // Of the framework's lines only the complaints, among them every request that failed and why.
            host.Logging.AddProvider(new GameLog(log)).AddFilter("Microsoft", LogLevel.Warning);
        });
        await app.StartAsync();
        return app;
    }

    private static async Task Stop(Task<WebApplication> launch)
    {
        if (launch.IsCompletedSuccessfully)
            await (await launch).DisposeAsync();
    }

    /// <summary>Leaves Ctrl+C and SIGTERM to the game, which has to save before it ends.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }

    private sealed class GameLog(ILogger log) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => log;

        public void Dispose()
        {
        }
    }
}
