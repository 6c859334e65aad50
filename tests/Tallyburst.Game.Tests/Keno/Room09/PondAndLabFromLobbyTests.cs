using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Keno.Room09;

/// <summary>
/// The pond and the laboratory entered from their lobby tiles and left with EXIT, with the real server
/// keeping the record: their lost games reach it as their won games do.
/// </summary>
public sealed class PondAndLabFromLobbyTests : LoopbackServer
{
    [Theory]
    [InlineData(9, 8)]
    [InlineData(10, 9)]
    public void Lost_and_won_games_are_counted_and_logged_on_the_server_and_exit_returns_to_the_lobby(int roomNumber, int playCounter)
    {
        using var run = new LobbyRun(Server).Connected();
        var room = run.Enter<KenoRoom>($"Tile {roomNumber}", new SceneId($"Room{roomNumber}_Scene"));
        run.Until(() => room.Game.Bet.Stake > 0, "a bet");
        run.Click("Button Wipe");
        foreach (var number in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }) run.Click(KenoCell.NameOf(number));
        var wins = 0;
        var losses = 0;
        for (var game = 1; game <= 12 && (wins == 0 || losses == 0 || game <= 4); game++)
        {
            run.Click("Button Play");
            run.Until(() => TotalPlays(run.State, roomNumber) == game && room.Game.Phase == KenoPhase.Idle, "the game");
            if (room.Game.Outcome!.Won) wins++;
            else losses++;
        }
        Assert.True(losses > 0, "no game was lost");
        run.Until(() => run.State.GamePlayCnt[playCounter] == wins + losses, "every game's play count");
        var logged = GameLogs(roomNumber);
        Assert.Equal(wins + losses, logged.Count);
        var credits = run.State.m_credits;
        // The server's balance is the one on screen: each loss's charge was posted, and each win's credits.
        run.State.Wallet.TakeServerBalance(-1);
        room.StartRoutine(new DataMgr(run.App.Link!, run.State).Get_QX_Point());
        run.Until(() => run.State.m_credits != -1, "the server's balance");
        Assert.Equal(credits, run.State.m_credits);
        run.Click("Button Menu");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene), "the lobby");
        run.Host.Step();
        Assert.Equal(credits, run.State.m_credits);
    }

    private static int TotalPlays(CommonMgr c, int room) => room == 9 ? c.Keno.Plays[9] : c.Keno.Plays[10];
}
