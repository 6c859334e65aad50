/*
 * Enters the dice parlour from its lobby tile, plays one game against a loopback server, and
 * leaves once the server holds its log row.
 */
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room06;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Keno.Room06;

/// <summary>The parlour is entered from its lobby tile, played once against the real server and left with EXIT.</summary>
public sealed class DiceParlourFromLobbyTests : LoopbackServer
{
    [Fact]
    public void The_tile_opens_the_parlour_a_game_posts_and_exit_returns_to_the_lobby()
    {
        using var run = new LobbyRun(Server).Connected();
        var room = run.Enter<Room6Mgr>("Tile 6", Room6Mgr.SceneName);
        run.Host.Run(1);
        var credits = run.State.m_credits;
        run.Click("Button Play");
        // The count alone is not enough: the pay is compared only once the game is idle again.
        run.Until(() => run.State.Keno.Plays[6] == 1 && room.Game.Phase == KenoPhase.Idle, "the game");
        var outcome = room.Game.Outcome!;
        Assert.Equal(credits - outcome.Stake + outcome.Pay, run.State.m_credits);
        // The row reaches the server separately from the game on the screen, so it is awaited
        // before the room is left.
        run.Until(() => GameLogs(6).Count == 1, "the game's log row");
        run.Host.Run(1);
        run.Click("Button Menu");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene), "the lobby");
    }
}
