using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Keno.Frame;

/// <summary>A keno room running headless on a fresh game state, played with real pointer events.</summary>
internal sealed class KenoRoomHarness : IDisposable
{
    public const string RoomName = "Room Under Test";

    public KenoRoomHarness(Func<KenoServices, KenoRoom> room, long credits = 100_000, string card = "5,17,42,0,0,0,0,0,0,0,",
        bool developer = false, string? folder = null, Func<ServerLink?>? link = null)
    {
        Fixture = new GameStateFixture(folder);
        State.Wallet.TakeServerBalance(credits);
        State.Keno.Card = card;
        var catalog = new SceneCatalog();
        var services = new KenoServices(new ArtLibrary(typeof(GameApp).Assembly, Fixture.Log), developer, link ?? (() => null));
        catalog.Register(RoomName, () => room(services));
        catalog.Register(KenoRoom.Lobby, () => new EmptyScene(KenoRoom.Lobby));
        catalog.Register(KenoPopupMgr.SceneName, () => new KenoPopupScene());
        Host = new HeadlessHost(catalog, log: Fixture.Log);
        State.Stage = Host.Stage;
    }

    public GameStateFixture Fixture { get; }
    public CommonMgr State => Fixture.State;
    public HeadlessHost Host { get; }
    public KenoRoom Room => Host.Stage.Scenes.Loaded.OfType<KenoRoom>().Last();
    public long Stake => Game.Bet.Stake;
    public KenoGame Game => Room.Game;

    public KenoRoomHarness Open()
    {
        Host.Stage.Scenes.Load(RoomName);
        Host.Step();
        return this;
    }

    /// <summary>Whether the shared popup is up with this text.</summary>
    public bool PopupShows(string text) =>
        Host.Stage.Scenes.IsLoaded(KenoPopupMgr.SceneName) && Host.VisibleTexts().Contains(text);

    public void Click(string name) => Assert.True(Host.Click(name), $"'{name}' is not on screen");

    public void ClickCell(int number) => Click(KenoCell.NameOf(number));

    public void Until(Func<bool> condition, double seconds = 60) => Assert.True(Host.RunUntil(condition, seconds), "the room did not get there in time");

    /// <summary>Steps a frame at a time, in real time, until the condition holds: replies come back on the network's threads.</summary>
    public void RealUntil(Func<bool> condition, double seconds = 20)
    {
        Assert.True(RealTime.Until(Host, condition, TimeSpan.FromSeconds(seconds)),
            $"the server did not answer in time; the run's log ends:\n{string.Join('\n', Fixture.Log.Lines.TakeLast(12))}");
    }

    /// <summary>PLAY by hand, then steps until the game and all that follows it are over.</summary>
    public void PlayOne()
    {
        var before = State.Keno.Plays[1];
        Click("Button Play");
        Until(() => Game.Phase == KenoPhase.Idle && State.Keno.Plays[1] == before + 1 && !Game.Bonus.Running, 200);
    }

    /// <summary>PLAY by hand, then steps until the room is idle again with its play count one up.</summary>
    public void PlayOne(Func<CommonMgr, int> playCount, double seconds = 60)
    {
        var before = playCount(State);
        Click("Button Play");
        Until(() => Game.Phase == KenoPhase.Idle && playCount(State) == before + 1, seconds);
    }

    public void Dispose() => Fixture.Dispose();

    internal sealed class EmptyScene(SceneId name) : Scene(name)
    {
        protected override void Build() { }
    }
}
