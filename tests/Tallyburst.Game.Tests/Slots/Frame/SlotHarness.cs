/*
 * Sets up a game state, a catalog with one machine and a lobby, and a headless host, then offers
 * the slot tests clicks and timed waits on them. The constructor only registers the scenes; Open
 * loads the machine and must come before Room is read. Click and Until fail the test themselves,
 * so callers need no check.
 */
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Slots.Frame;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Slots.Frame;

/// <summary>A slot machine running headless on a fresh game state, played with real pointer events.</summary>
internal sealed class SlotHarness : IDisposable
{
    public SlotHarness(SlotTheme theme, long credits = 1_000_000, int betIndex = 0, Func<ServerLink?>? link = null)
    {
        Fixture = new GameStateFixture();
        State.Wallet.TakeServerBalance(credits);
        theme.StoreBetIndex(State.Slots, betIndex);
        var catalog = new SceneCatalog();
        // The link is passed as a callback, returning null when none is given, so a test can
        // create its link after the harness.
        var services = new SlotServices(new ArtLibrary(typeof(GameApp).Assembly, Fixture.Log), false, link ?? (() => null), Fixture.Store);
        catalog.Register(theme.SceneName, () => new SlotRoom(theme, services));
        // A room can leave for the lobby, so that scene must be registered, though it builds
        // nothing.
        catalog.Register(SlotRoom.Lobby, () => new EmptyScene(SlotRoom.Lobby));
        Host = new HeadlessHost(catalog, log: Fixture.Log);
        State.Stage = Host.Stage;
        Theme = theme;
    }

    public GameStateFixture Fixture { get; }
    public CommonMgr State => Fixture.State;
    public HeadlessHost Host { get; }
    public SlotTheme Theme { get; }
    /// <summary>
    /// Throws until the machine's scene is loaded.
    /// </summary>
    public SlotRoom Room => Host.Stage.Scenes.Loaded.OfType<SlotRoom>().Last();

    public SlotHarness Open()
    {
        Host.Stage.Scenes.Load(Theme.SceneName);
        // A step lets the requested load take effect.
        Host.Step();
        return this;
    }

    public void Click(string name) => Assert.True(Host.Click(name), $"'{name}' is not on screen");

    public void Until(Func<bool> condition, double seconds = 120) => Assert.True(Host.RunUntil(condition, seconds), "the machine did not get there in time");

    /// <summary>Waits until the machine is between spins with nothing pending: no count-up, feature or auto play.</summary>
    public void UntilIdle(double seconds = 120) => Until(() =>
        !Room.Machine.IsSpinning && !Room.Machine.Credits.IsCounting && !Room.Feature.LocksControls && !Room.Flow.Auto.IsOn, seconds);

    public void Dispose() => Fixture.Dispose();

    private sealed class EmptyScene(SceneId name) : Scene(name)
    {
        protected override void Build() { }
    }
}
