using Dapper;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Options;
using Tallyburst.Server.Data;
using Tallyburst.Server.Protocol;
using Tallyburst.Server.Scripts;
using Tallyburst.Server.Settings;
using Tallyburst.Server.Web;

namespace Tallyburst.Server;

/// <summary>Starts the game server, in the game's own process or on its own from the command line.</summary>
public static class GameServer
{
    /// <summary>The largest form the game sends is a game log of a few kilobytes.</summary>
    private const int MaxRequestBytes = 64 * 1024;

    /// <summary>
    /// A connection that waits this long for its next request is closed: a game on a shared server probes it every
    /// 5 s, so its connection stays, while connections opened and left idle give their descriptors back.
    /// </summary>
    internal static readonly TimeSpan IdleTimeout = TimeSpan.FromSeconds(20);

    /// <summary>A request whose headers have not all come within this is dropped.</summary>
    internal static readonly TimeSpan HeadersTimeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Called first thing by every program that runs the server (the server on its own, the game, the tools), before
    /// the process opens any socket. A socket's completion then runs on the thread that saw it complete, instead of
    /// waiting for a turn on the shared thread pool: what follows there is short (the web host hands the request to
    /// the pool itself; a client reads its reply), and under many clients those turns were most of a post's time
    /// outside the writer.
    /// </summary>
    public static void ConfigureProcess() => Environment.SetEnvironmentVariable("DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS", "1");

    /// <summary>
    /// Reads the settings, brings the database up to the current schema and starts listening.
    /// Throws <see cref="ServerSettingsException"/> when <c>server.json</c> has an unusable setting, and
    /// <see cref="DatabaseException"/> when the database is damaged or from a newer server, or the data folder
    /// cannot be written.
    /// </summary>
    public static async Task<RunningServer> StartAsync(ServerOptions options, CancellationToken ct)
    {
        var descriptors = Descriptors.RaiseToHardLimit();
        Directory.CreateDirectory(options.DataDirectory);
        Database.RequireWritable(options.DataDirectory);
        var settings = SettingsFile.Load(options.DataDirectory);
        if (options.OfferedGames is [_, ..] offered) settings = settings with { OfferedGames = offered };
        var databasePath = Path.Combine(options.DataDirectory, Database.FileName);
        if (!options.FolderIsNew && new FileInfo(databasePath) is { Exists: true, Length: 0 })
            throw new DatabaseException(Database.Unusable(databasePath, "the file is empty"));
        var database = new Database(databasePath, options.HoldDatabaseSize);
        DefaultTypeMap.MatchNamesWithUnderscores = true;
        // The database is checked and brought up to date on a thread of its own (a game starting beside the server
        // keeps the thread pool busy) while the web host is put together and starts listening; a request that comes
        // before the database is ready waits for it, and the server is handed out only once both are done.
        var preparing = Task.Factory.StartNew(() => database.PrepareAsync(ct), ct, TaskCreationOptions.LongRunning, TaskScheduler.Default).Unwrap();
        WebApplication app;
        try
        {
            app = BuildHost(options, settings, database, preparing);
        }
        catch
        {
            // A failed preparation has let go of the database itself.
            if (await SucceedsAsync(preparing)) await database.ReleaseAsync();
            throw;
        }
        // The scripts' request handlers are put together on first reading, which the first request would wait for;
        // read here beside the host's start, they find that code ready.
        _ = Task.Run(() => ReadEndpoints(app));
        try
        {
            await app.StartAsync(ct);
        }
        catch
        {
            await app.DisposeAsync();
            if (await SucceedsAsync(preparing)) await database.ReleaseAsync();
            throw;
        }
        try
        {
            await preparing;
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
        // The first game's registration and record are rehearsed on the writer meanwhile, so that they find the
        // writer's code and statements ready; put together on a worker, so that the server is handed out first.
        _ = Task.Run(() => RehearseAsync(database, settings, options.Clock));
        // Only now are the host's own descriptors, and the database's, open: what is left bounds the connections.
        var places = app.Services.GetRequiredService<ConnectionLimit>();
        places.HoldBelow(Descriptors.Free());
        if (descriptors is var (before, after, hard))
            app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Tallyburst.Server.Connections").LogInformation(
                "File descriptors: soft limit {Soft} (it was {Before}), hard limit {Hard}; {Cap} connections at once.", after, before, hard, places.Cap);
        var address = app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First();
        return new RunningServer(app, database, new Uri(address.TrimEnd('/') + "/"));
    }

