using System.Diagnostics;
using System.Numerics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Lobby;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Lobby;

/// <summary>
/// The game from its first frame, headless, with a fresh game state and a link to a server (or to nothing):
/// the real catalogue, the lobby as the first scene, replies handled at the start of each frame.
/// </summary>
internal sealed class LobbyRun : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    public LobbyRun(Uri? server, Action<SceneCatalog>? extraScenes = null)
    {
        Fixture = new GameStateFixture();
        Common2Mgr.Instance.g_ScrollLastPosKeno = Common2Mgr.ScrollPosKenoUnset;
        App = new GameApp(new GameOptions(Fixture.Folder), Fixture.Store, Fixture.Log);
        extraScenes?.Invoke(App.Catalog);
        Host = new HeadlessHost(App.Catalog, log: Fixture.Log);
        Replies = new ReplyQueue(Fixture.Log);
        Replies.Attach(Host.Stage);
        if (server != null)
        {
            var client = new ServerClient(server, TimeSpan.FromSeconds(5));
            Network = new ProbedServerStatus(client, TimeSpan.FromSeconds(30));
            Network.ProbeAsync().GetAwaiter().GetResult();
            App.Link = new ServerLink(client, Replies, Fixture.Log, Network, "dev-" + Guid.NewGuid().ToString("N"));
        }
    }

    public GameStateFixture Fixture { get; }
    public CommonMgr State => Fixture.State;
    public GameApp App { get; }
    public HeadlessHost Host { get; }
    public ReplyQueue Replies { get; }
    public ProbedServerStatus? Network { get; }

    public LobbyScene Lobby => (LobbyScene)Host.Stage.Scenes.Find(GameApp.FirstScene)!;
    public LobbyMgr Manager => Lobby.Manager;

    /// <summary>Loads the lobby and takes its first frame.</summary>
    public LobbyRun Start()
    {
        App.Start(Host.Stage);
        Host.Step();
        return this;
    }

    /// <summary>Starts, and waits until the handshake is through and the loading panel has gone.</summary>
    public LobbyRun Connected()
    {
        Start();
        Until(() => State.check_version == 2 && !Manager.View.Loading.Active && State.m_credits > 0, "the handshake");
        return this;
    }

    /// <summary>Steps frames, giving the network real time between them, until the condition holds.</summary>
    public void Until(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, "Waited too long for " + what);
            Host.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Clicks a shown node by name; fails when there is no such node to press.</summary>
    public void Click(string name) => Assert.True(Host.Click(name), $"'{name}' is not on screen");

    /// <summary>Scrolls the strip with the wheel until the node lies wholly in its window.</summary>
    public void ScrollIntoView(string name)
    {
        var strip = Lobby.Manager.View.Strip;
        var node = Lobby.Find(name) ?? throw new InvalidOperationException(name);
        var tile = node as GameTile ?? (GameTile)Ancestors(node).First(n => n is GameTile);
        for (var i = 0; i < 200; i++)
        {
            var x = tile.Position.X - strip.Offset;
            if (x - tile.Size.X / 2 >= 0 && x + tile.Size.X / 2 <= strip.Size.X)
                return;
            Host.Stage.Input.Wheel(HeadlessHost.CentreOf(strip), x < strip.Size.X / 2 ? 1 : -1);
            Host.Step();
        }
        Assert.Fail($"'{name}' never came into view");
    }

    public bool PopupShows(string text) => Host.FindShown("Popup")?.Find<Tallyburst.Engine.Controls.Label>("Message")?.Text == text;

    public void Dispose()
    {
        App.Link?.Dispose();
        Fixture.Dispose();
    }

    private static IEnumerable<Node> Ancestors(Node node)
    {
        for (var n = node.Parent; n != null; n = n.Parent)
            yield return n;
    }

    public static Vector2 Centre(Node node) => HeadlessHost.CentreOf(node);
}
