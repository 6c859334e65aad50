/*
 * Drives the 75-ball room through whole games and checks its phases, its charges and what the
 * screen shows. Open connects a run and loads the room on its buy panel, Start buys cards and
 * begins the countdown, and BingoPlay then steps the frames, pressing claims and items, until the
 * result. Tests read the balance before a click that charges, because the expected credits are
 * worked out from that figure. Each test disposes its run through the discarded using variable.
 */
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Input;
using Tallyburst.Game.Bingo.Bingo75;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Bingo;

/// <summary>The 75-ball room's flow and its mended faults, on the real scene with the pointer.</summary>
public sealed class BingoFlowTests : LoopbackServer
{
    /// <summary>
    /// The before callback runs once the player's state exists but ahead of the scene load, so that
    /// values it stores are there when the room reads them. The caller owns the returned run and
    /// must dispose it.
    /// </summary>
    private static (LobbyRun Run, BingoScene Room) Open(Uri server, Action<CommonMgr>? before = null)
    {
        var run = new LobbyRun(server).Connected();
        before?.Invoke(run.State);
        run.Host.Stage.Scenes.Load(BingoScene.SceneName);
        run.Host.Step(2);
        return (run, BingoPlay.Scene(run));
    }

    /// <summary>
    /// Needs the buy panel to be showing. Buy Start only leads to the game screen in Idle;
    /// m_btnStart is the press that moves the game to Countdown.
    /// </summary>
    private static void Start(LobbyRun run, BingoScene room)
    {
        run.Click("Buy Start");
        run.Until(() => room.Game.Phase == BingoPhase.Idle, "the game screen");
        Assert.Contains(BingoScreen.IdleNote, run.Host.VisibleTexts());
        run.Click("m_btnStart");
        Assert.Equal(BingoPhase.Countdown, room.Game.Phase);
        // Once bought, the countdown no longer asks for PLAY.
        run.Host.Step(1);
        Assert.DoesNotContain(BingoScreen.IdleNote, run.Host.VisibleTexts());
        Assert.Contains(BingoScreen.CountdownNote, run.Host.VisibleTexts());
    }

    [Fact]
    public void Seeded_games_open_every_item_and_pay_what_the_rules_say()
    {
        var (run, room) = Open(Server);
        using var _ = run;
        var opened = new HashSet<BingoItem>();
        // Plays on until the three kinds of item have been opened, with eight games as the limit;
        // the count after the loop fails if they were not enough.
        for (var game = 0; game < 8 && opened.Count < 3; game++)
        {
            // Read ahead of the click that charges, so that the sum below covers the whole game:
            // balance before, less the cost, plus coin squares, plus patterns.
            var before = run.State.m_credits;
            if (game == 0) Start(run, room);
            else
            {
                run.Click("Result Play Again");
                run.Until(() => room.Game.Phase == BingoPhase.Countdown, "the next game");
            }
            BingoPlay.ToResult(run, room);
            var g = room.Game;
            // The same range the ball draw gives for three or four cards.
            Assert.InRange(g.m_nCurrentBallCnt, 30, 37);
            Assert.True(g.Items.Opened.Count(i => i == BingoItem.DoublePay) <= 1);
            opened.UnionWith(g.Items.Opened);
            var claimed = Enumerable.Range(0, 4).Select(g.ClaimedCount).ToArray();
            Assert.Equal(BingoPayout.Of(claimed, g.m_nSelectTicketPrice, g.m_bItemDoublePayoutWin), g.LastPayout);
            Assert.Equal(before - g.Cost + g.CoinCents + g.LastPayout!.WinCents, run.State.m_credits);
            // The result lists the coin squares' pay beside the patterns', so every credit won is accounted for.
            Assert.Equal(MoneyText.Full(g.CoinCents), Assert.IsType<Label>(run.Host.FindShown(ResultPanel.CoinSquaresName), exactMatch: false).Text);
            Assert.Equal(MoneyText.Full(run.State.m_credits), room.Screen.Credits.Amount);
            // A game that won nothing says so in words, never as an amount of nothing.
            var shown = run.Host.VisibleTexts().ToList();
            Assert.Equal(g.LastPayout.WinDollars == 0, shown.Contains(ResultPanel.NoWinText));
            Assert.DoesNotContain("$0", shown);
        }
        Assert.Equal(3, opened.Count);
    }

