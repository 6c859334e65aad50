/*
 * Checks rounds in which several keno cards share one draw: the charge and pay, the redraw of
 * losing cards, refusals, the all-cards bet buttons and the simulation. A round joins cards and
 * bets by index, and a bet of 0 leaves a card out of play. Rule.Play then reads the draw and any
 * redraw rolls from the random source, so a scripted source fixes both the balls and the order of
 * the rolls. The bet buttons work on the bets array itself and return the index of the card they
 * changed, or null.
 */
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.MultiCard;
using Tallyburst.Game.Tests.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules.MultiCard;

public class MultiCardTests
{
    private static readonly int[] OneToTwenty = [.. ScriptedRandom.Numbers(1, 20)];
    private static readonly MultiCardRule Room5 = MultiCardRules.ForRoom(5)!;
    private static readonly MultiCardRule Room8 = MultiCardRules.ForRoom(8)!;

    /// <summary>
    /// Index 0 is card A, and an empty array gives a card without marks.
    /// </summary>
    private static KenoCard[] Cards(params int[][] marks) => [.. marks.Select(m => new KenoCard(m))];

    [Fact]
    public void Each_card_in_play_pays_unit_times_bets_times_its_cell_and_the_log_lists_them()
    {
        var cards = Cards([1, 2, 3, 4, 70], [1, 2, 3, 4], [5, 6, 7, 8, 71, 72, 73, 74, 75, 76], []);
        var round = new MultiCardRound(cards, [2, 0, 1, 0], 100, 0, Room5.DefaultPaytable);

        var outcome = Room5.Play(round, new ScriptedRandom(OneToTwenty));

        Assert.Equal(300, outcome.Charge);
        // Card A has 4 hits of 5 marks, cell 10, at two bets; the third card has 4 of 10, cell 1,
        // at one bet. That gives 2000 + 100.
        Assert.Equal(100 * (2 * 10) + 100 * (1 * 1), outcome.Pay);
        Assert.Equal(0, outcome.Cards[1].Hits); // not in play: its marks were drawn but count nothing
        Assert.Equal("5,10,", outcome.LogSelection);
        Assert.Equal("4,4,", outcome.LogHits);
        // Slots count from 0: slot 0 holds number 1, a mark in play, while slot 19 holds 20, which
        // no card has.
        Assert.True(outcome.IsHit(0));
        Assert.False(outcome.IsHit(19));
        // The arguments are card, then slot: after the second ball, card A has hit 1 and 2.
        Assert.Equal(2, outcome.HitsThrough(0, 1));
    }

    [Fact]
    public void Every_losing_card_in_play_rolls_its_own_redraw_in_card_order()
    {
        // A loses, 49 < 50: drawn again before B is tested. A keeps (50), B loses its roll (10): drawn
        // again. Both keep (60, 70). C holds no bet and never rolls.
        var random = new ScriptedRandom([.. OneToTwenty, 49, .. OneToTwenty, 50, 10, .. OneToTwenty, 60, 70]);
        var cards = Cards([70, 71, 72], [73, 74, 75], [76, 77, 78], []);

        Room5.Play(new MultiCardRound(cards, [1, 1, 0, 0], 100, 50, Room5.DefaultPaytable), random);

        // A leftover value would mean that a roll or a redraw was missed, so this proves the
        // sequence without looking at the outcome.
        Assert.Equal(0, random.Left);
    }

    [Fact]
    public void Twenty_cards_that_can_never_all_win_still_end_at_rate_100()
    {
        // Twenty cards of three distinct marks would need 40 hits of 20 balls: the draw gives up after
        // its try limit and keeps the candidate in hand.
        var cards = Enumerable.Range(0, 20).Select(i => new KenoCard([3 * i + 1, 3 * i + 2, 3 * i + 3])).ToArray();
        var round = new MultiCardRound(cards, Enumerable.Repeat(10, 20).ToArray(), 100, 100, Room8.DefaultPaytable);

        var outcome = Room8.Play(round, new SeededRandom(8));

        Assert.Equal(20, outcome.Numbers.Distinct().Count());
        Assert.Equal(200 * 100, outcome.Charge);
    }

    [Fact]
    public void Play_is_refused_naming_the_card_concerned()
    {
        // With no bet placed, the card named is B, which has enough marks, and not A with only
        // two. When no card has enough, as in the next case, the answer falls back to index 0.
        Assert.Equal((MultiCardRefusal.NeedsBet, 1), Room5.Refusal(Cards([1, 2], [1, 2, 3, 4, 5], [], []), [0, 0, 0, 0]));
        Assert.Equal((MultiCardRefusal.NeedsBet, 0), Room5.Refusal(Cards([1, 2], [], [], []), [0, 0, 0, 0]));
        Assert.Equal((MultiCardRefusal.NeedsMarks, 2), Room5.Refusal(Cards([1, 2, 3], [], [4, 5], []), [1, 0, 1, 0]));
        // C still has too few marks, but without a bet it does not hold up the round.
        Assert.Null(Room5.Refusal(Cards([1, 2, 3], [], [4, 5], []), [1, 0, 0, 0]));
    }

