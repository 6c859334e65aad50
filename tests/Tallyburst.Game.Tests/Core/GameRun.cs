using System.Collections;
using System.Diagnostics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.Tests.Core;

/// <summary>A run of the game against a server: its state, a headless stage with one scene, and the scene's data manager.</summary>
internal sealed class GameRun : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    public GameRun(Uri server, string folder)
    {
        Fixture = new GameStateFixture(folder);
        var catalog = new SceneCatalog();
        catalog.Register("Main", () => new PlainScene(new("Main")));
        catalog.Register("Other", () => new PlainScene(new("Other")));
        Host = new HeadlessHost(catalog, log: Fixture.Log);
        State.Stage = Host.Stage;
        Host.Stage.Scenes.Load("Main");
        Host.Step();
        Replies = new ReplyQueue(Fixture.Log);
        Replies.Attach(Host.Stage);
        DeviceUid = DeviceId.LoadOrCreate(Path.Combine(folder, "device-id"));
        Link = new ServerLink(new ServerClient(server), Replies, Fixture.Log, new EmbeddedServerStatus(), DeviceUid);
        Data = Scene.Add(new DataMgr(Link, State));
        State.Link = Link;
    }

    /// <summary>Steps frames until the server has taken every balance the wallet posted.</summary>
    public void UntilStored() => Until(() => Link.Unanswered == 0 && Link.Client.UnstoredBalance is null);

    public GameStateFixture Fixture { get; }
    public CommonMgr State => Fixture.State;
    public HeadlessHost Host { get; }
    public ReplyQueue Replies { get; }
    public ServerLink Link { get; }
    public DataMgr Data { get; }
    public string DeviceUid { get; }
    public Scene Scene => Host.Stage.Scenes.Loaded[^1];

    /// <summary>Starts the operation as a routine of the scene and steps frames until it has ended.</summary>
    public void Run(IEnumerator operation)
    {
        var routine = Scene.StartRoutine(operation);
        Until(() => !routine.IsRunning);
    }

    /// <summary>Steps frames, giving the network real time between them, until the condition holds.</summary>
    public void Until(Func<bool> condition)
    {
        Assert.True(RealTime.Until(Host, condition, Patience), "The game waited too long for the server.");
    }

    public void Dispose()
    {
        Link.Dispose();
        Fixture.Dispose();
    }

    internal sealed class PlainScene(SceneId name) : Scene(name)
    {
        protected override void Build() { }
    }
}
