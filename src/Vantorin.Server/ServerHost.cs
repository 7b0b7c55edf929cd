namespace Vantorin.Server;

/// <summary>Puts the endpoints on a bare Kestrel: no configuration files or watchers, no routing, no log unless one is added.</summary>
internal static class ServerHost
{
    private const int LongestBody = 4096;

    public static WebApplication Build(ServerSettings settings, string urls, TimeProvider clock, Action<WebApplicationBuilder> adjust)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = LongestBody);
        adjust(builder);

        var app = builder.Build();
        app.Run(new Endpoints(settings, clock, app.Logger).Serve);
        return app;
    }
}
