/*
 * Plays the poker tables the way a player does: a LobbyRun starts the game against the loopback
 * server, PokerRun enters a table, and the tests press controls by name and step the host until a
 * phase, label or popup appears. Money is checked as a difference from a balance read shortly
 * before, because the cards are random; tests that need a certain outcome either set the cards or
 * repeat games up to a limit. Where the server's record is compared, the link is drained first,
 * since posts may still be on their way. The one-hand table leads to the colour double-up and the
 * ten-hand table to the high-card one.
 */
using System.Globalization;
using System.Text.Json;
using Tallyburst.Game.Cards.Poker;
using Tallyburst.Game.Cards.Poker.Flow;
using Tallyburst.Game.Cards.Poker.Rules;
using Tallyburst.Game.Cards.Poker.View;
using Tallyburst.Game.Kit.Cards;
using Tallyburst.Game.Lobby;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Cards.Poker;

/// <summary>Both poker tables through the lobby's tiles, against the real server on loopback.</summary>
public sealed class PokerTableTests : LoopbackServer
{
    /// <summary>
    /// The second argument of Range is a count, so this gives the tiles 1 to 14 inclusive.
    /// </summary>
    public static TheoryData<int> Tiles => [.. Enumerable.Range(1, 14)];

    [Theory]
    [MemberData(nameof(Tiles))]
    public async Task Each_tile_opens_its_machine_on_both_tables_plays_by_hand_and_the_server_agrees(int tile)
    {
        using var run = new LobbyRun(Server).Connected();
        var machine = PokerMachines.Of(LobbyGames.Poker(tile).Machine);
        var index = machine.GameIndex;
        // The play count carries over from earlier games, so it is read before the first one and
        // the end is checked as this value plus two, one for each table.
        var counted = run.State.GamePlayCnt[index];
        var poker = new PokerRun(run).Enter(tile, ten: false);
        Assert.Equal(machine.Title, poker.Table.View.Top.Title.Text);
        Assert.Equal(machine.RowCount, poker.Table.View.Paytable.RowCount);
        Assert.Equal(machine.Rules[0].Pays[0].ToString(CultureInfo.InvariantCulture), poker.Table.View.Paytable.PayText(0));
        var before = run.State.m_credits;
        poker.Play(0, 2);
        var unit = poker.Manager.Bets.Unit;
        // The table opens at one coin on one hand, so a game costs exactly one unit. The win is
        // added back because the cards are random and may pay.
        Assert.Equal(before - unit + poker.Manager.m_CurrentWinCash, run.State.m_credits);
        poker.Exit();

        poker.Enter(tile, ten: true);
        Assert.Equal(machine.RowCount, poker.Table.View.Paytable.RowCount);
        run.Click("Button Bet Max");
        before = run.State.m_credits;
        poker.Play(1);
        // Five coins on ten hands cost fifty units: with a unit of 100 the balance falls by 5,000
        // before any win. This relies on the unit being the same as at the one-hand table.
        Assert.Equal(before - unit * 5 * 10 + poker.Manager.m_CurrentWinCash, run.State.m_credits);
        Assert.Equal(unit * 50, run.State.LOG_BET);
        poker.Exit();

        // The record can be compared only once the queued posts have reached the server; reading
        // it sooner could show the balance from before the last game.
        Assert.True(await run.App.Link!.DrainAsync(TimeSpan.FromSeconds(5)));
        run.Host.Step();
        var row = await Record(run);
        Assert.Equal(run.State.m_credits.ToString(CultureInfo.InvariantCulture), row.GetProperty("point").ToString());
        Assert.Equal(counted + 2, run.State.GamePlayCnt[index]);
        Assert.Equal((counted + 2).ToString(CultureInfo.InvariantCulture), row.GetProperty("play_cnt_" + index.ToString(CultureInfo.InvariantCulture)).ToString());
        var logs = GameLogs(index);
        // The logged result is expected to be the number of hands played, 1 and then 10, whatever
        // was won, and the bet is the whole stake of the game.
        Assert.Equal([(1L, unit), (10L, unit * 50)], logs.Select(l => (l.Result, l.Bet)));
    }

