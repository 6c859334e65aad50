using System.Threading.RateLimiting;
using Dapper;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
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
        Directory.CreateDirectory(options.DataDirectory);
        Database.RequireWritable(options.DataDirectory);
        var settings = SettingsFile.Load(options.DataDirectory);
        if (options.OfferedGames is [_, ..] offered) settings = settings with { OfferedGames = offered };
        var database = new Database(Path.Combine(options.DataDirectory, Database.FileName), options.HoldDatabaseSize);
        DefaultTypeMap.MatchNamesWithUnderscores = true;
        // The database is checked and brought up to date on a worker while the web host is put together; no request
        // is taken before both are done.
        var preparing = Task.Run(() => database.PrepareAsync(ct));
        WebApplication app;
        IDisposable?[] limiters;
        try
        {
            (app, limiters) = BuildHost(options, settings, database);
        }
        catch
        {
            // A failed preparation has let go of the database itself.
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
            foreach (var limiter in limiters) limiter?.Dispose();
            throw;
        }
        try
        {
            await app.StartAsync(ct);
        }
        catch
        {
            await app.DisposeAsync();
            foreach (var limiter in limiters) limiter?.Dispose();
            await database.ReleaseAsync();
            throw;
        }
        var address = app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First();
        return new RunningServer(app, database, limiters, new Uri(address.TrimEnd('/') + "/"));
    }

    private static (WebApplication App, IDisposable?[] Limiters) BuildHost(ServerOptions options, ServerSettings settings, Database database)
    {
        // The host reads no settings from wherever the program was started, and watches no folder for changes: its
        // root is the server's own folder, and server.json in the data folder is its one settings file.
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            ContentRootPath = AppContext.BaseDirectory,
            Args = ["--hostBuilder:reloadConfigOnChange=false"],
        });
        builder.WebHost.UseUrls([.. options.Urls]);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxRequestBytes);
        builder.Services.Configure<FormOptions>(form =>
        {
            form.ValueCountLimit = 32;
            form.KeyLengthLimit = 64;
            form.ValueLengthLimit = 8192;
        });
        builder.Services.AddSingleton(options.Clock);
        builder.Services.AddSingleton<StorageFaults>();
        // A limiter runs a timer for as long as it is not disposed, and that timer holds the whole server: the
        // server disposes them when it stops.
        var perDevice = settings.LimitPerDevice > 0 ? PartitionedRateLimiter.Create<string, string>(id => PerMinute(id, settings.LimitPerDevice)) : null;
        var perAddress = settings.LimitPerAddress > 0
            ? PartitionedRateLimiter.Create<HttpContext, string>(http => PerMinute(http.Connection.RemoteIpAddress?.ToString() ?? "", settings.LimitPerAddress))
            : null;
        IDisposable?[] limiters = [perDevice, perAddress];
        builder.Services.AddSingleton(services => new ServerContext(database, settings, options.Clock, services.GetRequiredService<StorageFaults>(), perDevice));
        if (options.ConfigureLogging is { } configure)
        {
            builder.Logging.ClearProviders();
            configure(builder.Logging);
        }
        // The host's own request lines carry the query string, where a device id may stand; the server logs its own.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Hosting.Diagnostics", LogLevel.Warning);

        var app = builder.Build();
        var requests = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Tallyburst.Server.Requests");
        // Where request lines are not logged (the game's own server logs only warnings), no request pays for timing one.
        if (requests.IsEnabled(LogLevel.Information))
            app.Use((http, next) => LogRequestAsync(requests, http, next));
        // Not the framework's rate-limiting middleware: it makes a limiter of its own that it never disposes.
        if (perAddress != null) app.Use((http, next) => LimitAsync(perAddress, http, next));
        RecordScripts.Map(app);
        ClockScripts.Map(app);
        BankScripts.Map(app);
        ListScripts.Map(app);
        RecordKeepingScripts.Map(app);
        SettingsScripts.Map(app);
        EmbeddedFiles.Map(app);
        LeaderPages.Map(app);
        return (app, limiters);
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

    /// <summary>A fixed window of a minute: <paramref name="permits"/> requests, and none waits for the next window.</summary>
    private static RateLimitPartition<string> PerMinute(string key, int permits) =>
        RateLimitPartition.GetFixedWindowLimiter(key, _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = permits,
            Window = TimeSpan.FromMinutes(1),
            QueueLimit = 0,
        });

    /// <summary>A request past its address's limit gets 429 and goes no further.</summary>
    private static async Task LimitAsync(PartitionedRateLimiter<HttpContext> limiter, HttpContext http, RequestDelegate next)
    {
        using var lease = limiter.AttemptAcquire(http);
        if (!lease.IsAcquired)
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
