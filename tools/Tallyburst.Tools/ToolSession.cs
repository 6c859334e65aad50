using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Storage;
using Tallyburst.Game;

namespace Tallyburst.Tools;

/// <summary>The game running headless for a tool, in its own data folder.</summary>
internal sealed class ToolSession : IDisposable
{
    private readonly string? _tempDir;

    private readonly DataFolder _folder;
    private readonly SettingsStore _settings;

    private ToolSession(HeadlessHost host, string? tempDir, DataFolder folder, SettingsStore settings)
    {
        Host = host;
        _tempDir = tempDir;
        _folder = folder;
        _settings = settings;
    }

    public HeadlessHost Host { get; }

    public static ToolSession Start(int seed, string? dataDir = null)
    {
        var temp = dataDir == null ? Directory.CreateTempSubdirectory("tallyburst-tool-").FullName : null;
        var folder = DataFolder.Open(dataDir ?? temp!);
        var log = new MemoryLog();
        var settings = new SettingsStore(folder.SettingsPath, log);
        var app = new GameApp(new GameOptions(folder.Path), settings, log);
        var host = new HeadlessHost(app.Catalog, seed, log);
        app.Start(host.Stage);
        host.Step();
        return new ToolSession(host, temp, folder, settings);
    }

    public void Dispose()
    {
        _settings.Dispose();
        _folder.Dispose();
        if (_tempDir != null) try { Directory.Delete(_tempDir, recursive: true); } catch (IOException) { }
    }
}
