/*
 * Gives the engine tests a running stage without a window: With registers a Main scene that a test
 * can fill through its build callback, loads it and steps one frame, so the scene exists when it
 * is returned. TestScene records its engine callbacks, and HandlesBack sets its answer to the back
 * key.
 */
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Tests;

/// <summary>A scene whose nodes a test builds.</summary>
internal sealed class TestScene(string name, Action<TestScene>? build = null) : Scene(name)
{
    public int Starts { get; private set; }
    public bool HandlesBack { get; set; }
    public int BackPresses { get; private set; }
    public List<Input.Key> GameKeys { get; } = [];
    protected internal override void OnGameKey(Input.Key key) => GameKeys.Add(key);
    protected internal override void Build() => build?.Invoke(this);
    protected internal override void Started() => Starts++;
    protected internal override bool OnBackKey()
    {
        BackPresses++;
        return HandlesBack;
    }
}

internal static class TestStage
{
    /// <summary>A headless host with the named scenes registered and the first one loaded.</summary>
    public static (HeadlessHost Host, TestScene Scene) With(Action<TestScene>? build = null, params string[] more)
    {
        var catalog = new SceneCatalog();
        TestScene? first = null;
        // The factory hands its scene out through the captured local, which must be set before the
        // return below reads it.
        catalog.Register("Main", () => first = new TestScene("Main", build));
        foreach (var name in more) catalog.Register(name, () => new TestScene(name));
        var host = new HeadlessHost(catalog, log: new MemoryLog());
        host.Stage.Scenes.Load("Main");
        host.Step();
        return (host, first!);
    }
}
