using Tallyburst.Server;

namespace Tallyburst.Game.Tests.Core;

/// <summary>
/// The real game server on a free loopback port, for one test class, with a temporary folder for its data
/// and for the players' own folders, deleted when the class is done.
/// </summary>
public abstract class LoopbackServer : IAsyncLifetime
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "tallyburst-loopback-" + Guid.NewGuid().ToString("N"));
    private RunningServer? _server;

    protected Uri Server => _server!.BaseAddress;

    /// <summary>A player's own data folder, kept beside the server's for the test class.</summary>
    protected string PlayerFolder(string name) => Path.Combine(_root, name);

    public async Task InitializeAsync()
    {
        // The offered free game changes by the day; the tests want the same lobby on every day.
        Directory.CreateDirectory(ServerFolder);
        await File.WriteAllTextAsync(Path.Combine(ServerFolder, "server.json"), "{ \"rate2_by_day\": [1] }");
        await StartServerAsync();
    }

    public async Task DisposeAsync()
    {
        await StopServerAsync();
        TempFolder.Delete(_root);
    }

    /// <summary>Takes the server away, as a network that goes down would.</summary>
    protected async Task StopServerAsync()
    {
        if (_server is not null)
            await _server.DisposeAsync();
        _server = null;
    }

    /// <summary>Stops the server and starts it again on the same database, at a new port.</summary>
    protected async Task RestartServerAsync()
    {
        await StopServerAsync();
        await StartServerAsync();
    }

    private string ServerFolder => Path.Combine(_root, "server");

    /// <summary>The server's database, for a test that reads what the server recorded.</summary>
    protected string DatabasePath => Path.Combine(ServerFolder, "tallyburst.db");

    /// <summary>The server's game-log rows of one game, in the order they were written.</summary>
    protected List<GameLogRow> GameLogs(int game) => ServerGameLog.Rows(DatabasePath, game);

    private async Task StartServerAsync() =>
        _server = await GameServer.StartAsync(new ServerOptions { DataDirectory = ServerFolder, ConfigureLogging = _ => { } }, CancellationToken.None);
}