    /// <summary>
    /// Up takes the lowest bet below 10 and Down the highest above 0, both passing over cards with
    /// too few marks. In the first case D has the lowest bet, 0, but only 2 marks, so B at 1 is
    /// chosen.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1, 1, 0 }, true, 1)] // D has 2 marks; B comes before C
    [InlineData(new[] { 3, 5, 5, 0 }, false, 1)]
    [InlineData(new[] { 3, 4, 5, 0 }, false, 2)]
    [InlineData(new[] { 10, 10, 10, 0 }, true, null)] // every card with marks is full
    [InlineData(new[] { 0, 0, 0, 5 }, false, null)]
    public void All_cards_bet_buttons_of_four_cards_keep_letter_order_among_equals(int[] bets, bool up, int? expected)
    {
        var cards = Cards([1, 2, 3, 4, 5], [1, 2, 3, 4, 5], [1, 2, 3, 4, 5], [1, 2]);

        var chosen = up ? MultiCardBets.Up(bets, cards) : MultiCardBets.Down(bets, cards);

        Assert.Equal(expected, chosen);
    }

    [Fact]
    public void All_cards_bet_buttons_of_twenty_cards_follow_the_sort_order()
    {
        var cards = Enumerable.Range(0, 20).Select(_ => new KenoCard(Enumerable.Range(1, 10))).ToArray();
        var bets = Enumerable.Repeat(1, 20).ToArray();
        // With twenty cards, equal bets are not taken in letter order, so the exact sequence is
        // pinned here. Each press changes one bet, which moves the next press on to another card.
        const string order = "AJTIRQBCDPEOFNGMHLKS";

        var ups = string.Concat(Enumerable.Range(0, 20).Select(_ => (char)('A' + MultiCardBets.Up(bets, cards)!.Value)));
        Assert.Equal(order, ups);
        Assert.All(bets, bet => Assert.Equal(2, bet));

        bets = Enumerable.Repeat(1, 20).ToArray();
        var downs = string.Concat(Enumerable.Range(0, 20).Select(_ => (char)('A' + MultiCardBets.Down(bets, cards)!.Value)));
        Assert.Equal(order, downs);
        // The twenty presses took each bet from 1 to 0, so nothing is left to lower.
        Assert.Null(MultiCardBets.Down(bets, cards));
    }

    [Fact]
    public void All_cards_bet_up_from_nothing_skips_a_card_without_marks()
    {
        var cards = Enumerable.Range(0, 20).Select(i => new KenoCard(i == 0 ? [1, 2] : Enumerable.Range(1, 5))).ToArray();
        var bets = new int[20];

        // Select is deferred: the five raises happen when string.Concat reads the sequence, and
        // reading it a second time would raise five more bets.
        var raised = Enumerable.Range(0, 5).Select(_ => (char)('A' + MultiCardBets.Up(bets, cards)!.Value));

        Assert.Equal("RQPON", string.Concat(raised));
    }

    [Fact]
    public void Simulation_returns_what_the_odds_say_over_all_bets_charged()
    {
        // 3 marks pay 6 x P(2 hits) + 18 x P(3 hits) = 108.23% on every bet, however many cards play.
        var cards = Cards([7, 33, 61], [8, 34, 62], [1, 2, 3], []);
        var bets = new[] { 1, 2, 1, 0 };

        var result = MultiCardSimulation.Run(Room5, cards, bets, Room5.DefaultPaytable, 0, 100_000, new SeededRandom(5), NullLog.Instance);

        Assert.Equal(100_000 * 4 * 100L, result.Staked);
        // Each of the three cards in play is counted once per game, whatever its bet, hence 3 x
        // 100,000.
        Assert.Equal(300_000, result.GamesByHits.Sum());
        Assert.InRange((double)result.ReturnPercent, 105.7, 110.7);
    }

    [Fact]
    public void Simulation_on_cards_that_cannot_play_logs_one_line_and_returns()
    {
        var log = new MemoryLog();

        // The script is empty because the refusal must come before any ball is drawn.
        var result = MultiCardSimulation.Run(Room5, Cards([1, 2], [], [], []), [1, 0, 0, 0], Room5.DefaultPaytable, 0, 10_000, new ScriptedRandom(), log);

        Assert.Same(SimulationResult.None, result);
        Assert.Single(log.Lines);
    }
}
