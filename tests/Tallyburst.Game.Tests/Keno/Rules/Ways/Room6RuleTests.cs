/*
 * Checks the rule that splits nine marks into three groups of three and takes bets on seven ways
 * to combine them. Scripted numbers drive single rounds, so the balls and the redraw roll are
 * known beforehand, while a seeded simulation compares the long-run return with the odds. Other
 * tests cover how marks take their slots, how bets are dealt and how server values enter the pay
 * table.
 */
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.Ways;
using Tallyburst.Game.Tests.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules.Ways;

public class Room6RuleTests
{
    private static readonly int[] OneToTwenty = [.. ScriptedRandom.Numbers(1, 20)];

    /// <summary>
    /// Marks by toggling in argument order, which decides the groups: the first three go to A, the
    /// next three to B, the last to C. A repeated number would unmark itself.
    /// </summary>
    private static WaysCard Card(params int[] marks)
    {
        var card = new WaysCard();
        foreach (var mark in marks) card.Toggle(mark);
        return card;
    }

    // Groups A 1-3, B 4-6, C 7-9; each case draws 1-20 with the marks placed for its group hits.
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1 }, new[] { 1, 2, 61, 3, 62, 63, 4, 64, 65 }, 16)] // A2 B1 C1
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1 }, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 }, 275)]
    [InlineData(new[] { 2, 1, 1, 1, 1, 1, 1 }, new[] { 1, 2, 3, 4, 5, 61, 62, 63, 64 }, 55)] // A3 B2 C0
    [InlineData(new[] { 0, 0, 0, 0, 3, 0, 0 }, new[] { 1, 2, 61, 3, 62, 63, 4, 64, 65 }, 9)]
    public void Ways_pay_their_cells_times_their_bets(int[] bets, int[] marks, int winInBets)
    {
        var round = new WaysRound(Card(marks), bets, 100, 0, WaysPaytable.Default);

        // The script has only the twenty balls, so a redraw roll would run it dry and throw; with
        // four hits or more the draw is kept without one.
        var outcome = new Room6Rule().Play(round, new ScriptedRandom(OneToTwenty));

        // In the last case three bets lie on one way whose cell is 3: 3 x 3 = 9 bets won, which
        // pays 900 on a charge of 300.
        Assert.Equal(winInBets, outcome.Game.PayCell);
        Assert.Equal(winInBets * 100L, outcome.Game.Pay);
        Assert.Equal(bets.Sum() * 100L, round.Charge);
        Assert.Equal("9-" + string.Concat(marks.Select(m => m + ",")), GameLogText.Selection(outcome.Game));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void A_draw_of_two_hits_is_drawn_again_at_the_rate_and_three_are_kept(int rate)
    {
        // 1-20 holds two of the marks: kept at rate 0 after a roll of 0; at rate 100 the roll of 99
        // throws it back and the next candidate, with three hits, is kept without a roll.
        int[] script = rate == 0
            ? [.. OneToTwenty, 0]
            : [.. OneToTwenty, 99, .. ScriptedRandom.Numbers(61), .. ScriptedRandom.Numbers(1, 19)];
        var random = new ScriptedRandom(script);
        var round = new WaysRound(Card(1, 2, 61, 62, 63, 64, 65, 66, 67), Room6Rule.DefaultBets, 100, rate, WaysPaytable.Default);

        var outcome = new Room6Rule().Play(round, random);

        // An empty script proves the path taken: 20 balls and a roll at rate 0, 41 values at rate
        // 100.
        Assert.Equal(0, random.Left);
        Assert.Equal(rate == 0 ? 2 : 3, outcome.Game.Hits);
        Assert.Equal(rate == 0 ? [2, 0, 0] : new[] { 3, 0, 0 }, outcome.GroupHits);
    }

    [Fact]
    public void A_freed_slot_takes_the_next_mark_whatever_the_marking_order()
    {
        var card = Card(1, 2, 3, 4, 5, 6, 7, 8, 9);
        card.Toggle(2);
        card.Toggle(50);

        Assert.Equal(0, card.GroupOf(50));
        Assert.Equal("1,3,4,5,6,7,8,9,50,", card.Format());
        Assert.Equal(MarkChange.Full, card.Toggle(51));
        var restored = WaysCard.Parse(card.Format());
        Assert.Equal(2, restored.GroupOf(50)); // stored order decides the groups again
        Assert.Equal([9, 15, 35, 49, 64, 73], WaysCard.Parse("9,15,x,35,99,35,49,64,73,").Card.Marks);
    }

    [Fact]
    public void Bets_are_dealt_in_turn_and_server_values_fill_every_way_of_a_kind()
    {
        Assert.Equal([2, 2, 1, 1, 1, 1, 1], WayBets.Deal(9));
        var bets = WayBets.Deal(70);
        Assert.False(WayBets.Up(bets));
        Assert.True(WayBets.Down(bets));
        Assert.Equal(9, bets[6]);

        // A zero in the server list leaves the built-in cell alone, so Abc with 5 hits still pays
        // 8; the 11 and the 4 each spread over three ways.
        var table = WaysPaytable.Default.WithServerValues([0, 0, 0, 0, 0, 500, 11, 0, 0, 0, 4, 0]);
        Assert.Equal(500, table[BetWay.Abc, 9]);
        Assert.Equal(8, table[BetWay.Abc, 5]);
        Assert.All(new[] { BetWay.Ab, BetWay.Ac, BetWay.Bc }, way => Assert.Equal(11, table[way, 3]));
        Assert.All(new[] { BetWay.A, BetWay.B, BetWay.C }, way => Assert.Equal(4, table[way, 2]));
    }

    [Fact]
    public void Simulation_with_a_bet_on_each_way_returns_what_the_odds_say()
    {
        var card = Card(9, 15, 16, 35, 45, 46, 49, 64, 73);

        var result = WaysSimulation.Run(new Room6Rule(), card, Room6Rule.DefaultBets, WaysPaytable.Default, 0, 200_000, new SeededRandom(6), NullLog.Instance);

        Assert.InRange((double)result.ReturnPercent, 75.42 - 2.5, 75.42 + 2.5);
        var log = new MemoryLog();
        // Two marks are too few for a round: the run gives back the shared None result and logs
        // one line, and the empty script would throw if a ball were drawn.
        Assert.Same(SimulationResult.None, WaysSimulation.Run(new Room6Rule(), Card(1, 2), Room6Rule.DefaultBets, WaysPaytable.Default, 0, 10, new ScriptedRandom(), log));
        Assert.Single(log.Lines);
    }
}
