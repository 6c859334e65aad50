using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Tests.Kit;

/// <summary>A headless host with one scene built by the test.</summary>
internal static class KitHost
{
    public static HeadlessHost With(Action<Scene> build, out MemoryLog log)
    {
        var catalog = new SceneCatalog();
        catalog.Register("Test", () => new BuiltScene(build));
        log = new MemoryLog();
        var host = new HeadlessHost(catalog, log: log);
        host.Stage.Scenes.Load("Test");
        host.Step();
        return host;
    }

    public static HeadlessHost With(Action<Scene> build) => With(build, out _);

    private sealed class BuiltScene(Action<Scene> build) : Scene("Test")
    {
        protected override void Build() => build(this);
    }
}
