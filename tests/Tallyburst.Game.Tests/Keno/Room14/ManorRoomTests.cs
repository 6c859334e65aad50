using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room14;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Room14;

/// <summary>The manor played through its real controls: the squares, their multiplier, the ghosts.</summary>
public sealed class ManorRoomTests
{
    [Fact]
    public void Marks_drawn_first_and_last_light_two_squares_and_pay_three_times_the_charged_stake()
    {
        using var h = new KenoRoomHarness(s => new Room14Mgr(s, new SquaresDrawn())).Open();
        var manor = (Room14Mgr)h.Room;
        var stake = h.Stake;
        h.Click("Button Play");
        h.Until(() => h.Game.Phase == KenoPhase.Idle && h.State.Keno.Plays[14] == 1);
        var outcome = h.Game.Outcome!;
        Assert.Equal(3 * h.Game.Paytable[3, outcome.Hits] * stake, outcome.Pay);
        Assert.Equal(100_000 - stake + outcome.Pay, h.State.m_credits);
        Assert.Equal("x3", manor.Squares.Total.Text);
        Assert.Equal([true, false, false, true], Enumerable.Range(0, 4).Select(manor.Squares.IsHit));
        Assert.Equal(outcome.Numbers.Where(n => !outcome.Marks.Contains(n)).Order(), manor.Ghosts.Haunted.Keys.Order());
        // The grown pays stay through a bet change; a wipe puts the squares back.
        var row = KenoPaytable.ShownHits(3).ToList().IndexOf(outcome.Hits);
        h.Click("Button Bet Up");
        Assert.Equal(KenoRoom.Money(3 * h.Game.Paytable[3, outcome.Hits] * h.Stake), h.Room.Paytable.PayTexts[row].Text);
        h.Click("Button Wipe");
        Assert.Equal("x1", manor.Squares.Total.Text);
        Assert.All(manor.Squares.Numbers, n => Assert.Equal(FourSquares.Waiting, n.Text));
        Assert.Empty(manor.Ghosts.Haunted);
    }

    /// <summary>The manor's table and squares, with a paying draw whose 1st and 20th numbers are marks and whose 10th and 11th are not.</summary>
    private sealed class SquaresDrawn : KenoRule
    {
        public override KenoPaytable DefaultPaytable => Room14Rule.Paytable;

        protected override bool Accepts(KenoCandidate c, KenoRound round, IRandom random) =>
            round.Card.Contains(c.Numbers[0]) && round.Card.Contains(c.Numbers[19]) &&
            !round.Card.Contains(c.Numbers[9]) && !round.Card.Contains(c.Numbers[10]);

        protected override int Multiplier(KenoOutcome settled) =>
            Room14Rule.SquareFactor(Room14Rule.SquaresHitThrough(settled, KenoBoard.Drawn - 1));
    }
}
