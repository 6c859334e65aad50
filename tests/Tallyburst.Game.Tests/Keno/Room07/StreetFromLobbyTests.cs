/*
 * Enters the street from its lobby tile, picks a half, plays one game against a loopback server,
 * and leaves once the server holds its log row.
 */
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room07;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Keno.Room07;

/// <summary>The street is entered from its lobby tile, played once against the real server and left with EXIT.</summary>
public sealed class StreetFromLobbyTests : LoopbackServer
{
    [Fact]
    public void The_tile_opens_the_street_a_game_posts_and_exit_returns_to_the_lobby()
    {
        using var run = new LobbyRun(Server).Connected();
        var room = run.Enter<Room7Mgr>("Tile 7", Room7Mgr.SceneName);
        run.Host.Run(1);
        // Play stays disabled until a half is chosen, so the card is filled first.
        run.Click("Button TOP");
        var credits = run.State.m_credits;
        run.Click("Button Play");
        // Both conditions are needed: the game must be counted and the room idle before the
        // credits are final.
        run.Until(() => run.State.Keno.Plays[7] == 1 && room.Game.Phase == KenoPhase.Idle, "the game");
        var outcome = room.Game.Outcome!;
        Assert.Equal(credits - outcome.Stake + outcome.Pay, run.State.m_credits);
        run.Until(() => GameLogs(7).Count == 1, "the game's log row");
        run.Host.Run(1);
        run.Click("Button Menu");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene), "the lobby");
    }
}
