using Microsoft.Extensions.Time.Testing;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Bingo.Bingo75;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room01;
using Tallyburst.Game.Keno.Room05;
using Tallyburst.Game.Keno.Room08;
using Tallyburst.Game.Scratch.Room;
using Tallyburst.Game.Scratch.Rooms;

namespace Tallyburst.Game.Tests.Core;

/// <summary>
/// Every paid action of the games on the frame, pressed with the pointer while the server has not stored the balance
/// for longer than the client's grace: nothing starts, nothing is charged or posted, and the game goes to the lobby,
/// which tells the player the connection failed.
/// </summary>
public sealed class PaidPlayGateTests : IDisposable
{
    private const long Balance = 100_000;
    private readonly FakeServer _server = new((_, _) => Task.FromResult<FakeAnswer?>(new FakeAnswer("the server cannot store data now", 503)));

    public void Dispose() => _server.Dispose();

    public static TheoryData<string> Actions => ["keno PLAY", "keno AUTO", "four cards PLAY", "twenty cards PLAY", "scratch BUY", "bingo PLAY"];

    [Theory]
    [MemberData(nameof(Actions))]
    public void No_paid_play_starts_while_the_balance_is_unstored_past_the_pause(string action)
    {
        using var state = new GameStateFixture();
        ServerLink? link = null;
        var services = new KenoServices(new ArtLibrary(typeof(GameApp).Assembly, state.Log), false, () => link);
        var catalog = new SceneCatalog();
        catalog.Register(GameScene.Lobby, () => new GameRun.PlainScene(GameScene.Lobby));
        catalog.Register(KenoPopupMgr.SceneName, () => new KenoPopupScene());
        catalog.Register("Room 1", () => new Room1Mgr(services));
        catalog.Register("Room 5", () => new Room5Mgr(services));
        catalog.Register("Room 8", () => new Room8Mgr(services));
        catalog.Register("Scratch", () => new ScratchRoom(ScratchRooms.Gems, () => link));
        catalog.Register(BingoScene.SceneName, () => new BingoScene(() => link, false));
        var host = new HeadlessHost(catalog, log: state.Log);
        state.State.Stage = host.Stage;
        var replies = new ReplyQueue(state.Log);
        replies.Attach(host.Stage);
        var clock = new FakeTimeProvider(DateTimeOffset.UnixEpoch);
        var client = new ServerClient(_server.BaseAddress, clock: clock, log: state.Log) { FirstRetryPause = TimeSpan.FromHours(1) };
        using var closing = link = new ServerLink(client, replies, state.Log, new EmbeddedServerStatus(), "gate-device");
        var wallet = state.State.Wallet;
        state.State.Link = link;
        state.State.internet_connect = true;

        // A balance that the server refuses to store, and the grace past.
        wallet.Reset(Balance);
        // The refusal comes back on the network's threads, which a machine busy with other tests may give little time.
        Assert.True(SpinWait.SpinUntil(() => client.IsRetrying, TimeSpan.FromSeconds(60)), "the balance post never failed");
        clock.Advance(client.BalanceGrace + TimeSpan.FromSeconds(1));
        Assert.False(link.IsReachable);
        var sent = client.RequestsSent;

        Press(host, action);

        Assert.Equal(Balance, wallet.Balance);
        Assert.Equal(sent, client.RequestsSent);
        Assert.Equal(Balance, client.UnstoredBalance);
        Assert.True(host.Stage.Scenes.IsLoaded(GameScene.Lobby));
        Assert.Single(host.Stage.Scenes.Loaded);
        Assert.False(state.State.internet_connect);
    }

    private static void Press(HeadlessHost host, string action)
    {
        void Open(SceneId scene)
        {
            host.Stage.Scenes.Load(scene);
            host.Step(10);
        }
        void Click(string name) => Assert.True(host.Click(name), $"'{name}' is not on screen");
        switch (action)
        {
            case "keno PLAY":
                Open(new("Room 1"));
                Click("Button Play");
                break;
            case "keno AUTO":
                Open(new("Room 1"));
                Click("Button Auto");
                Click("Button Auto 1");
                break;
            case "four cards PLAY":
                Open(new("Room 5"));
                Click("Button Play");
                break;
            case "twenty cards PLAY":
                Open(new("Room 8"));
                Click("Button Play");
                break;
            case "scratch BUY":
                Open(new("Scratch"));
                Click("Button Buy");
                break;
            case "bingo PLAY":
                Open(BingoScene.SceneName);
                // The card shop asks the server before it leads to the game screen, whose start charges.
                Click("Buy Start");
                host.Run(2);
                if (host.Stage.Scenes.IsLoaded(BingoScene.SceneName)) Click("m_btnStart");
                break;
        }
        host.Run(5);
    }
}
