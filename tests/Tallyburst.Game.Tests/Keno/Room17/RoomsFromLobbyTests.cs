using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Keno.Room17;

/// <summary>The pet store and the wall entered from their lobby tiles, played once against the real server and left with EXIT.</summary>
public sealed class RoomsFromLobbyTests : LoopbackServer
{
    [Theory]
    [InlineData(17, "Room17_Scene")]
    [InlineData(18, "Room18_Scene")]
    public void A_room_opens_from_its_tile_plays_and_exit_returns_to_the_lobby(int room, string scene)
    {
        using var run = new LobbyRun(Server).Connected();
        var tile = "Tile " + room.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var keno = run.Enter<KenoRoom>(tile, new SceneId(scene));
        run.Until(() => keno.Controls.Play.Enabled, "the room's controls");
        var credits = run.State.m_credits;
        run.Click("Button Play");
        run.Until(() => keno.Game.Outcome != null && keno.Game.Phase == KenoPhase.Idle, "the game");
        var outcome = keno.Game.Outcome!;
        Assert.Equal(credits - outcome.Stake + outcome.Pay, run.State.m_credits);
        run.Until(() => GameLogs(room).Count == 1, "the game's log row");
        run.Click("Button Menu");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(KenoRoom.Lobby) && !run.Host.Stage.Scenes.IsLoaded(scene), "the lobby");
    }
}
