/*
 * Follows a player from the lobby tile into the ball park, through one game and back to the lobby,
 * against a loopback server. Credits are compared first with the settled outcome and then with a
 * balance fetched afresh from the server.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room03;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Keno.Room03;

/// <summary>The ball park entered from its lobby tile, played once by hand against the real server, and left.</summary>
[Collection(LobbyCollection.Name)]
public sealed class BallParkLobbyTests : LoopbackServer
{
    [Fact]
    public void The_tile_opens_the_ball_park_a_game_is_played_and_exit_goes_back()
    {
        using var run = new LobbyRun(Server).Connected();
        run.ScrollIntoView("Tile 3");
        run.Click("Tile 3");
        // The scene is loaded before it is playable, so the wait also needs the game to exist and
        // the loading cover to be gone.
        run.Until(() => run.Host.Stage.Scenes.Loaded.OfType<Room3Mgr>().Any(r => r.Game != null && !r.Loading.Active), "the ball park");
        var room = run.Host.Stage.Scenes.Loaded.OfType<Room3Mgr>().Single();
        var credits = run.State.m_credits;
        // A card that already has three marks is kept.
        if (room.Game.Card.Count < 3) run.Click("Button Quick Pick");
        run.Click("Button Play");
        run.Until(() => room.Game.Phase == KenoPhase.Idle && run.State.m_KenoTotalPlay03 == 1, "the game");
        Assert.Equal(credits - room.Game.Outcome!.Stake + room.Game.Outcome.Pay, run.State.m_credits);
        run.Until(() => room.Top.LeftButton.Enabled, "the room to unlock");
        // The server's balance agrees with the screen.
        var shown = run.State.m_credits;
        // The impossible balance lets the wait below see when the reply has replaced it.
        run.State.m_credits = -1;
        room.StartRoutine(room.Children.OfType<DataMgr>().Single().Get_QX_Point());
        run.Until(() => run.State.m_credits != -1, "the server's balance");
        Assert.Equal(shown, run.State.m_credits);
        run.Click("Button Menu");
        // Leaving is complete only when the lobby is in and the room is out.
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene) && !run.Host.Stage.Scenes.IsLoaded(Room3Mgr.SceneName), "the lobby");
        Assert.DoesNotContain(run.Log.Lines, line => line.StartsWith("ERROR", StringComparison.Ordinal));
    }
}
