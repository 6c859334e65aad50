/*
 * Builds a game state, a scene catalog and a headless host around one scratch room, then offers
 * shortcuts for clicking, scratching and waiting. The room draws from the shared QueuedRandom, so
 * a test can queue a draw before it buys. Waiting and clicking go through assertions, so a step
 * that can't be done fails the test at once.
 */
using System.Numerics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Scratch.Room;
using Tallyburst.Game.Scratch.Rooms;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Scratch;

/// <summary>A scratch room running headless on a fresh game state, played with real pointer events.</summary>
internal sealed class ScratchRoomHarness : IDisposable
{
    public ScratchRoomHarness(ScratchRoomSettings? settings = null, long credits = 100_000, Func<ServerLink?>? link = null, string? folder = null, bool open = true)
    {
        Settings = settings ?? ScratchRooms.Gems;
        // The fixture must come before the wallet and the host, because State and the log are read
        // through it.
        Fixture = new GameStateFixture(folder);
        State.Wallet.TakeServerBalance(credits);
        var catalog = new SceneCatalog();
        // Without a link the room gets a function returning null and plays with no server. The
        // lobby is an empty scene, enough for a room to leave to.
        catalog.Register(Settings.SceneName, () => new ScratchRoom(Settings, link ?? (() => null), Random));
        catalog.Register(ScratchRoom.Lobby, () => new EmptyScene(ScratchRoom.Lobby));
        catalog.Register(KenoPopupMgr.SceneName, () => new KenoPopupScene());
        Host = new HeadlessHost(catalog, log: Fixture.Log);
        // The state is given the stage before the room is loaded, so the room can rely on it from
        // its first frame.
        State.Stage = Host.Stage;
        if (open) Open();
    }

    public void Open()
    {
        Host.Stage.Scenes.Load(Settings.SceneName);
        Host.Step();
    }

    public ScratchRoomSettings Settings { get; }
    public GameStateFixture Fixture { get; }
    public CommonMgr State => Fixture.State;
    public HeadlessHost Host { get; }
    public QueuedRandom Random { get; } = new();
    /// <summary>
    /// Single throws unless exactly one scratch room is loaded, so this can't be read before Open
    /// or after leaving for the lobby.
    /// </summary>
    public ScratchRoom Room => Host.Stage.Scenes.Loaded.OfType<ScratchRoom>().Single();

    public void Click(string name) => Assert.True(Host.Click(name), $"'{name}' is not on screen");

    public void Until(Func<bool> condition, double seconds = 30) => Assert.True(Host.RunUntil(condition, seconds), "the room did not get there in time");

    /// <summary>Buy, Open, Exit, price up and down, and the panel button: which take a press now.</summary>
    public (bool Buy, bool Open, bool Exit, bool Up, bool Down) Buttons
    {
        get
        {
            // A frame is run first so the flags reflect the latest click. Reading Buttons
            // therefore moves the room on by one frame.
            Host.Step();
            var r = Room;
            return (r.BuyButton.Enabled, r.OpenButton.Enabled, r.ExitButton.Enabled, r.PriceUp.Enabled, r.PriceDown.Enabled);
        }
    }

    public Vector2 CanvasOf(Vector2 foil) => ScratchStrokes.CanvasOf(Room, foil);

    public void ScratchThroughCompletionPoints() => ScratchStrokes.ThroughCompletionPoints(Host, Room);

    /// <summary>Steps until the ticket has been paid out and the balance label has stopped.</summary>
    public void UntilSettled() => Until(() => Room.Phase == ScratchPhase.Idle && !Room.CountUp.IsRunning);

    public void Dispose() => Fixture.Dispose();

    private sealed class EmptyScene(SceneId name) : Scene(name)
    {
        protected override void Build() { }
    }
}