    [Theory]
    [InlineData(PokerMode.TRIPLE_DEUCES_WILD_MODE)]
    [InlineData(PokerMode.DOUBLE_DOUBLE_BONUS_POKER_MODE)]
    public void The_machines_without_a_tile_open_as_the_lobby_opens_the_others(PokerMode mode)
    {
        using var run = new LobbyRun(Server).Connected();
        foreach (var ten in new[] { false, true })
        {
            // With no tile to press, the test sets the mode and the hand count itself. Both are
            // set before the scene loads, and the run is then picked up with Loaded instead of
            // Enter.
            run.State.Part<PokerHandsManager>().CurrentMode = mode;
            run.State.Poker.MultiHand = ten ? 1 : 0;
            run.Host.Stage.Scenes.Load(ten ? PokerTable.MultiScene : PokerTable.SingleScene);
            run.Host.Step(2);
            var poker = new PokerRun(run).Loaded();
            var view = poker.Table.View;
            Assert.Equal((PokerMachines.Of(mode).Title, PokerMachines.Of(mode).RowCount), (view.Top.Title.Text, view.Paytable.RowCount));
            poker.Play(0);
            poker.Exit();
        }
    }

    [Fact]
    public async Task The_colour_double_up_stakes_the_win_and_plays_to_a_win_a_loss_and_a_collect()
    {
        using var run = new LobbyRun(Server).Connected();
        var poker = new PokerRun(run).Enter(1, ten: false);
        var view = poker.Table.View;
        var sawWin = false;
        var sawLoss = false;
        // The colour that comes up is random, so games repeat until both a win and a loss have
        // been seen. The limit of 30 keeps a broken reveal from looping for ever; the check after
        // the loop then fails.
        for (var game = 0; game < 30 && !(sawWin && sawLoss); game++)
        {
            Assert.True(poker.PlayUntilWin());
            var win = poker.Manager.m_CurrentWinCash;
            // Pressed at once, while the labels still count up to the win.
            var credits = run.State.m_credits;
            run.Click("Button Double Up");
            Assert.Equal(PokerPhase.ColourDoubleUp, poker.Manager.Phase);
            // The win has already been credited, so opening the panel takes it back out as the
            // stake. A win of 200 lowers the credits by 200, and the panel offers 400 and 800.
            Assert.Equal(credits - win, run.State.m_credits);
            Assert.Equal((PokerTableViewMoney(win), PokerTableViewMoney(win * 2), PokerTableViewMoney(win * 4)),
                (view.ColourPanel.Stake.Text, view.ColourPanel.TwoWin.Text, view.ColourPanel.FourWin.Text));
            // A second press while the panel is open takes nothing, and the table's controls are covered.
            run.Host.Click("Button Double Up");
            // Host.Click reports a press that does not land through its return value, so it suits
            // a press that is expected to do nothing. The phase and balance after it are the real
            // check.
            run.Host.Click("Button Deal");
            Assert.Equal((PokerPhase.ColourDoubleUp, credits - win), (poker.Manager.Phase, run.State.m_credits));
            // The credits label shows the balance as it stands, not the end of a count-up that was running.
            Assert.Equal(Tallyburst.Game.Core.MoneyText.Full(credits - win), view.Top.Credits.Amount);
            // A fresh player's history holds no card: five empty places, not a made-up run of aces.
            if (game == 0) Assert.All(view.ColourPanel.History, card => Assert.False(card.Active));
            run.Click("Button DU Black");
            run.Until(() => view.ColourPanel.Result.Text.Length > 0, "the reveal");
            var won = view.ColourPanel.Result.Text == "YOU WIN";
            // The result stands beside the card's face, which shows the ace that decided it.
            var shown = view.ColourPanel.Card.Card;
            Assert.True(shown.FaceUp && shown.Scale.X > 0.99f, "the revealed card shows its back");
            Assert.Equal((PokerCardView.SuitOf(poker.Manager.Colour.m_nSelectCardType), 1), (shown.Card!.Value.Suit, shown.Card.Value.Rank));
            // The history fills from its far end: after one reveal only the last of the five
            // places shows a card.
            if (game == 0) Assert.Equal([false, false, false, false, true], view.ColourPanel.History.Select(card => card.Active));
            // The amounts follow the stake: after a win the bet is the grown stake and the wins are reckoned on it.
            var stake = won ? win * 2 : 0;
            Assert.Equal((PokerTableViewMoney(stake), PokerTableViewMoney(stake * 2), PokerTableViewMoney(stake * 4)),
                (view.ColourPanel.Stake.Text, view.ColourPanel.TwoWin.Text, view.ColourPanel.FourWin.Text));
            var two = view.ColourPanel.Find("x2 WIN Plate")!;
            Assert.False(Rect(view.ColourPanel.Result).IntersectsWith(Rect(two)), "the result sits on the x2 WIN plate");
            // With 200 staked, a win leaves 400 riding in the panel and a loss leaves 0. Nothing
            // goes back to the credits until the player exits.
            Assert.Equal(won ? win * 2 : 0, poker.Manager.Colour.m_BetDU);
            // The test picks black each time, so a win must go together with card type 1 or 4, and
            // types outside those two must lose.
            Assert.Equal(view.ColourPanel.Card.Data.type is 1 or 4, won);
            sawWin |= won;
            sawLoss |= !won;
            run.Click("Button DU Exit");
            // Exit pays out the grown stake. For a win of 200 the balance ends at credits - 200 +
            // 400, which is 200 above where it stood; after a loss it stays 200 below.
            Assert.Equal(credits - win + (won ? win * 2 : 0), run.State.m_credits);
            Assert.Equal(PokerPhase.Idle, poker.Manager.Phase);
            // Leaving the panel closes the offer even after a win, so the same win cannot be
            // staked a second time. The high-card double-up differs here.
            Assert.False(view.DoubleUpButton.Enabled);
        }
        Assert.True(sawWin && sawLoss);
        // The history keeps the last suits shown, and a save keeps it for the next run.
        run.State.SaveAllDatas();
        // The stored value is read back from the store itself, so pending writes are flushed
        // first. Slots count from 1, which makes slot 5 the newest card.
        run.Store.Flush();
        Assert.Equal(run.State.Poker.DoubleUpHistory[5].ToString(CultureInfo.InvariantCulture), run.Store.GetInt("VP_CARD5_RECODE_DU_KEY").ToString(CultureInfo.InvariantCulture));
        poker.Exit();
        Assert.True(await run.App.Link!.DrainAsync(TimeSpan.FromSeconds(5)));
        Assert.Equal(run.State.m_credits.ToString(CultureInfo.InvariantCulture), (await Record(run)).GetProperty("point").ToString());
    }

