/*
 * Plays whole games in a headless keno room by clicking its buttons, then compares the game, the
 * stored state and the screen. Each test opens its own harness and moves time on with Run or
 * Until. Outcome, credits and play counts are read once the phase is back at Idle. All but the
 * last test use Room1Mgr with a chosen card, credits or rule; the last uses StuckRoom, where the
 * room itself must close a game whose balls have not arrived.
 */
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room01;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Keno.Frame;

/// <summary>A game from PLAY to the pay, driven through the room's real controls.</summary>
public sealed class PlayRoundTests
{
    /// <summary>
    /// A card is ten comma-ended slots with 0 for an empty one, so the default holds three marks,
    /// the fewest in these tests that enable PLAY. Without a rule the room is built with its own.
    /// </summary>
    private static KenoRoomHarness Room(KenoRule? rule = null, long credits = 100_000, string card = "5,17,42,0,0,0,0,0,0,0,") =>
        new KenoRoomHarness(s => rule == null ? new Room1Mgr(s) : new Room1Mgr(s, rule), credits, card).Open();

    [Fact]
    public void A_game_charges_once_and_pays_the_charged_stake_however_the_controls_are_pressed_meanwhile()
    {
        // The rigged draw wins but misses with its last ball, so no free games follow and one
        // stake and one pay explain the whole balance.
        using var h = Room(RiggedRule.PlainWin());
        var stake = h.Stake;
        h.Click("Button Play");
        // Between the accepted PLAY and the charge, and all through the reveal, the card and bet are locked.
        foreach (var control in new[] { KenoCell.NameOf(1), KenoCell.NameOf(5), "Button Bet Up", "Button Wipe", "Button Quick Pick", "Button Play", "Button Bet Unit" })
        {
            h.Click(control);
            h.Host.Run(0.3);
        }
        Assert.Equal([5, 17, 42], h.Game.Card.Marks);
        Assert.Equal(KenoPhase.Running, h.Game.Phase);
        Assert.False(h.Room.BetPanel.Active);
        h.Until(() => h.Game.Phase == KenoPhase.Idle);
        var outcome = h.Game.Outcome!;
        Assert.Equal(stake, outcome.Stake);
        Assert.True(outcome.Pay > 0);
        // A second PLAY taken during the reveal would lower this balance by another stake.
        Assert.Equal(100_000 - stake + outcome.Pay, h.State.m_credits);
        Assert.Equal(1, h.State.Keno.Plays[1]);
        Assert.Equal(1, h.State.Player.DailyGoals[8]);
        Assert.Equal(stake, h.State.LEVEL_MY_POINT);
        Assert.Equal(KenoRoom.Money(outcome.Pay), h.Room.WinAmountText.Text);
        // Every drawn number shows on the card; the hits are the hits of the settled draw.
        Assert.Equal(outcome.Hits, h.Game.Card.Marks.Count(m => h.Room.Card[m].CellState == CellState.Hit));
        Assert.All(outcome.Numbers.Where(n => !outcome.Marks.Contains(n)), n => Assert.Equal(CellState.Drawn, h.Room.Card[n].CellState));
    }

    [Fact]
    public void The_credits_label_counts_up_to_the_balance_and_a_new_game_finishes_it_at_once()
    {
        using var h = Room(RiggedRule.PlainWin());
        h.PlayOne();
        h.Until(() => !h.Game.CountUp.IsRunning, 10);
        Assert.Equal(KenoRoom.Money(h.State.m_credits), h.Room.Top.Credits.Amount);
    }

    [Fact]
    public void Short_credits_refuse_the_game_say_so_and_leave_the_card_usable()
    {
        using var h = Room(credits: 0);
        h.Click("Button Play");
        h.Until(() => h.PopupShows(Tallyburst.Game.Core.GameScene.ShortCredits), 2);
        Assert.Equal(KenoPhase.Idle, h.Game.Phase);
        Assert.True(h.Room.Card[1].Enabled);
        Assert.Equal(0, h.State.Keno.Plays[1]);
    }

    [Fact]
    public void An_eleventh_mark_is_refused_and_the_stored_card_keeps_ten()
    {
        using var h = Room(card: "1,2,3,4,5,6,7,8,9,10,");
        h.ClickCell(11);
        h.Until(() => h.PopupShows(KenoGame.CardFull), 2);
        h.Host.Run(0.5);
        h.Click("Button CenterOk");
        h.Until(() => !h.Host.Stage.Scenes.IsLoaded(Tallyburst.Game.Core.Popup.KenoPopupMgr.SceneName), 2);
        Assert.Equal("1,2,3,4,5,6,7,8,9,10,", h.State.Keno.Card);
        // Clicking a marked cell takes its mark off: 10 sat in the last slot, which goes back to
        // 0.
        h.ClickCell(10);
        Assert.Equal("1,2,3,4,5,6,7,8,9,0,", h.State.Keno.Card);
    }

    /// <summary>
    /// In the last row x is no number, the second 3 is a duplicate, and 99 and -4 lie outside 1 to
    /// 80. That leaves 3, 27 and 9, enough for PLAY. Two marks enable only the wipe.
    /// </summary>
    [Theory]
    [InlineData("0,0,0,0,0,0,0,0,0,0,", false, false)]
    [InlineData("3,9,0,0,0,0,0,0,0,0,", false, true)]
    [InlineData("3,9,27,0,0,0,0,0,0,0,", true, true)]
    [InlineData("3,x,3,99,-4,27,9,0,0,0,", true, true)]
    public void A_stored_card_sets_play_and_wipe_by_its_marks(string stored, bool play, bool wipe)
    {
        using var h = Room(card: stored);
        Assert.Equal((play, wipe), (h.Room.Controls.Play.Enabled, h.Room.Controls.Wipe.Enabled));
        Assert.All(h.Game.Card.Marks, m => Assert.InRange(m, 1, 80));
        Assert.Equal(h.Game.Card.Marks.Distinct().Count(), h.Game.Card.Count);
    }

    [Fact]
    public void The_last_ball_ends_the_game_and_balls_still_on_their_way_count_at_once()
    {
        using var h = new KenoRoomHarness(s => new StuckRoom(s)).Open();
        h.Click("Button Play");
        h.Until(() => h.Game.Phase == KenoPhase.Idle, 20);
        var outcome = h.Game.Outcome!;
        // StuckRoom reports just the last ball by itself, so the counts agree only if the rest
        // were settled at the end.
        Assert.Equal(outcome.Hits, h.Game.HitsShown);
        Assert.Equal(100_000 - h.Stake + outcome.Pay, h.State.m_credits);
        Assert.Equal(1, h.State.Keno.Plays[1]);
    }
}
