using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Game;

namespace Tallyburst.Tools;

/// <summary>The game running headless for a tool, in its own data folder.</summary>
internal sealed class ToolSession : IDisposable
{
    private readonly string? _tempDir;

    private ToolSession(HeadlessHost host, string? tempDir)
    {
        Host = host;
        _tempDir = tempDir;
    }

    public HeadlessHost Host { get; }

    public static ToolSession Start(int seed, string? dataDir = null)
    {
        var temp = dataDir == null ? Directory.CreateTempSubdirectory("tallyburst-tool-").FullName : null;
        var app = new GameApp(new GameOptions(dataDir ?? temp!));
        var host = new HeadlessHost(app.Catalog, seed, new MemoryLog());
        app.Start(host.Stage);
        host.Step();
        return new ToolSession(host, temp);
    }

    public void Dispose()
    {
        if (_tempDir != null) try { Directory.Delete(_tempDir, recursive: true); } catch (IOException) { }
    }
}