    [Fact]
    public void Hands_put_out_of_play_after_a_ten_hand_win_lose_their_win_banners()
    {
        using var run = new LobbyRun(Server).Connected();
        var poker = new PokerRun(run).Enter(1, ten: true);
        var banners = poker.Table.View.Banners;
        var won = false;
        for (var game = 0; game < 60 && !won; game++)
        {
            poker.Play();
            // Banner 0 is left out because the main hand stays in play when the hand count drops;
            // only hands 1 to 9 can prove that a banner was taken away.
            won = Enumerable.Range(1, 9).Any(k => banners[k].Active);
        }
        Assert.True(won, "no small hand won in sixty games");
        // HAND 10 goes round to HAND 1: only the main hand is left in play.
        run.Click("Button Hand");
        Assert.Equal("HAND 1", poker.Table.View.HandCountLabel.Text);
        Assert.All(Enumerable.Range(1, 9), k => Assert.False(banners[k].Active, $"hand {k} keeps its banner"));
        // Nor does the double-up bring them back.
        run.Click("Button Double Up");
        // Thirty steps give the double-up time to open and redraw, so a banner that came back a
        // little later would still be caught.
        run.Host.Step(30);
        Assert.All(Enumerable.Range(1, 9), k => Assert.False(banners[k].Active, $"the double-up shows hand {k}'s banner"));
    }

    /// <summary>
    /// Maps a node's own bounds into world space, because two nodes with different parents can be
    /// compared only in shared coordinates.
    /// </summary>
    private static SkiaSharp.SKRect Rect(Tallyburst.Engine.Scenes.Node node) => node.WorldMatrix.MapRect(node.Bounds);

