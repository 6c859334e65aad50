using System.Diagnostics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Lobby;
using Tallyburst.Game.MiniGames;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Server;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>
/// The free games as a player meets them: a lobby beneath, the shared popup, the game state and the real server on
/// loopback (or an address where nothing answers, for a missing network).
/// </summary>
internal sealed class FreeGameRun : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private readonly RunningServer? _server;
    private readonly bool _ownsFolder;

    public FreeGameRun(bool network = true, string? folder = null)
    {
        _ownsFolder = folder is null;
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "tallyburst-free-" + Guid.NewGuid().ToString("N"));
        Fixture = new GameStateFixture(Path.Combine(Folder, "game"), new ManualClock(new DateTimeOffset(2026, 12, 28, 12, 0, 0, TimeSpan.Zero)));
        Uri address;
        if (network)
        {
            _server = GameServer.StartAsync(new ServerOptions { DataDirectory = Path.Combine(Folder, "server"), ConfigureLogging = _ => { } }, CancellationToken.None)
                .GetAwaiter().GetResult();
            address = _server.BaseAddress;
        }
        else address = new Uri("http://127.0.0.1:1/");
        var catalog = new SceneCatalog();
        catalog.Register(GameApp.FirstScene, () => new PlainScene(GameApp.FirstScene));
        catalog.Register(KenoPopupMgr.SceneName, () => new KenoPopupScene());
        MiniGameScenes.Register(catalog);
        var keno = new Game.Keno.Frame.KenoServices(Game.Core.GameArt.Library(Fixture.Log), false, () => Link);
        GameCatalogue.Register(catalog, new GameParts(keno, new Game.Slots.Frame.SlotServices(keno.Art, false, () => Link, Fixture.Store)));
        catalog.Register(Game.Panels.Services.PurchaseConfirmScene.SceneName, () => new Game.Panels.Services.PurchaseConfirmScene());
        Host = new HeadlessHost(catalog, log: Fixture.Log, clock: Fixture.Clock);
        var replies = new ReplyQueue(Fixture.Log);
        replies.Attach(Host.Stage);
        // The client's own time limit: a server started beside many other tests' may take seconds over its first replies.
        Link = new ServerLink(new ServerClient(address, log: Fixture.Log), replies, Fixture.Log, new FixedStatus(network),
            DeviceId.LoadOrCreate(Path.Combine(Folder, "game", "device-id")));
        State.Stage = Host.Stage;
        State.Link = Link;
        Host.Stage.Scenes.Load(GameApp.FirstScene);
        Host.Step();
        if (!network) return;
        var lobby = Host.Stage.Scenes.Loaded[0];
        var data = lobby.Add(new DataMgr(Link, State));
        var registration = lobby.StartRoutine(data.MakeDeviceId());
        Until(() => !registration.IsRunning, "the device's registration");
        // Posts keep their order, so once this record has come back the one the registration asked for has too.
        var record = lobby.StartRoutine(data.Get_QX_Point());
        Until(() => !record.IsRunning, "the player's record");
        // The tests count the prizes from an empty balance.
        State.Wallet.TakeServerBalance(0);
    }

    public string Folder { get; }
    public GameStateFixture Fixture { get; }
    public CommonMgr State => Fixture.State;
    public HeadlessHost Host { get; }
    public ServerLink Link { get; }

    public T Open<T>(SceneId scene) where T : Scene
    {
        var opened = (T)Host.Stage.Scenes.LoadAdditive(scene)!;
        Host.Step(30);
        return opened;
    }

    public bool PopupShows(string text) => Host.VisibleTexts().Contains(text);

    /// <summary>Steps frames, giving the network real time between them, until the condition holds.</summary>
    public void Until(Func<bool> condition, string what)
    {
        Assert.True(RealTime.Until(Host, condition, Patience), "Waited too long for " + what);
    }

    /// <summary>
    /// Steps frames on the game's clock alone until the condition holds, for what the game times itself (a round's
    /// clock running out): a busy machine draws those frames more slowly, so a limit in real time would fail them.
    /// </summary>
    public void UntilGameTime(Func<bool> condition, double gameSeconds, string what)
    {
        Assert.True(Host.RunUntil(condition, gameSeconds), $"{what} did not come within {gameSeconds} s of the game's clock");
    }

    /// <summary>Waits for every post to the server to land, so that what it stored can be read back.</summary>
    public void Drain() => Assert.True(Link.DrainAsync(TimeSpan.FromSeconds(10)).GetAwaiter().GetResult(),
        $"The posts did not land; the run's log ends:\n{string.Join('\n', Fixture.Log.Lines.TakeLast(12))}");

    /// <summary>Once every post has landed, a second client of the same player, to read back what the server holds.</summary>
    public GameRun Record()
    {
        Drain();
        return new GameRun(new Uri(Link.Client.ScriptBase.GetLeftPart(UriPartial.Authority)), Path.Combine(Folder, "game"));
    }

    public void Dispose()
    {
        Link.Dispose();
        _server?.DisposeAsync().AsTask().Wait();
        Fixture.Dispose();
        if (_ownsFolder) TempFolder.Delete(Folder);
    }

    private sealed class PlainScene(SceneId name) : Scene(name)
    {
        protected override void Build() { }
    }

    private sealed class FixedStatus(bool reachable) : INetworkStatus
    {
        public bool IsReachable => reachable;
    }
}