    private static WebApplication BuildHost(ServerOptions options, ServerSettings settings, Database database, Task preparing)
    {
        // The host reads no settings from wherever the program was started, and watches no folder for changes: its
        // root is the server's own folder, and server.json in the data folder is its one settings file.
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            ContentRootPath = AppContext.BaseDirectory,
            Args = ["--hostBuilder:reloadConfigOnChange=false"],
        });
        builder.WebHost.UseUrls([.. options.Urls]);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            // Connections giving their places up may hold a few more for the moment they take to close.
            kestrel.Limits.MaxConcurrentConnections = settings.ConnectionLimit + ConnectionLimit.ClosingMargin;
            kestrel.Limits.MaxConcurrentUpgradedConnections = settings.ConnectionLimit + ConnectionLimit.ClosingMargin;
            kestrel.Limits.KeepAliveTimeout = IdleTimeout;
            kestrel.Limits.RequestHeadersTimeout = HeadersTimeout;
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(next => listen.ApplicationServices.GetRequiredService<ConnectionLimit>().Wrap(next)));
        });
        builder.Services.AddSingleton(services => new ConnectionLimit(settings.ConnectionLimitPerAddress, settings.ConnectionLimit,
            services.GetRequiredService<ILoggerFactory>().CreateLogger("Tallyburst.Server.Connections"), TimeProvider.System));
        // The host's socket transport, behind a gate that takes no connection off the system's queue while all are taken.
        builder.Services.RemoveAll<IConnectionListenerFactory>();
        builder.Services.AddSingleton<IConnectionListenerFactory>(services => new AcceptGate(
            new SocketTransportFactory(services.GetRequiredService<IOptions<SocketTransportOptions>>(), services.GetRequiredService<ILoggerFactory>()),
            services.GetRequiredService<ConnectionLimit>()));
        builder.Services.Configure<FormOptions>(form =>
        {
            form.ValueCountLimit = 32;
            form.KeyLengthLimit = 64;
            // The longest value the game sends, a game log's 1024 characters, is about 3 KB once escaped; a longer one
            // is refused as it is read, before a text is made of it.
            form.ValueLengthLimit = 4096;
        });
        builder.Services.AddSingleton(options.Clock);
        builder.Services.AddSingleton<StorageFaults>();
        // The limits count in real time, whatever clock the scripts read; they run no timer, so an idle server sleeps.
        var perDevice = settings.LimitPerDevice > 0 ? new MinuteLimit(settings.LimitPerDevice, TimeProvider.System) : null;
        var perAddress = settings.LimitPerAddress > 0 ? new MinuteLimit(settings.LimitPerAddress, TimeProvider.System) : null;
        builder.Services.AddSingleton(services => new ServerContext(database, settings, options.Clock, services.GetRequiredService<StorageFaults>(), perDevice));
        if (options.ConfigureLogging is { } configure)
        {
            builder.Logging.ClearProviders();
            configure(builder.Logging);
        }
        // The host's own request lines carry the query string, where a device id may stand; the server logs its own.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Hosting.Diagnostics", LogLevel.Warning);
        // The host warns of every connection it refuses at its cap; the server notes them once a minute instead.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Server.Kestrel.Connections", LogLevel.Error);

        var app = builder.Build();
        var requests = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Tallyburst.Server.Requests");
        // Which connections are being answered, and since when the others wait, choose who gives a place up.
        var places = app.Services.GetRequiredService<ConnectionLimit>();
        app.Use(places.TrackAsync);
        // Until the database is ready, a request waits for it (a server that fails to prepare it stops listening).
        app.Use((http, next) => preparing.IsCompletedSuccessfully ? next(http) : AfterAsync(preparing, http, next));
        // Where request lines are not logged (the game's own server logs only warnings), no request pays for timing one.
        if (requests.IsEnabled(LogLevel.Information))
            app.Use((http, next) => LogRequestAsync(requests, http, next));
        // Not the framework's rate-limiting middleware: its limiters wake ten times a second, and one of them is never disposed.
        if (perAddress != null) app.Use((http, next) => LimitAsync(perAddress, http, next));
        RecordScripts.Map(app);
        ClockScripts.Map(app);
        BankScripts.Map(app);
        ListScripts.Map(app);
        RecordKeepingScripts.Map(app);
        SettingsScripts.Map(app);
        EmbeddedFiles.Map(app);
        LeaderPages.Map(app);
        return app;
    }

    private static async Task AfterAsync(Task preparing, HttpContext http, RequestDelegate next)
    {
        await preparing.WaitAsync(http.RequestAborted);
        await next(http);
    }

    private static async Task RehearseAsync(Database database, ServerSettings settings, TimeProvider clock)
    {
        try
        {
            await database.Writer.RunAsync(RecordScripts.Rehearsal(settings, clock.GetUtcNow().ToUnixTimeSeconds()).Invoke, CancellationToken.None);
        }
        catch (Exception)
        {
            // Refused as it must be, or the writer is stopping; either way nothing was changed.
        }
    }

    private static void ReadEndpoints(IEndpointRouteBuilder app)
    {
        try
        {
            foreach (var source in app.DataSources) _ = source.Endpoints.Count;
        }
        catch (Exception)
        {
            // A mapping that cannot be built fails the same way at the first request, where it is reported.
        }
    }

    private static async Task<bool> SucceedsAsync(Task task)
    {
        try
        {
            await task;
            return true;
        }
        catch (Exception e) when (e is DatabaseException or OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>A request past its address's limit gets 429 and goes no further.</summary>
    private static async Task LimitAsync(MinuteLimit limit, HttpContext http, RequestDelegate next)
    {
        if (!limit.TryTake(ClientAddress.Key(http.Connection.RemoteIpAddress)))
        {
            http.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            await http.Response.WriteAsync("too many requests from this address", http.RequestAborted);
            return;
        }
        await next(http);
    }

    /// <summary>One line a request: method, path, status and time, never the query string. The logger is made once: making it takes a lock.</summary>
    private static async Task LogRequestAsync(ILogger log, HttpContext http, RequestDelegate next)
    {
        var started = TimeProvider.System.GetTimestamp();
        await next(http);
        if (log.IsEnabled(LogLevel.Information))
            log.LogInformation("{Method} {Path} {Status} {Milliseconds:0} ms", http.Request.Method, http.Request.Path.ToUriComponent(),
                http.Response.StatusCode, TimeProvider.System.GetElapsedTime(started).TotalMilliseconds);
    }
}