    [Theory]
    [InlineData(200)]
    [InlineData(230)]
    public void The_held_ribbon_leaves_both_corner_indexes_uncovered(float width)
    {
        // The card view is built on its own, without a server or table, since only its geometry
        // matters here.
        var card = new Tallyburst.Game.Cards.Poker.View.PokerCardView(width, "Card", pressable: false);
        card.SetHoldActive(true, false);
        var mark = card.Find("Hold Mark")!;
        Assert.True(mark.Active);
        // The mark's position is its centre, so the rectangle reaches half the size to each side.
        // The smaller y goes into the top field, which keeps the rectangle ordered for
        // IntersectsWith even though y points up.
        var ribbon = new SkiaSharp.SKRect(mark.X - mark.Size.X / 2, mark.Y - mark.Size.Y / 2, mark.X + mark.Size.X / 2, mark.Y + mark.Size.Y / 2);
        // The index, rank over suit, in card units from the top left corner; its turned copy stands in the
        // opposite corner. Here y is up from the card's centre.
        var s = width / CardLayout.Width;
        // These are half extents: a card 200 wide spans x from -100 to 100 around its centre.
        var (w, h) = (width / 2, CardArt.HeightFor(width) / 2);
        var left = (CardLayout.IndexX - CardLayout.RankSize / 2) * s;
        var right = (CardLayout.IndexX + CardLayout.RankSize / 2) * s;
        var top = (CardLayout.RankBaseline - CardLayout.RankSize) * s;
        var foot = (CardLayout.IndexSuitTop + CardLayout.IndexSuitSize) * s;
        // Distances measured down from the top edge are subtracted from h. As foot is larger than
        // top, h - foot is the smaller y and has to come first.
        var upper = new SkiaSharp.SKRect(-w + left, h - foot, -w + right, h - top);
        // The turned copy is the upper rectangle with both axes negated, so the pairs swap places
        // to keep the smaller value first.
        var lower = new SkiaSharp.SKRect(w - right, -h + top, w - left, -h + foot);
        Assert.False(ribbon.IntersectsWith(upper), $"the ribbon {ribbon} covers the index {upper}");
        Assert.False(ribbon.IntersectsWith(lower), $"the ribbon {ribbon} covers the index {lower}");
    }

    [Fact]
    public async Task The_high_card_double_up_doubles_the_stake_on_a_higher_card_and_loses_it_on_a_lower()
    {
        using var run = new LobbyRun(Server).Connected();
        var poker = new PokerRun(run).Enter(1, ten: true);
        var high = poker.Manager.HighCard;
        var sawWin = false;
        var sawLoss = false;
        for (var game = 0; game < 30 && !(sawWin && sawLoss); game++)
        {
            Assert.True(poker.PlayUntilWin());
            // Sixty steps pass before the stake and credits are read, whereas the colour test
            // presses at once while the labels still count.
            run.Host.Step(60);
            var stake = poker.Manager.DoubleUpStake;
            var credits = run.State.m_credits;
            var goal = run.State.Player.DailyGoals[2];
            run.Click("Button Double Up");
            // Starting a double-up also advances the third daily goal by one, up to five: 3
            // becomes 4, and 5 stays 5. It moves on the start, whether or not the player goes on
            // to win.
            Assert.Equal((PokerPhase.HighCardDoubleUp, credits - stake, Math.Min(goal + 1, 5)), (poker.Manager.Phase, run.State.m_credits, run.State.Player.DailyGoals[2]));
            Assert.Equal("SELECT HIGH CARD", poker.Table.View.Top.Title.Text);
            Assert.InRange(high.DealerNumber, 4, 10);
            // Exactly two of the offered cards beat the dealer, so a pick can go either way in
            // every round.
            Assert.Equal(2, high.Numbers.Count(n => n > high.DealerNumber));
            run.Host.Click("Button Deal");
            run.Host.Click("Button Double Up");
            Assert.Equal((PokerPhase.HighCardDoubleUp, credits - stake), (poker.Manager.Phase, run.State.m_credits));
            run.Click("Button High Card 1");
            var won = high.Numbers[0] > high.DealerNumber;
            // A second pick is not offered: the picks leave with the first.
            Assert.False(run.Host.Click("Button High Card 2"));
            run.Until(() => poker.Manager.Phase == PokerPhase.Idle, "the close");
            // A stake of 500 that wins returns 1,000, leaving the balance 500 above credits; a
            // loss returns nothing and leaves it 500 below.
            Assert.Equal(credits - stake + (won ? stake * 2 : 0), run.State.m_credits);
            Assert.Equal(won ? "YOU WIN" : "YOU LOSE", poker.Table.View.Top.Title.Text);
            var unit = poker.Manager.Bets.Unit;
            // The label counts units, not cents: a stake of 500 at a unit of 100 reads WIN 10
            // after a win.
            Assert.Equal("WIN " + (won ? stake * 2 / unit : 0).ToString(CultureInfo.InvariantCulture), poker.Table.View.WinText.Text);
            // After a win the button stays open for another round, this time on the doubled
            // amount; after a loss there is nothing left to stake.
            Assert.Equal(won, poker.Table.View.DoubleUpButton.Enabled);
            // The multiplier has to start at 1 for each new game. A second win in this loop must
            // again read 2, where a multiplier carried over would read 4.
            Assert.Equal(won ? 2 : 1, poker.Manager.m_nHighWinMulti);
            sawWin |= won;
            sawLoss |= !won;
        }
        Assert.True(sawWin && sawLoss);
        poker.Exit();
        Assert.True(await run.App.Link!.DrainAsync(TimeSpan.FromSeconds(5)));
        Assert.Equal(run.State.m_credits.ToString(CultureInfo.InvariantCulture), (await Record(run)).GetProperty("point").ToString());
    }

