using System.Diagnostics.CodeAnalysis;
using Vantorin.Server;

namespace Vantorin;

/// <summary>The game in its window, with the real clock, the real stores and its own server.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly Stack<IDisposable> owned = [];

    /// <exception cref="LaunchException">There is no display, or the data directory cannot be used.</exception>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The host takes the real clock and the launch's seed, and hands them on.")]
    public DesktopGame(Settings settings)
    {
        try
        {
            var clock = TimeProvider.System;
            var log = new FileLog(Path.Combine(settings.DataDirectory, "log.txt"), clock);
            Log.SendTo(log);
            WarmUp.ForTitle(log);

            var server = Own(new EmbeddedServer(
                new() { DataDirectory = settings.DataDirectory, CouponKey = settings.CouponKey, CouponCodes = settings.CouponCodes },
                clock,
                log));
            var services = Own(new Services(settings, clock, Own(new HttpWebClient(server.Start, clock)), new SystemLinks(settings)));
            var window = Own(new DesktopWindow("Vantorin"));

            Stage = Own(new Stage(GameCatalog.Build(), window, log, Random.Shared.Next()));
            Stage.Share(services);
            Stage.LoadScene(GameCatalog.FirstScene);

            // Nothing that the title can do without competes with its first frame.
            Host = Own(new DesktopHost(window, Stage, clock, () =>
            {
                if (settings.Server is null)
                    _ = server.Start();
                WarmUp.ForGame(settings.DataDirectory);
            }));
            Host.Settled += () => window.SetIcon(Art.Named("AppIcon")!);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Stage Stage { get; }
    public DesktopHost Host { get; }

    public void Dispose()
    {
        while (owned.TryPop(out var last))
            last.Dispose();
    }

    private T Own<T>(T thing) where T : IDisposable
    {
        owned.Push(thing);
        return thing;
    }
}
