using Microsoft.Extensions.Configuration;
using Tallyburst.Server.Data;

namespace Tallyburst.Server;

/// <summary>A started game server. Disposing it stops it and lets go of the database file.</summary>
public sealed class RunningServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly Database database;

    internal RunningServer(WebApplication app, Database database, Uri baseAddress)
    {
        this.app = app;
        this.database = database;
        BaseAddress = baseAddress;
    }

    /// <summary>The server's services while it runs.</summary>
    internal IServiceProvider Services => app.Services;

    /// <summary>The server's root, ending in "/"; the scripts are under its "TallyburstSingle/" folder.</summary>
    public Uri BaseAddress { get; }

    /// <summary>The writer's commits so far and the posts they held (posts over groups is the mean size of a group), and its time.</summary>
    public WriterStats Writer => database.Writer.Stats;

    /// <summary>The host's root folder and the settings files it reads, each with whether it watches it for changes.</summary>
    internal (string ContentRoot, IReadOnlyList<(string Path, bool Watched)> Files) HostFiles =>
        (app.Environment.ContentRootPath, ((IConfigurationRoot)app.Configuration).Providers.OfType<FileConfigurationProvider>()
            .Select(p => (p.Source.Path ?? "", p.Source.ReloadOnChange)).ToList());

    /// <summary>Completes when the server has stopped, by <see cref="DisposeAsync"/> or by a shutdown signal.</summary>
    public Task WaitForShutdownAsync(CancellationToken ct = default) => app.WaitForShutdownAsync(ct);

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        await database.ReleaseAsync();
    }
}