    /// <summary>
    /// The mask has one mark per card, x for held. With deuces wild, 7S 7H 2D 4C 9S is three
    /// sevens, so the deuce is held too: xxx.. With a joker, AS 4H JK 8C 6D is a pair of aces:
    /// x.x.. In jacks or better the 2D is a plain card and stays unheld.
    /// </summary>
    [Theory]
    [InlineData(PokerMode.DEUCES_WILD_MODE, "2S 2H 2D 2C KS", "xxxxx")]
    [InlineData(PokerMode.DEUCES_WILD_MODE, "7S 7H 2D 4C 9S", "xxx..")]
    [InlineData(PokerMode.JOKERS_WILD_MODE, "KS KH JK 3C 5D", "xxx..")]
    [InlineData(PokerMode.JOKERS_WILD_MODE, "AS 4H JK 8C 6D", "x.x..")]
    [InlineData(PokerMode.JACKS_OR_BETTER_MODE, "JS JH 2D 4C 9S", "xx...")]
    public void A_paying_deal_holds_its_winning_cards_and_every_wild_card_also_in_the_small_hands(PokerMode mode, string hand, string held)
    {
        using var run = new LobbyRun(Server).Connected();
        // Finds the tile by searching for the machine; First throws if no tile opens this mode, so
        // a case here needs a mode that has a tile.
        var tile = Enumerable.Range(1, 14).First(t => LobbyGames.Poker(t).Machine == mode);
        var poker = new PokerRun(run).Enter(tile, ten: true);
        run.Click("Button Deal");
        // A real deal runs first so that the table is in the holding phase; the chosen cards are
        // then laid over the random ones.
        run.Until(() => poker.Manager.Phase == PokerPhase.Holding, "the deal");
        var cards = Hands.Parse(hand);
        for (var i = 0; i < 5; i++)
        {
            // The manager's hand and the card on the table are replaced together, so that the
            // judgement and the faces agree.
            poker.Manager.Hands[0][i].SetObject(cards[i]);
            poker.Table.View.Main[i].SetCardInfoData(cards[i], PokerMachines.Of(mode).ShowsWildDeuce);
        }
        // This judges the hand a second time. The exact mask therefore also shows that holds left
        // by the random deal were cleared.
        poker.Manager.JudgeDealGame();
        Assert.Equal(held, new string([.. poker.Table.View.Main.Select(c => c.IsHoldActive ? 'x' : '.')]));
        // Hands[0] is the main hand, so small hand k on the view belongs to Hands[k + 1]. Only
        // held places are compared.
        for (var k = 0; k < 9; k++)
            for (var i = 0; i < 5; i++)
                if (held[i] == 'x')
                    Assert.True(poker.Table.View.Small[k][i].IsHoldActive && poker.Manager.Hands[k + 1][i].IsEqualObject(cards[i]));
    }

    [Fact]
    public void A_held_royal_flush_pays_its_row_shows_the_big_win_and_the_next_deal_still_takes_a_press()
    {
        using var run = new LobbyRun(Server).Connected();
        var poker = new PokerRun(run).Enter(1, ten: false);
        poker.DealAs("TS JS QS KS AS");
        // Holding every card means the draw replaces nothing, so the flush is certain to be
        // judged.
        foreach (var card in poker.Table.View.Main) card.SetHoldActive(true, false);
        var before = run.State.m_credits;
        run.Click("Button Draw");
        run.Until(() => poker.Manager.Phase == PokerPhase.Idle, "the draw");
        // The balance was read after the deal had been charged, so only the win is added: 250
        // times the unit of 100, or 25,000.
        Assert.Equal(before + 250 * 100, run.State.m_credits);
        Assert.Equal(("WIN 250", "ROYAL FLUSH"), (poker.Table.View.WinText.Text, poker.Table.View.HandNameText.Text));
        Assert.True(poker.Table.View.Celebration.IsShowing);
        // The press comes straight after the big win was seen showing, so the celebration must not
        // swallow it.
        run.Click("Button Deal");
        Assert.Equal(PokerPhase.Dealing, poker.Manager.Phase);
    }

