using System.Diagnostics;
using System.Numerics;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Storage;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Lobby;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Lobby;

/// <summary>
/// The game from its first frame, headless, with a fresh data folder and a server address (which may lead nowhere):
/// the real catalogue and start-up, with the lobby as the first scene.
/// </summary>
internal sealed class LobbyRun : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>An address where no server answers.</summary>
    public static readonly Uri Nowhere = new("http://127.0.0.1:9/");

    private readonly string _dir;
    private readonly bool _ownsDir;
    private bool _disposed;

    /// <param name="folder">The player's data folder, kept after the run (for a restart); default: a temporary one.</param>
    public LobbyRun(Uri server, Action<SceneCatalog>? extraScenes = null, string? folder = null)
    {
        _ownsDir = folder == null;
        _dir = folder ?? Directory.CreateTempSubdirectory("tallyburst-lobby-").FullName;
        Folder = DataFolder.Open(_dir);
        Store = new SettingsStore(Folder.SettingsPath, Log);
        App = new GameApp(new GameOptions(Folder.Path, server), Folder, Store, Log);
        extraScenes?.Invoke(App.Catalog);
        Host = new HeadlessHost(App.Catalog, log: Log);
    }

    public MemoryLog Log { get; } = new();
    public DataFolder Folder { get; }
    public SettingsStore Store { get; }
    public GameApp App { get; }
    public HeadlessHost Host { get; }
    public CommonMgr State => App.State!;

    public LobbyScene Lobby => (LobbyScene)Host.Stage.Scenes.Find(GameApp.FirstScene)!;
    public LobbyMgr Manager => Lobby.Manager;

    /// <summary>Loads the lobby and takes its first frame.</summary>
    public LobbyRun Start() => DisposedIfFailing(() =>
    {
        App.Start(Host.Stage);
        Host.Step();
    });

    /// <summary>Starts, and waits until the handshake is through and the loading panel has gone.</summary>
    public LobbyRun Connected() => DisposedIfFailing(() =>
    {
        Start();
        Until(() => State.check_version == 2 && !Manager.View.Loading.Active && State.m_credits > 0, "the handshake");
    });

    // A test writes "using var run = new LobbyRun(...).Connected()": a start that fails never hands the run to its
    // using, so the run ends itself here, its folder with it.
    private LobbyRun DisposedIfFailing(Action start)
    {
        try
        {
            start();
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Steps frames, giving the network real time between them, until the condition holds.</summary>
    public void Until(Func<bool> condition, string what)
    {
        if (!RealTime.Until(Host, condition, Patience))
            Assert.Fail($"Waited too long for {what} ({Pool.Now}); the run's log ends:\n{string.Join('\n', Log.Lines.TakeLast(12))}");
    }

    /// <summary>
    /// Plays up to <paramref name="gameSeconds"/> of the game's clock until the condition holds. Here that clock runs
    /// far ahead of the wall's while the server stores each balance in real time, and a player who outran the server
    /// by the client's grace would rightly be refused paid play; so before each frame every balance posted is waited
    /// for, as a player's own pace would allow, and the network gets a moment between frames for its other replies.
    /// </summary>
    public bool PlayUntil(Func<bool> condition, double gameSeconds)
    {
        var client = App.Link!.Client;
        var frames = (int)(gameSeconds / FrameTime.FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            if (!SpinWait.SpinUntil(() => client.UnstoredBalance is null, Patience))
                Assert.Fail($"The server never stored the balance; the run's log ends:\n{string.Join('\n', Log.Lines.TakeLast(12))}");
            Host.Step();
            if (i % 4 == 0) Host.Stage.WaitForHandOver(TimeSpan.FromMilliseconds(1));
        }
        return condition();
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

    /// <summary>Opens a game from its tile with the pointer and waits until its scene is the one shown.</summary>
    public TScene Enter<TScene>(string tile, SceneId scene) where TScene : Scene
    {
        ScrollIntoView(tile);
        Click(tile);
        Until(() => Host.Stage.Scenes.IsLoaded(scene), "the room");
        return Host.Stage.Scenes.Loaded.OfType<TScene>().Single();
    }

    /// <summary>Waits for the popup with this text, then presses one of its buttons until it closes or the game quits.</summary>
    public void Answer(string text, string button)
    {
        Until(() => PopupShows(text), "the popup");
        // The popup opens and closes on real time, so the press is repeated until it has landed.
        Until(() =>
        {
            if (Host.FindShown(button) != null)
                Host.Click(button);
            return Host.Stage.QuitRequested || !Host.VisibleTexts().Contains(text);
        }, "the popup to close");
    }

    public bool PopupShows(string text) => Host.Stage.Scenes.IsLoaded(KenoPopupMgr.SceneName) && Host.VisibleTexts().Contains(text);

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        App.Shutdown();
        Store.Dispose();
        Folder.Dispose();
        if (_ownsDir) TempFolder.Delete(_dir);
    }

    private static IEnumerable<Node> Ancestors(Node node)
    {
        for (var n = node.Parent; n != null; n = n.Parent)
            yield return n;
    }

    public static Vector2 Centre(Node node) => HeadlessHost.CentreOf(node);
}
