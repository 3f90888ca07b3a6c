/*
 * Builds the web application, starts it and stops it again. StartAsync registers hosting and
 * features, builds the container, cleans the stored names, lays out the request pipeline and only
 * then listens. The constructor runs last, because it reads the address that was bound. Limits,
 * gates and stores are singletons, so the connection hook, the pipeline and the endpoints share
 * one state.
 */
using Microsoft.AspNetCore.HttpOverrides;
using System.Net;

namespace Morvaine.Server;

/// <summary>The whole server on one port. It runs the same by itself, inside the game and in a test.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly WebApplication app;

    private GameServer(WebApplication app)
    {
        this.app = app;
        // Port 0 turns into a real port only once the app has started, so this must not run
        // earlier.
        var bound = new Uri(app.Urls.First());
        bool everywhere = bound.Host is "0.0.0.0" or "[::]";
        Address = everywhere ? new UriBuilder(bound) { Host = IPAddress.Loopback.ToString() }.Uri : bound;
    }

    /// <summary>Where a client on this machine reaches the server.</summary>
    public Uri Address { get; }

    public IServiceProvider Services => app.Services;

    /// <exception cref="IOException">The port is taken.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        // The empty builder reads no configuration and watches no files, which keeps the embedded server small.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        AddHosting(builder, options);
        AddFeatures(builder.Services);

        var app = builder.Build();
        try
        {
            // Before the start, so that no request meets a name that is yet to be cleaned.
            CleanNames(app.Services);
            MapFeatures(app);
            await app.StartAsync();
            return new GameServer(app);
        }
        catch
        {
            // A taken port ends here too: the container and the singletons it made are disposed
            // before the caller sees the exception.
            await app.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    private static void AddHosting(WebApplicationBuilder builder, ServerOptions options)
    {
        // The narrowed copy is registered below, while options.Limits keeps the raw numbers, so a
        // service must ask for ServerLimits. With the defaults and 1024 descriptors, 256 are kept
        // back, which leaves 768 connections, 691 of them for upgrades.
        var limits = options.Limits.Within(DescriptorLimit.Raise());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.KeepAliveTimeout = limits.IdleWait;
            kestrel.Limits.RequestHeadersTimeout = limits.RequestHeadersWait;
            // The same singleton whose Track runs in MapFeatures, so both work on one state.
            var gate = kestrel.ApplicationServices.GetRequiredService<ConnectionGate>();
            kestrel.Listen(IPAddress.Parse(options.Listen), options.Port, listen => listen.Use(gate.Wrap));
        });
        // The empty builder brings no routing, which the Map calls need.
        builder.Services.AddRouting();
        builder.Services.AddSingleton(options);
        builder.Services.AddSingleton(limits).AddSingleton<LimitLog>().AddSingleton<ConnectionGate>().AddSingleton<UpgradeGate>();
        AccountAllowances.AddTo(builder.Services, limits);
        builder.Services.AddSingleton(options.Clock);
        builder.Services.AddSingleton<IHostLifetime, OwnerLifetime>();
        // Bounds the wait for open requests in StopAsync, so that a long-lived socket cannot hold
        // up quitting.
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1));
        builder.Logging.SetMinimumLevel(LogLevel.Warning);

        // A refused connection is no fault, and a script would fill the log with them.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Server.Kestrel.Connections", LogLevel.Error);
        if (options.Log is { } log)
            builder.Logging.AddProvider(new LineLogger(log));
    }

    private static void AddFeatures(IServiceCollection services)
    {
        services.AddRooms();
        services.AddSingleton<Database>().AddSingleton<AccountStore>().AddSingleton<LeaderboardStore>();
        services.AddSingleton<AccountAllowances>();
    }

    private static void CleanNames(IServiceProvider services)
    {
        int cleaned = services.GetRequiredService<AccountStore>().CleanNamesFromBeforeTheRule();
        if (cleaned > 0)
            services.GetRequiredService<ServerOptions>().Log?.Invoke(
                $"{cleaned} display names held characters that hide, such as a zero-width space or a direction mark, which "
                + "names may no longer hold; they were taken out, and the names read as they showed.");
    }

    private static void MapFeatures(WebApplication app)
    {
        // The order matters. Track still sees the connection's own address, since the proxy's
        // header is applied after it. Refusals wrap all that follows, so that one thrown by the
        // upgrade gate or a handler becomes a reply. The gate comes after the header, so that it
        // logs the player's address and not the proxy's.
        app.Use(app.Services.GetRequiredService<ConnectionGate>().Track);
        app.UseRefusals();
        if (app.Services.GetRequiredService<ServerOptions>().Proxy is { } proxy)
            app.UseForwardedHeaders(ProxyHeaders(IPAddress.Parse(proxy)));
        app.Use(app.Services.GetRequiredService<UpgradeGate>().Pass);
        app.UseRateLimiter();
        app.UseWebSockets();
        app.MapRooms();
        Create<AccountEndpoints>(app).Map(app);
        Create<SocketEndpoint>(app).Map(app);
        Create<LeaderboardEndpoints>(app).Map(app);
        Create<RemoteSettingsEndpoint>(app).Map(app);
        Create<CountryEndpoint>(app).Map(app);
        Create<HostedFiles>(app).Map(app);
    }

    // Only the proxy's own connections may say whom they carry, and only its last step counts: the rest a player could write.
    private static ForwardedHeadersOptions ProxyHeaders(IPAddress proxy)
    {
        var headers = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = 1 };
        // The defaults already believe loopback, so both lists are emptied before the one proxy
        // goes in.
        headers.KnownIPNetworks.Clear();
        headers.KnownProxies.Clear();
        headers.KnownProxies.Add(proxy);
        return headers;
    }

    /// <summary>
    /// The endpoint classes are not registered: the container only fills their constructors. One
    /// instance serves every request to its routes, so it must keep nothing about a single request.
    /// </summary>
    private static T Create<T>(WebApplication app) => ActivatorUtilities.CreateInstance<T>(app.Services);
}
