/*
 * Plays one long visit to the 75-ball room, from its lobby tile to the return, and compares the
 * screen, the local state and the server's record. The steps depend on each other: two games are
 * started, the second is abandoned during the calls, credits are bought in the store, and the
 * final balance and play count are then fetched again. Amounts in m_credits are cents, so two $10
 * cards cost 2000.
 */
using Tallyburst.Engine.Input;
using Tallyburst.Game.Bingo.Bingo75;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Core;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Bingo;

/// <summary>The 75-ball room played with the pointer through the real game and the real server on loopback.</summary>
public sealed class BingoRoomTests : LoopbackServer
{
    private LobbyRun Connected()
    {
        var run = new LobbyRun(Server).Connected();
        return run;
    }

    private static BingoScene Open(LobbyRun run)
    {
        run.Host.Stage.Scenes.Load(BingoScene.SceneName);
        run.Host.Step(2);
        return BingoPlay.Scene(run);
    }

    private static void ToIdle(LobbyRun run, BingoScene room)
    {
        run.Click("Buy Start");
        run.Until(() => room.Game.Phase == BingoPhase.Idle, "the game screen");
    }

    /// <summary>
    /// The thirty frames after each press let the question open before it is answered and close
    /// before the test goes on.
    /// </summary>
    private static void Answer(LobbyRun run, string button)
    {
        run.Click("m_btnExit");
        run.Host.Step(30);
        run.Click(button);
        run.Host.Step(30);
    }

    [Fact]
    public void From_the_tile_a_visit_leaves_the_server_with_the_balance_and_play_count_on_the_screen()
    {
        using var run = Connected();
        var room = run.Enter<BingoScene>("Tile 501", BingoScene.SceneName);
        var start = run.State.m_credits;
        var plays = run.State.GamePlayCnt[BG75GameController.PlayCountIndex];
        run.Click("Price Up");
        Assert.Equal(10, room.Game.m_nSelectTicketPrice);
        run.Click("CardSelect (2)");
        Assert.Equal("$20", room.Buy.Total.Text);
        // Choosing a price and a number of cards must not touch the balance; the 2000 cents go
        // only when m_btnStart is pressed.
        Assert.Equal(start, run.State.m_credits);
        ToIdle(run, room);
        run.Click("m_btnStart");
        Assert.Equal(start - 2000, run.State.m_credits);
        BingoPlay.ToResult(run, room);
        var paid = room.Game.LastPayout!.WinCents;
        Assert.Equal(room.Game.LastPayout, BingoPayout.Of([room.Game.ClaimedCount(0), room.Game.ClaimedCount(1)], 10, room.Game.m_bItemDoublePayoutWin));
        Assert.Equal(MoneyText.Full(run.State.m_credits), room.Screen.Credits.Amount);
        var afterFirst = run.State.m_credits;
        // A lower bound, because coin squares may have paid more on top of the patterns.
        Assert.True(afterFirst >= start - 2000 + paid);

        // Play again once; the exit question is answered no, then yes during the calls.
        run.Click("Result Play Again");
        run.Until(() => room.Game.Phase == BingoPhase.Calling, "the second game");
        Assert.Equal((afterFirst - 2000, 10, 2), (run.State.m_credits, room.Game.m_nSelectTicketPrice, room.Game.m_BG75TicketCount));
        Answer(run, "Button Cancel");
        Assert.Equal(BingoPhase.Calling, room.Game.Phase);
        Answer(run, "Button Ok");
        run.Until(() => room.Game.Phase == BingoPhase.Buying, "the buy panel");
        var left = run.State.m_credits;

        // The store over the room: a pack bought there shows in the room's credits at once.
        run.Click("Buy Store");
        run.Until(() => run.Host.FindShown("Button Item1") != null, "the store");
        run.Click("Button Item1");
        run.Until(() => run.Host.FindShown("Button Ok") != null, "the purchase question");
        run.Click("Button Ok");
        run.Until(() => run.State.m_credits > left, "the purchase");
        run.Host.Step(2);
        Assert.Equal(MoneyText.Full(run.State.m_credits), room.Buy.Credits.Amount);
        // Two loaded scenes are the room and the store, so the purchase question has gone.
        // Pressing Exit sooner could meet the question still lying over the store.
        run.Until(() => run.Host.Stage.Scenes.Loaded.Count == 2, "the purchase question to close");
        run.Host.Step(30);
        run.Click("Button Exit");
        run.Until(() => run.Host.Stage.Scenes.Loaded.Count == 1, "the store to close");

        var shown = run.State.m_credits;
        run.Click("Buy Leave");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene), "the lobby");
        // Overwrites the local balance and play count with values that cannot be right, so the
        // figures compared below must have come from the server's reply.
        run.State.Wallet.TakeServerBalance(-1);
        run.State.GamePlayCnt[BG75GameController.PlayCountIndex] = -1;
        run.Manager.Run(d => d.Get_QX_Point());
        run.Until(() => run.State.m_credits != -1, "the server's record");
        Assert.Equal(shown, run.State.m_credits);
        // The abandoned game counts as a play too, hence two.
        Assert.Equal(plays + 2, run.State.GamePlayCnt[BG75GameController.PlayCountIndex]);
    }
}
