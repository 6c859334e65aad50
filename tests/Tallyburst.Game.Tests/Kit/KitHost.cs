/*
 * Builds a headless host around a single scene whose nodes come from the caller's delegate, so a
 * control can be tested without the game's own scenes. One step is run before the host is handed
 * back, so a node captured in the delegate is ready to use.
 */
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Tests.Kit;

/// <summary>A headless host with one scene built by the test, on the test's own game state.</summary>
internal static class KitHost
{
    public static HeadlessHost With(CommonMgr session, Action<Scene> build, out MemoryLog log)
    {
        var catalog = new SceneCatalog();
        catalog.Register("Test", () => new BuiltScene(build));
        log = new MemoryLog();
        var host = new HeadlessHost(catalog, log: log);
        // Set before the load, so the scene is built with the caller's state in place.
        host.Stage.Scenes.Session = session;
        host.Stage.Scenes.Load("Test");
        host.Step();
        return host;
    }

    public static HeadlessHost With(CommonMgr session, Action<Scene> build) => With(session, build, out _);

    private sealed class BuiltScene(Action<Scene> build) : Scene("Test")
    {
        protected override void Build() => build(this);
    }
}
