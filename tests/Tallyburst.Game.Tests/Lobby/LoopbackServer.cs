using Tallyburst.Server;

namespace Tallyburst.Game.Tests.Lobby;

/// <summary>The real game server on a free loopback port with a data folder of its own, for one test class.</summary>
public abstract class LoopbackServer : IAsyncLifetime
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "tallyburst-lobby-server-" + Guid.NewGuid().ToString("N"));
    private RunningServer? _server;

    protected Uri Server => _server!.BaseAddress;

    public async Task InitializeAsync()
    {
        // The offered free game changes by the day; the tests want the same lobby on every day.
        Directory.CreateDirectory(_folder);
        await File.WriteAllTextAsync(Path.Combine(_folder, "server.json"), "{ \"rate2_by_day\": [1] }");
        _server = await GameServer.StartAsync(new ServerOptions { DataDirectory = _folder, ConfigureLogging = _ => { } }, CancellationToken.None);
    }

    public Task DisposeAsync() => StopServerAsync();

    /// <summary>Takes the server away, as a network that goes down would.</summary>
    protected async Task StopServerAsync()
    {
        if (_server is not null)
            await _server.DisposeAsync();
        _server = null;
    }
}
