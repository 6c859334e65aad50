/*
 * Plays room 9 from its lobby tile against the loopback server and leaves again by the menu
 * button. The test marks ten numbers, plays until it has a loss, then compares the server-kept
 * play count with the wins it tallied itself. It reads the credits before leaving and again in the
 * lobby, so a change of balance on the way out would fail it.
 */
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room09;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Keno.Room09;

/// <summary>The pond entered from its lobby tile and left with EXIT, with the real server keeping the record.</summary>
[Collection(LobbyCollection.Name)]
public sealed class PondFromLobbyTests : LoopbackServer
{
    [Fact]
    public void Only_won_games_are_counted_on_the_server_and_exit_returns_to_the_lobby()
    {
        using var run = new LobbyRun(Server).Connected();
        run.ScrollIntoView("Tile 9");
        run.Click("Tile 9");
        run.Until(() => run.Host.Stage.Scenes.Loaded.OfType<Room9Mgr>().Any(), "the pond");
        var room = run.Host.Stage.Scenes.Loaded.OfType<Room9Mgr>().Single();
        run.Until(() => room.Game.Bet.Stake > 0, "a bet");
        run.Click("Button Wipe");
        foreach (var number in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }) run.Click(KenoCell.NameOf(number));
        var wins = 0;
        var losses = 0;
        // At least four games run; a fifth to twelfth follow only while wins or losses is still
        // zero. Three wins and one loss after game 4 end the loop.
        for (var game = 1; game <= 12 && (wins == 0 || losses == 0 || game <= 4); game++)
        {
            run.Click("Button Play");
            run.Until(() => run.State.m_KenoTotalPlay09 == game && room.Game.Phase == KenoPhase.Idle, "the game");
            if (room.Game.Outcome!.Won) wins++;
            else losses++;
        }
        Assert.True(losses > 0, "no game was lost");
        run.Until(() => run.State.GamePlayCnt[8] == wins, "the won games' play count");
        var credits = run.State.m_credits;
        run.Click("Button Menu");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene), "the lobby");
        run.Host.Step();
        Assert.Equal(credits, run.State.m_credits);
    }
}