    [Fact]
    public void A_card_held_while_the_deal_turns_up_reaches_the_small_hands()
    {
        using var run = new LobbyRun(Server).Connected();
        var poker = new PokerRun(run).Enter(1, ten: true);
        run.Click("Button Hand");
        run.Click("Button Hand");
        run.Click("Button Hand");
        // The count starts at ten hands and wraps, so three presses go to 1, 2 and 3.
        Assert.Equal(3, poker.Manager.m_bHandMultiCount);
        run.Click("Button Deal");
        run.Until(() => poker.Table.View.Main[0].IsShowFront, "the first card");
        Assert.Equal(PokerPhase.Dealing, poker.Manager.Phase);
        run.Click("Card 1 Card");
        run.Until(() => poker.Manager.Phase == PokerPhase.Holding, "the deal");
        for (var i = 0; i < 5; i++)
        {
            // The hold is read from the table, not assumed, because the judgement at the end of
            // the deal can hold further cards.
            var held = poker.Table.View.Main[i].IsHoldActive;
            for (var k = 1; k < 10; k++)
            {
                // Three hands in play are the main hand and small hands 1 and 2, hence k < 3.
                var small = poker.Table.View.Small[k - 1][i];
                // Held: the main card, face up in the hands in play; not held: the small hand's own card, face down.
                Assert.Equal(held && k < 3, small.IsHoldActive);
                // The cards are compared in hands out of play as well: a held card is copied to
                // all nine, while only hands in play show the hold.
                Assert.Equal(held, poker.Manager.Hands[k][i].IsEqualObject(poker.Manager.Hands[0][i]));
            }
        }
        // Hands 3 to 9 lie under their covers.
        Assert.Equal([false, false, true, true, true, true, true, true, true], poker.Table.View.Covers.Select(c => c.Active));
    }

    /// <summary>
    /// 0 and -3 lie below the ladder, 18 and 999 above it; both sides must fall back to the
    /// one-cent step.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(18)]
    [InlineData(999)]
    public void A_stored_unit_outside_the_ladder_plays_at_one_cent(int stored)
    {
        using var run = new LobbyRun(Server).Connected();
        // The value is stored before the table is entered, so the table meets it while opening.
        run.State.Player.ChipUnit = stored;
        var poker = new PokerRun(run).Enter(1, ten: false);
        Assert.Equal("1c", poker.Table.View.UnitLabel.Text);
        var before = run.State.m_credits;
        poker.Play();
        Assert.Equal(before - 1 + poker.Manager.m_CurrentWinCash, run.State.m_credits);
    }

    [Fact]
    public void With_no_credits_the_unit_is_0_and_credits_that_arrive_give_it_back()
    {
        using var run = new LobbyRun(Server).Connected();
        var credits = run.State.m_credits;
        run.State.Wallet.TakeServerBalance(0);
        var poker = new PokerRun(run).Enter(1, ten: false);
        // The unit is 0 while the label still reads 1, without the cent sign, so the label cannot
        // be used to tell what a game costs.
        Assert.Equal((0L, "1"), (poker.Manager.Bets.Unit, poker.Table.View.UnitLabel.Text));
        run.Click("Button Deal");
        // A deal with nothing to stake brings up the short-credits popup, which has to be answered
        // before the table can be used again.
        run.Answer(Tallyburst.Game.Core.GameScene.ShortCredits, "Button CenterOk");
        run.State.Wallet.TakeServerBalance(credits);
        // The balance was set by hand, so the test also raises the credits reply that the table
        // hears when a balance arrives.
        run.State.Replies.Credits.Raise();
        run.Host.Step();
        Assert.Equal(100L, poker.Manager.Bets.Unit);
        poker.Play();
        Assert.Equal(credits - 100 + poker.Manager.m_CurrentWinCash, run.State.m_credits);
    }

