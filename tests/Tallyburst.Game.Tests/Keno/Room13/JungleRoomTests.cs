/*
 * Drives room 13 with a JungleRule that lets through only a chosen kind of draw, so each test
 * knows whether the last spot is hit. The last spot is the card's latest mark, and hitting it with
 * the first ball triples the pay. The tests follow that factor from the outcome into the credits,
 * the message and the paytable, and check the balls against the drawn numbers. They rely on the
 * harness's default card of three marks ending in 42, and on 100,000 starting credits.
 */
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room13;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Room13;

/// <summary>The jungle played through its real controls: the last spot, its factor, its message and its marks.</summary>
public sealed class JungleRoomTests
{
    /// <summary>
    /// The rule is passed to the room itself, so drawing, settling and display run as in play and
    /// only the choice of draw is narrowed.
    /// </summary>
    private static KenoRoomHarness Room(JungleRule rule) =>
        new KenoRoomHarness(s => new Room13Mgr(s, rule)).Open();

    private static Room13Mgr Jungle(KenoRoomHarness h) => (Room13Mgr)h.Room;

    [Fact]
    public void A_first_ball_on_the_last_spot_pays_three_times_the_charged_stake_once_and_says_so()
    {
        using var h = Room(JungleRule.FirstBallLastSpot());
        Assert.Equal(42, Jungle(h).Marks.Spot);
        // The jungle runs no ticker: its plate stays away until there is a message to carry.
        Assert.False(h.Room.TickerWell.Active);
        var stake = h.Stake;
        h.Click("Button Play");
        h.Until(() => h.Game.Phase == KenoPhase.Idle && h.State.Keno.Plays[13] == 1);
        var outcome = h.Game.Outcome!;
        // The plain pay for three marks and these hits, before the factor: a cell of 2 would pay 6
        // times the stake.
        var cell = h.Game.Paytable[3, outcome.Hits];
        Assert.Equal(stake, outcome.Stake);
        Assert.Equal(3 * cell * stake, outcome.Pay);
        Assert.Equal(100_000 - stake + outcome.Pay, h.State.m_credits);
        // A win here leaves the daily goals untouched.
        Assert.All(h.State.Player.DailyGoals, goal => Assert.Equal(0, goal));
        Assert.True(Jungle(h).Message.Active);
        Assert.True(h.Room.TickerWell.Active);
        Assert.Equal("1st Draw - LastSpot Hit (3x)", Jungle(h).Message.Text);
        Assert.Equal("1", Jungle(h).Marks.First.Text);
        // The paytable shows the game's factor until the next game, even across a bet change.
        var row = KenoPaytable.ShownHits(3).ToList().IndexOf(outcome.Hits);
        Assert.Equal(KenoRoom.Money(3 * cell * stake), h.Room.Paytable.PayTexts[row].Text);
        h.Click("Button Bet Up");
        // The stake is read again after the bet change, while the factor of 3 from the finished
        // game stays.
        Assert.Equal(KenoRoom.Money(3 * cell * h.Stake), h.Room.Paytable.PayTexts[row].Text);
    }

    [Fact]
    public void The_last_spot_follows_the_last_tap_and_a_missed_spot_leaves_no_message_and_plain_pays()
    {
        using var h = Room(JungleRule.Miss());
        // The first tap adds 60 as a fourth mark and makes it the last spot. The second removes
        // it, and the spot falls back to 42.
        h.ClickCell(60);
        Assert.Equal(60, Jungle(h).Marks.Spot);
        h.ClickCell(60);
        Assert.Equal(42, Jungle(h).Marks.Spot);
        h.Click("Button Play");
        h.Until(() => h.Game.Phase == KenoPhase.Idle && h.State.Keno.Plays[13] == 1);
        Assert.Equal(0, h.Game.Outcome!.Pay);
        Assert.False(Jungle(h).Message.Active);
        Assert.False(h.Room.TickerWell.Active);
        var row = KenoPaytable.ShownHits(3).ToList().IndexOf(3);
        // Three marks remain, and after a miss the row shows the table's pay with no factor.
        Assert.Equal(KenoRoom.Money(h.Game.Paytable[3, 3] * h.Stake), h.Room.Paytable.PayTexts[row].Text);
        h.Click("Button Wipe");
        // Zero stands for no last spot, as the card is empty.
        Assert.Equal(0, Jungle(h).Marks.Spot);
    }

    [Fact]
    public void Every_ball_appears_in_its_place_with_its_number()
    {
        using var h = Room(JungleRule.FirstBallLastSpot());
        h.Click("Button Play");
        h.Until(() => h.Game.Phase == KenoPhase.Idle && h.State.Keno.Plays[13] == 1);
        var outcome = h.Game.Outcome!;
        var balls = (PopInBalls)h.Room.Balls;
        // The balls are held in draw order, so slot n must carry the n-th number drawn.
        for (var slot = 0; slot < KenoBoard.Drawn; slot++)
        {
            Assert.True(balls.ShownBalls[slot].Active);
            Assert.Equal(outcome.Numbers[slot].ToString(System.Globalization.CultureInfo.InvariantCulture), balls.ShownBalls[slot].Text);
        }
    }
}