    [Fact]
    public void A_coin_square_rises_with_the_cents_it_pays()
    {
        var (run, room) = Open(Server);
        using var _ = run;
        Start(run, room);
        for (var game = 0; room.Game.CoinCents == 0; game++)
        {
            Assert.True(game < 8, "No coin square in eight games");
            if (game > 0)
            {
                run.Click("Result Play Again");
                run.Until(() => room.Game.Phase == BingoPhase.Countdown, "the next game");
            }
            // The wait also ends at the result, since a game may pass without a coin square.
            // ToResult then waits out a running count-up before the next game is asked for.
            BingoPlay.Until(run, room, () => room.Game.CoinCents > 0 || room.Game.Phase == BingoPhase.Result, "a coin square");
            if (room.Game.CoinCents == 0) BingoPlay.ToResult(run, room);
        }
        // A $5 card: the square pays $2.50 and says so.
        Assert.Equal(5, room.Game.m_nSelectTicketPrice);
        var shown = room.Screen.Cards.SelectMany(c => Enumerable.Range(0, 25).Select(c.SquareAt)).Where(s => s.Reward.Active);
        Assert.Equal("$2.50", Assert.Single(shown).Reward.Text);
    }

    [Fact]
    public void Close_on_the_result_leaves_new_cards_beside_an_empty_board()
    {
        var (run, room) = Open(Server);
        using var _ = run;
        Start(run, room);
        // With claims left unpressed the game has to pay 0, whatever patterns the daubs completed,
        // which brings up the no-win text.
        BingoPlay.ToResult(run, room, claim: false);
        var screen = room.Screen;
        Assert.Contains(Enumerable.Range(1, 75), screen.Board.IsCalled);
        Assert.Equal(0, room.Game.LastPayout!.WinDollars);
        Assert.Contains(ResultPanel.NoWinText, run.Host.VisibleTexts());
        Assert.DoesNotContain("$0", run.Host.VisibleTexts());
        run.Click("Result Exit");
        Assert.Equal(BingoPhase.Idle, room.Game.Phase);
        Assert.DoesNotContain(Enumerable.Range(1, 75), screen.Board.IsCalled);
        Assert.All(Enumerable.Range(0, BallColumn.Views), v => Assert.Null(screen.Balls.NumberOf(v)));
        Assert.Equal("0", screen.BallsCalled.Text);
        Assert.Contains(BingoScreen.IdleNote, run.Host.VisibleTexts());
    }

    [Fact]
    public void Play_again_charges_once_and_the_panel_takes_no_press_until_the_game_is_charged()
    {
        var (run, room) = Open(Server);
        using var _ = run;
        Start(run, room);
        BingoPlay.ToResult(run, room, claim: false);
        var before = run.State.m_credits;
        run.Click("Result Play Again");
        run.Host.Step(10);
        // The room is still restarting ten frames after the first press, so this second press and
        // the lobby press must both be ignored. Otherwise the cost would be taken twice or the
        // room left.
        run.Click("Result Play Again");
        run.Click("Result Lobby");
        run.Host.Step(10);
        Assert.Equal(BingoPhase.Restarting, room.Game.Phase);
        run.Until(() => room.Game.Phase == BingoPhase.Countdown, "the charge");
        // Runs on past the charge, so that a late second one would show in the balance.
        run.Host.Run(2);
        Assert.Equal(before - room.Game.Cost, run.State.m_credits);
    }

    [Fact]
    public void Leaving_during_the_calls_ends_every_step_of_that_game()
    {
        var (run, room) = Open(Server);
        using var _ = run;
        // New cards not yet started: leaving costs nothing, and the question does not say a game would be lost.
        run.Click("Buy Start");
        run.Until(() => room.Game.Phase == BingoPhase.Idle, "the game screen");
        run.Click("m_btnExit");
        run.Host.Step(30);
        Assert.Equal(BingoScene.LeaveQuestion, room.ExitQuestion.Message);
        run.Click("Button Cancel");
        run.Until(() => !room.ExitQuestion.Active, "the question to close");
        run.Click("m_btnStart");
        // Two balls prove that the chain of calls is running, with a further call pending when the
        // player leaves.
        run.Until(() => room.Game.m_nCurrentBallCnt == 2, "two balls");
        run.Click("m_btnExit");
        run.Host.Step(30);
        Assert.Equal(BingoScene.LeaveInPlayQuestion, room.ExitQuestion.Message);
        run.Click("Button Ok");
        run.Until(() => room.Game.Phase == BingoPhase.Buying && !room.ExitQuestion.Active, "the buy panel");
        // Start again within the old game's pending call, and count the calls of one chain only.
        Start(run, room);
        // The new countdown is still going after this stretch, so a ball counted here could only
        // come from the game that was left.
        run.Host.Run(4.5);
        Assert.Equal(0, room.Game.m_nCurrentBallCnt);
        run.Until(() => room.Game.Phase == BingoPhase.Calling, "the countdown's end");
        // Measured from the end of the countdown, the first ball is out by 3.05, there is still
        // one at 5.45, and the second is out by 5.95. A surviving call of the old game would raise
        // the count too early in one of these windows.
        run.Host.Run(3.05);
        Assert.Equal(1, room.Game.m_nCurrentBallCnt);
        run.Host.Run(2.4);
        Assert.Equal(1, room.Game.m_nCurrentBallCnt);
        run.Host.Run(0.5);
        Assert.Equal(2, room.Game.m_nCurrentBallCnt);
    }