    [Fact]
    public async Task With_the_server_gone_mid_game_the_game_finishes_and_the_bank_says_so_without_leaving()
    {
        using var run = new LobbyRun(Server).Connected();
        var poker = new PokerRun(run).Enter(1, ten: false);
        run.Click("Button Deal");
        run.Until(() => poker.Manager.Phase == PokerPhase.Holding, "the deal");
        // The server goes only after the deal has been charged, so a paid hand is open when the
        // bank is pressed.
        await StopServerAsync();
        run.Click("Button Bank");
        run.Until(() => run.PopupShows(PokerMgr.NeedsInternet), "the notice");
        Assert.Equal(PokerPhase.Holding, poker.Manager.Phase);
        run.Answer(PokerMgr.NeedsInternet, "Button CenterOk");
        // The bank press put up a loading cover; the draw is pressed only once it has gone.
        run.Until(() => !poker.Table.View.Loading.Active, "the loading cover to go");
        run.Click("Button Draw");
        run.Until(() => poker.Manager.Phase == PokerPhase.Idle, "the draw");
        // The posts that could not reach the server are logged, and the credits stand.
        run.Until(() => run.Log.Lines.Any(l => l.Contains("Error : ", StringComparison.Ordinal)), "the failed post in the log");
        Assert.True(run.Host.Stage.Scenes.IsLoaded(PokerTable.SingleScene));
        Assert.True(poker.Table.View.DealButton.Enabled);
    }

