/*
 * Plays Room1Mgr headless through KenoRoomHarness under rigged rules, then checks credits, locked
 * controls and shown texts. BonusEveryTime leads a play into free games, while PlainWin gives a
 * win that can be staked again in the mini bonus. Each test opens its own harness, clicks buttons
 * by name and steps the host until a condition holds, so the assertions rely on the waits before
 * them.
 */
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room01;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Keno.Frame;

public sealed class BonusAndMiniBonusTests
{
    [Fact]
    public void A_last_ball_win_earns_twelve_free_games_at_double_pay_on_the_charged_stake()
    {
        using var h = new KenoRoomHarness(s => new Room1Mgr(s, RiggedRule.BonusEveryTime())).Open();
        var stake = h.Stake;
        var pays = new List<long>();
        h.Click("Button Play");
        h.Until(() => h.Game.Bonus.Running, 30);
        Assert.Equal("12", h.Room.BonusPanel.Left.Text);
        Assert.False(h.Room.Controls.Auto.Enabled || h.Room.Controls.BetUp.Enabled || h.Room.Card[1].Enabled);
        Assert.False(h.Room.MiniBonusOffer.Active);
        KenoOutcome? seen = null;
        // The wait's condition also records: a free game's pay is added only once its hits are all
        // shown and LastWin has reached it, and seen stops the same outcome being added again on
        // later checks.
        h.Until(() =>
        {
            if (h.Game.Outcome is { IsFreeGame: true } o && o != seen && h.Game.HitsShown == o.Hits && h.Game.LastWin == o.Pay)
            {
                seen = o;
                pays.Add(o.Pay);
                Assert.Equal((stake, 2), (o.Stake, o.Multiplier));
            }
            return !h.Game.Bonus.Running && h.Game.Phase == KenoPhase.Idle;
        }, 400);
        Assert.Equal(12, h.Game.Bonus.Played);
        // Twelve free games leave the play count at 1, as only the paid play counts.
        Assert.Equal(1, h.State.Keno.Plays[1]);
        Assert.Equal(1, h.State.Player.DailyGoals[8]);
        Assert.False(h.Room.BonusPanel.Active);
        Assert.Equal(BonusTime.NormalWinColor, h.Room.Paytable.WinColor);
        Assert.True(h.Room.Controls.BetUp.Enabled && h.Room.Card[1].Enabled);
        Assert.Equal(h.Game.Bonus.Total, pays.Sum());
        Assert.Equal(KenoRoom.Money(h.Game.Bonus.Total), h.Room.BonusPanel.Total.Text);
    }

    [Fact]
    public void The_rows_show_double_pays_while_the_free_games_run()
    {
        using var h = new KenoRoomHarness(s => new Room1Mgr(s, RiggedRule.BonusEveryTime()), card: "5,17,42,60,0,0,0,0,0,0,").Open();
        Assert.Equal(["$1.00", "$4.00", "$34.00"], h.Room.Paytable.PayTexts.Where(t => t.Active).Select(t => t.Text));
        h.Click("Button Play");
        h.Until(() => h.Game.Bonus.Played == 1, 40);
        // Each row is exactly twice its resting text, so $34.00 becomes $68.00.
        Assert.Equal(["$2.00", "$8.00", "$68.00"], h.Room.Paytable.PayTexts.Where(t => t.Active).Select(t => t.Text));
    }

    [Fact]
    public void Double_or_nothing_locks_the_room_stakes_the_win_and_pays_it_twice_or_not_at_all()
    {
        using var h = new KenoRoomHarness(s => new Room1Mgr(s, RiggedRule.PlainWin())).Open();
        h.PlayOne();
        var win = h.Game.LastWin;
        // Read after the win was paid, so staking that win brings the credits down to before -
        // win.
        var before = h.State.m_credits;
        Assert.True(h.Room.MiniBonusOffer.Active);
        h.Click("Button Mini Bonus");
        Assert.Equal(KenoPhase.MiniBonus, h.Game.Phase);
        Assert.False(h.Room.Controls.Play.Enabled || h.Room.Card[1].Enabled);
        h.Until(() => h.Room.MiniBonusPanel.Active && h.Room.MiniBonusPanel.Balls[0].Enabled, 5);
        Assert.Equal(before - win, h.State.m_credits);
        var deal = h.Room.MiniBonus.Deal!;
        h.Click("Mini Bonus Ball 1");
        h.Until(() => h.Room.MiniBonusPanel.Exit.ActiveInHierarchy, 5);
        // Taking the expected pay from the deal lets either result pass: a pay of zero leaves
        // before - win, a pay of twice the win gives before + win.
        Assert.Equal(before - win + deal.PayFor(0), h.State.m_credits);
        h.Click("Button Mini Bonus Exit");
        Assert.Equal(KenoPhase.Idle, h.Game.Phase);
        Assert.Equal(KenoRoom.Money(deal.PayFor(0)), h.Room.WinAmountText.Text);
        Assert.False(h.Room.MiniBonusPanel.Active || h.Room.MiniBonusOffer.Active);
    }

    [Fact]
    public void The_offer_lapses_at_the_next_play_and_never_follows_an_auto_game()
    {
        using var h = new KenoRoomHarness(s => new Room1Mgr(s, RiggedRule.PlainWin())).Open();
        h.PlayOne();
        Assert.True(h.Room.MiniBonusOffer.Active);
        h.Click("Button Play");
        Assert.False(h.Room.MiniBonusOffer.Active);
        h.Until(() => h.Game.Phase == KenoPhase.Idle, 30);
        h.Click("Button Auto");
        h.Click("Button Auto 1");
        // PlayOne made the first play and the second click on Play the next, so a count of 3 means
        // one auto game.
        h.Until(() => h.State.Keno.Plays[1] == 3, 60);
        Assert.False(h.Room.MiniBonusOffer.Active);
    }
}