    [Fact]
    public void Credits_bought_elsewhere_reach_both_labels_and_a_charge_ends_a_running_count_up()
    {
        var (run, room) = Open(Server);
        using var _ = run;
        run.State.Wallet.TakeServerBalance(run.State.m_credits + 12_345);
        // Setting the balance is followed by raising the credits reply, and both labels are
        // expected to follow within one step.
        run.State.Replies.Credits.Raise();
        run.Host.Step();
        Assert.Equal(MoneyText.Full(run.State.m_credits), room.Buy.Credits.Amount);
        Assert.Equal(MoneyText.Full(run.State.m_credits), room.Screen.Credits.Amount);

        Start(run, room);
        for (var game = 0; game < 6; game++)
        {
            // Uses Until rather than ToResult, because ToResult waits for the count-up to finish
            // and this test needs to catch it running. A game without a win starts no count-up, so
            // up to six games are tried.
            BingoPlay.Until(run, room, () => room.Game.Phase == BingoPhase.Result, "the result");
            if (room.Game.CountUp.IsRunning) break;
            run.Click("Result Exit");
            run.Click("m_btnStart");
        }
        Assert.True(room.Game.CountUp.IsRunning);
        run.Click("Result Exit");
        // This charge arrives while the label is still counting up to the earlier win. If the
        // count-up went on, it would write over the new balance, so the label is compared again
        // five frames later.
        run.Click("m_btnStart");
        Assert.False(room.Game.CountUp.IsRunning);
        run.Host.Step(5);
        Assert.Equal(MoneyText.Full(run.State.m_credits), room.Screen.Credits.Amount);
    }

    /// <summary>
    /// Valid steps are 0 to 9. Both 42 and -1 fall back to step 2, which is $5, while 9 is kept as
    /// $500 and Price Up leaves it there.
    /// </summary>
    [Theory]
    [InlineData(42, 2, "$5")]
    [InlineData(-1, 2, "$5")]
    [InlineData(9, 9, "$500")]
    public void A_stored_price_step_outside_the_ten_reads_as_the_default(int stored, int index, string price)
    {
        var (run, room) = Open(Server, s => s.Bingo.TicketPrice = stored);
        using var _ = run;
        Assert.Equal(index, room.Game.m_nSelectPriceIndex);
        Assert.Equal(price, room.Buy.Price.Text);
        run.Click("Price Up");
        Assert.Equal(Math.Min(index + 1, 9), room.Game.m_nSelectPriceIndex);
    }

    [Fact]
    public void Credits_equal_to_the_cost_are_enough_and_a_cent_less_is_refused()
    {
        var (run, room) = Open(Server);
        using var _ = run;
        // One cent short: the notice appears and the phase stays at Buying. The notice is answered
        // before the exact cost is tried, which must leave a balance of 0.
        run.State.Wallet.TakeServerBalance(room.Game.Cost - 1);
        run.Click("Buy Start");
        run.Until(() => run.PopupShows(Tallyburst.Game.Core.GameScene.ShortCredits), "the notice");
        Assert.Equal(BingoPhase.Buying, room.Game.Phase);
        run.Answer(Tallyburst.Game.Core.GameScene.ShortCredits, "Button CenterOk");
        run.State.Wallet.TakeServerBalance(room.Game.Cost);
        Start(run, room);
        Assert.Equal(0, run.State.m_credits);
    }

    [Fact]
    public void The_back_key_asks_the_lobby_question_while_the_calls_go_on()
    {
        var (run, room) = Open(Server);
        using var _ = run;
        Start(run, room);
        run.Until(() => room.Game.m_nCurrentBallCnt == 1, "the first ball");
        run.Host.Key(Key.Back);
        run.Until(() => run.PopupShows(GameNotice.LeaveQuestion), "the lobby question");
        // Going from one ball to three while the question is open shows that it does not pause the
        // game.
        run.Until(() => room.Game.m_nCurrentBallCnt == 3, "more balls beneath the question");
        run.Answer(GameNotice.LeaveQuestion, "Button Ok");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene), "the lobby");
    }
}