    [Fact]
    public async Task At_an_idle_table_a_bank_press_without_a_server_goes_back_to_the_lobby()
    {
        using var run = new LobbyRun(Server).Connected();
        new PokerRun(run).Enter(1, ten: false);
        await StopServerAsync();
        // With no hand under way there is nothing to finish, so the same press that kept a dealt
        // hand at the table leaves it here.
        run.Click("Button Bank");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene), "the lobby");
        Assert.False(run.State.internet_connect);
    }

    [Fact]
    public void The_unit_window_offers_the_steps_the_credits_cover_and_a_pick_becomes_the_stored_unit()
    {
        using var run = new LobbyRun(Server).Connected();
        run.State.Wallet.TakeServerBalance(1000);
        var poker = new PokerRun(run).Enter(1, ten: false);
        run.Click("Button Chips");
        // The window slides in, so the test waits until it is within one unit of its resting place
        // before looking for a button to press.
        run.Until(() => Math.Abs(poker.Table.View.UnitWindow.WindowY - Tallyburst.Game.Cards.Poker.View.UnitWindow.ShownY) < 1, "the window");
        Assert.Equal(5, poker.Table.View.UnitWindow.Buttons.Count(b => b.Enabled));
        run.Click("Bet6 Select Button (3)");
        Assert.Equal((25L, "25c", 3), (poker.Manager.Bets.Unit, poker.Table.View.UnitLabel.Text, run.State.Player.ChipUnit));
        // The label counts whole units: 1,000 cents at 25 make 40.
        Assert.Equal("CREDIT 40", poker.Table.View.CreditLabel.Text);
        run.Until(() => !poker.Table.View.UnitWindow.Active, "the window to close");
        // BET steps the coins and wraps from five to one; SPEED alternates and is saved at each press.
        run.Click("Button Bet Max");
        run.Click("Button Bet");
        Assert.Equal("BET 1", poker.Table.View.BetLabel.Text);
        var speed = run.State.Poker.Speed;
        run.Click("Button Speed");
        Assert.Equal((speed == 0 ? "FAST" : "SLOW", speed == 0 ? 1 : 0), (poker.Table.View.SpeedLabel.Text, run.State.Poker.Speed));
        // The default of -1 tells a missing key from a stored speed of 0.
        Assert.Equal(run.State.Poker.Speed, run.Store.GetInt("VIDEOPOKER_SPEED_KEY", -1));
        run.Click("Button Bet Max");
        var before = run.State.m_credits;
        poker.Play();
        // Five coins at 25 cents on one hand cost 125.
        Assert.Equal(before - 125 + poker.Manager.m_CurrentWinCash, run.State.m_credits);
    }

    [Fact]
    public void The_tables_level_gauge_reads_the_players_level_as_the_lobby_does()
    {
        using var run = new LobbyRun(Server).Connected();
        run.State.LEVEL_MY = 2;
        // Multiplying before dividing keeps the fraction in whole-number arithmetic: 38
        // thousandths of the step is the 3.8% read below. The stored level counts from 0, so 2 is
        // shown as 3.
        run.State.LEVEL_MY_POINT = run.State.LEVEL_UP_POINT[2] * 38 / 1000;
        var poker = new PokerRun(run).Enter(1, ten: false);
        var gauge = poker.Table.View.Top.Gauge;
        // The gauge runs up to its value, and the percentage is read only when it has arrived.
        run.Until(() => gauge.ShownValue == gauge.Value, "the gauge's run-up");
        Assert.Equal((3, "3.8%"), (gauge.Level, gauge.Find<Tallyburst.Engine.Controls.Label>("Percent")!.Text));
    }

    [Fact]
    public void Each_suit_stands_under_the_button_of_its_colour()
    {
        using var run = new LobbyRun(Server).Connected();
        var panel = new PokerRun(run).Enter(1, ten: false).Table.View.ColourPanel;
        var black = new[] { "Button DU Spade", "Button DU Clova" }.Select(name => panel.Find(name)!.Position.X);
        var red = new[] { "Button DU Heart", "Button DU Diamond" }.Select(name => panel.Find(name)!.Position.X);
        // Positions are measured from the panel's centre, so the sign of x alone tells the black
        // side from the red.
        Assert.True(panel.Black.Position.X < 0 && panel.Red.Position.X > 0);
        Assert.All(black, x => Assert.True(x < 0, "a black suit stands under RED"));
        Assert.All(red, x => Assert.True(x > 0, "a red suit stands under BLACK"));
    }

    [Fact]
    public void A_history_slot_that_holds_no_suit_keeps_its_picture()
    {
        using var run = new LobbyRun(Server).Connected();
        var poker = new PokerRun(run).Enter(1, ten: false);
        var history = poker.Table.View.ColourPanel.History;
        poker.Manager.Colour.DUCardUpdate();
        var first = history[0].Card;
        (run.State.Poker.DoubleUpHistory[1], run.State.Poker.DoubleUpHistory[2]) = (9, 3);
        // Stored slots count from 1 and the pictures from 0. Slot 1 now holds 9, which is no suit,
        // so picture 0 must stay as it was; slot 2 holds 3, a diamond, and changes picture 1.
        poker.Manager.Colour.DUCardUpdate();
        Assert.Equal(first, history[0].Card);
        Assert.Equal(Tallyburst.Game.Kit.Cards.CardSuit.Diamond, history[1].Card!.Value.Suit);
    }

    [Fact]
    public void A_double_up_stake_and_a_run_of_wins_are_held_at_the_credit_cap()
    {
        using var run = new LobbyRun(Server).Connected();
        var poker = new PokerRun(run).Enter(1, ten: true);
        // A third of the largest long times 2 to the 30th is far beyond a long, so the stake has
        // to be capped without a wrapped product slipping through.
        poker.Manager.m_CurrentWinCash = long.MaxValue / 3;
        poker.Manager.m_nHighWinMulti = 1 << 30;
        Assert.Equal(Tallyburst.Game.Core.DataMgr.CreditCap, poker.Manager.DoubleUpStake);
        // Starting five below the cap makes the payment cross it. The returned stake then meets a
        // balance already at the cap, where a plain addition would overflow.
        run.State.Wallet.TakeServerBalance(Tallyburst.Game.Core.DataMgr.CreditCap - 5);
        poker.Table.Owe(long.MaxValue / 2);
        poker.Manager.PayOwedByAnimation();
        Assert.Equal(Tallyburst.Game.Core.DataMgr.CreditCap, run.State.m_credits);
        poker.Manager.ReturnStake(long.MaxValue);
        Assert.Equal(Tallyburst.Game.Core.DataMgr.CreditCap, run.State.m_credits);
    }

    private static string PokerTableViewMoney(long cents) => Tallyburst.Game.Cards.Poker.View.PokerTableView.Money(cents);

    /// <summary>
    /// Asks the server for this device's record and returns its first entry. Callers drain the link
    /// first, or the answer may lag behind the game.
    /// </summary>
    private static async Task<JsonElement> Record(LobbyRun run)
    {
        var reply = await run.App.Link!.Client.PostAsync("zpd_get_point3.php", [new("Device_uid", run.App.Link.DeviceId)]);
        using var record = JsonDocument.Parse(reply.Text!);
        // The clone outlives the document, which is disposed on return; without it the caller
        // would read from a disposed document.
        return record.RootElement[0].Clone();
    }
}
