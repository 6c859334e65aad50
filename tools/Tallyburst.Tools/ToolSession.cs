using Microsoft.Extensions.Logging;
using Tallyburst.Engine;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Storage;
using Tallyburst.Game;
using Tallyburst.Game.Core;
using Tallyburst.Server;

namespace Tallyburst.Tools;

/// <summary>The game running headless for a tool, in its own data folder.</summary>
internal sealed class ToolSession : IDisposable
{
    private readonly string? _tempDir;

    private readonly DataFolder _folder;
    private readonly SettingsStore _settings;
    private readonly RunningServer _server;
    private readonly GameApp _app;

    private ToolSession(HeadlessHost host, string? tempDir, DataFolder folder, SettingsStore settings, RunningServer server, GameApp app, MemoryLog log)
    {
        Host = host;
        Log = log;
        _tempDir = tempDir;
        _folder = folder;
        _settings = settings;
        _server = server;
        _app = app;
    }

    public HeadlessHost Host { get; }

    /// <summary>Everything the game and its stage logged in this session.</summary>
    public MemoryLog Log { get; }

    public GameApp App => _app;

    /// <summary>The state of the game's run.</summary>
    internal Game.Core.CommonMgr State => _app.State ?? throw new InvalidOperationException("The game has not started.");

    /// <summary>The session's data folder, which also holds the server's database.</summary>
    public string DataPath => _folder.Path;

    /// <param name="window">Loads as in the window: over frames, the pictures rendered by workers (see <see cref="Stage.WarmsArt"/>).</param>
    /// <param name="offer">The free game the server offers every day ("rate2_by_day" of just this number); default: its settings'.</param>
    public static ToolSession Start(int seed, string? dataDir = null, bool window = false, int? offer = null)
    {
        var log = new MemoryLog();
        // As the program does: the lobby's pictures are read while the rest starts.
        GameApp.ReadAhead(log);
        var temp = dataDir == null ? Directory.CreateTempSubdirectory("tallyburst-tool-").FullName : null;
        var folder = DataFolder.Open(dataDir ?? temp!);
        var settings = new SettingsStore(folder.SettingsPath, log);
        // The real server, on a loopback port, with its database in the same folder; as the program does, the game
        // prepares itself while the server starts.
        var starting = Task.Run(() => GameServer.StartAsync(new ServerOptions
        {
            DataDirectory = folder.Path,
            OfferedGames = offer is { } n ? [n] : null,
            ConfigureLogging = l => l.ClearProviders(),
        }, CancellationToken.None));
        var app = new GameApp(new GameOptions(folder.Path, ServerIsEmbedded: true), folder, settings, log);
        var host = new HeadlessHost(app.Catalog, seed, log);
        host.Stage.WarmsArt = window;
        // As the program does: a screen that replaces every scene gives back what the ones before it used.
        host.Stage.GivesBackMemory = true;
        app.Prepare(host.Stage);
        var server = starting.GetAwaiter().GetResult();
        app.Connect(server.BaseAddress, embedded: true);
        // The manual clock runs far ahead of real time, so each frame first lets the requests already sent land:
        // a reply then comes back on the frame after its request, and a seed plays the same way every time. While the
        // server refuses the balance, the posts behind it wait for its next attempts; the frames do not.
        host.Pump = () => SpinWait.SpinUntil(() => app.Link is not { Unanswered: > 0 } || app.Link.Client.IsRetrying, TimeSpan.FromSeconds(5));
        host.Step();
        return new ToolSession(host, temp, folder, settings, server, app, log);
    }

    public void Dispose()
    {
        _app.Shutdown();
        _server.DisposeAsync().AsTask().Wait();
        _settings.Dispose();
        _folder.Dispose();
        if (_tempDir != null) try { Directory.Delete(_tempDir, recursive: true); } catch (IOException) { }
    }
}
