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
    /// Reads the settings, brings the database up to the current schema and starts listening.
    /// Throws <see cref="ServerSettingsException"/> when <c>server.json</c> has an unusable setting, and
    /// <see cref="DatabaseException"/> when the database is damaged or from a newer server.
    /// </summary>
    public static async Task<RunningServer> StartAsync(ServerOptions options, CancellationToken ct)
    {
        Directory.CreateDirectory(options.DataDirectory);
        var settings = SettingsFile.Load(options.DataDirectory);
        if (options.OfferedGames is [_, ..] offered) settings = settings with { OfferedGames = offered };
        var database = new Database(Path.Combine(options.DataDirectory, Database.FileName));
        await database.PrepareAsync(ct);
        DefaultTypeMap.MatchNamesWithUnderscores = true;

        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls([.. options.Urls]);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxRequestBytes);
        builder.Services.Configure<FormOptions>(form =>
        {
            form.ValueCountLimit = 32;
            form.KeyLengthLimit = 64;
            form.ValueLengthLimit = 8192;
        });
        builder.Services.AddSingleton(new ServerContext(database, settings, options.Clock));
        if (options.ConfigureLogging is { } configure)
        {
            builder.Logging.ClearProviders();
            configure(builder.Logging);
        }

        var app = builder.Build();
        RecordScripts.Map(app);
        ClockScripts.Map(app);
        BankScripts.Map(app);
        ListScripts.Map(app);
        RecordKeepingScripts.Map(app);
        SettingsScripts.Map(app);
        EmbeddedFiles.Map(app);
        LeaderPages.Map(app);

        try
        {
            await app.StartAsync(ct);
        }
        catch
        {
            await app.DisposeAsync();
            await database.ReleaseAsync();
            throw;
        }
        var address = app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First();
        return new RunningServer(app, database, new Uri(address.TrimEnd('/') + "/"));
    }
}
