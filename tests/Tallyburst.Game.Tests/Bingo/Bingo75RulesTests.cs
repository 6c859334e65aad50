/*
 * Checks the 75-number bingo rules without a scene or server: card and patterns, ball draw,
 * payout, item gauge, simulation and the credits count-up. Randomness comes from SeededRandom with
 * fixed seeds, so a failure repeats exactly. Card tests start from Dealt and mostly mark squares
 * through DaubSquares, which turns square indexes into the numbers printed there. Squares run down
 * the columns, index = column * 5 + row, so 0 to 4 are column B and 12 is the free centre.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Bingo.Rules;

namespace Tallyburst.Game.Tests.Bingo;

public sealed class Bingo75RulesTests
{
    private static Bingo75Card Dealt(int seed = 1)
    {
        var card = new Bingo75Card();
        card.Deal(new SeededRandom(seed));
        return card;
    }

    /// <summary>
    /// Works by square because the numbers depend on the deal. Daub must answer with the very
    /// square asked for, so a list that names a square twice fails here: the second daub returns
    /// -1.
    /// </summary>
    private static void DaubSquares(Bingo75Card card, params int[] squares)
    {
        foreach (var s in squares) Assert.Equal(s, card.Daub(card.NumberAt(s)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(99)]
    public void A_deal_puts_five_distinct_numbers_of_each_column_and_leaves_the_centre_free(int seed)
    {
        var card = Dealt(seed);
        for (var column = 0; column < 5; column++)
        {
            // The filter drops row 2 of column 2, the free centre, so that column yields four
            // numbers and the others five.
            var numbers = Enumerable.Range(0, 5).Where(row => column != 2 || row != 2).Select(row => card.NumberAt(BingoLines.Square(column, row))).ToArray();
            // Each column owns fifteen numbers: column 0 holds 1 to 15, column 2 holds 31 to 45,
            // column 4 holds 61 to 75.
            Assert.All(numbers, n => Assert.InRange(n, column * 15 + 1, column * 15 + 15));
            Assert.Equal(numbers.Length, numbers.Distinct().Count());
        }
        Assert.Equal(0, card.NumberAt(BingoLines.Centre));
        Assert.True(card.IsDaubed(BingoLines.Centre));
        Assert.Equal(0, card.PatternCount);
    }

    /// <summary>
    /// Lines through square 12 need only four daubs because the centre counts from the deal: 0, 6,
    /// 18, 24 is one diagonal and 20, 16, 8, 4 the other. The set 0, 4, 20, 24 is the four corners,
    /// which count as a pattern of their own.
    /// </summary>
    [Theory]
    // Row 2 through the free centre: B2, I2, G2, O2.
    [InlineData(new[] { 2, 7, 17, 22 }, 1)]
    // Column N needs its four numbers.
    [InlineData(new[] { 10, 11, 13, 14 }, 1)]
    [InlineData(new[] { 0, 6, 18, 24 }, 1)]
    [InlineData(new[] { 20, 16, 8, 4 }, 1)]
    [InlineData(new[] { 0, 4, 20, 24 }, 1)]
    // Column B then the corners and both diagonals' far ends: B4 finishes column B and, with 20 and 24, the corners.
    [InlineData(new[] { 20, 24, 0, 1, 2, 3, 4 }, 2)]
    [InlineData(new[] { 2, 7 }, 0)]
    public void Patterns_count_what_the_daubs_complete(int[] squares, int expected)
    {
        var card = Dealt();
        DaubSquares(card, squares);
        Assert.Equal(expected, card.PatternCount);
    }

    [Fact]
    public void One_square_can_finish_several_patterns_at_once_and_a_full_card_counts_thirteen()
    {
        var card = Dealt();
        // All but B0: column B, row 0, the diagonal and the corners all wait for it.
        DaubSquares(card, Enumerable.Range(1, 24).Where(s => s != BingoLines.Centre).ToArray());
        // Five columns, five rows, two diagonals and the corners make 13 patterns. Four of them
        // need square 0, so 9 are complete at this point.
        var before = card.PatternCount;
        DaubSquares(card, 0);
        Assert.Equal(before + 4, card.PatternCount);
        Assert.Equal(13, card.PatternCount);
    }

    [Fact]
    public void A_number_daubs_once_and_an_extra_daub_square_never_matches()
    {
        var card = Dealt();
        var n = card.NumberAt(3);
        Assert.Equal(3, card.Daub(n));
        Assert.Equal(-1, card.Daub(n));
        // The balls end at 75, so 76 can be on no card.
        Assert.Equal(-1, card.Daub(76));
        var random = new SeededRandom(5);
        var extra = card.PlaceItem(BingoItem.ExtraDaub, random);
        Assert.True(card.IsDaubed(extra));
        // Placing an extra daub marks its square at once, so the number beneath it answers -1 like
        // one already daubed.
        Assert.Equal(-1, card.Daub(card.NumberAt(extra)));
        var coin = card.PlaceItem(BingoItem.CoinSquare, random);
        Assert.NotEqual(BingoLines.Centre, coin);
        Assert.False(card.IsDaubed(coin));
        Assert.Equal(BingoItem.CoinSquare, card.ItemAt(coin));
    }

    [Fact]
    public void An_item_finds_no_square_on_a_card_whose_squares_are_all_taken()
    {
        var card = Dealt();
        DaubSquares(card, Enumerable.Range(0, 25).Where(s => s != BingoLines.Centre).ToArray());
        // With 24 squares daubed and the centre free there is no open square left, and PlaceItem
        // reports that with -1 instead of replacing a mark.
        Assert.Equal(-1, card.PlaceItem(BingoItem.DoublePay, new SeededRandom(1)));
        card.Reset();
        Assert.Equal(0, card.PatternCount);
    }

    [Theory]
    [InlineData(1, 33, 40)]
    [InlineData(2, 32, 39)]
    [InlineData(3, 30, 37)]
    [InlineData(4, 30, 37)]
    public void The_number_of_balls_depends_on_the_cards(int cards, int least, int most)
    {
        var random = new SeededRandom(3);
        // LastBallIndex counts from zero, hence the + 1. Comparing sets over 400 draws checks both
        // that no count falls outside the range and that each count within it, ends included, does
        // turn up.
        var called = Enumerable.Range(0, 400).Select(_ => BingoDraw.LastBallIndex(cards, random) + 1).ToHashSet();
        Assert.Equal(Enumerable.Range(least, most - least + 1).ToHashSet(), called);
    }

    [Fact]
    public void The_ball_order_holds_every_number_once()
    {
        // Sorting the order and comparing it with 1 to 75 catches a missing number and a repeated
        // one together.
        Assert.Equal(Enumerable.Range(1, 75), BingoDraw.BallOrder(new SeededRandom(8)).Order());
    }

    [Theory]
    // Cards claimed at these counts, price 5: one single $10; a single and a double 7 x; four pays 10 x, thirteen 100 x.
    [InlineData(new[] { 1 }, 5, false, 10)]
    [InlineData(new[] { 1, 2 }, 5, false, 35)]
    [InlineData(new[] { 4 }, 5, false, 50)]
    [InlineData(new[] { 5 }, 5, false, 100)]
    [InlineData(new[] { 13 }, 5, false, 500)]
    [InlineData(new[] { 3, 3, 3, 3 }, 5, true, 400)]
    [InlineData(new[] { 0, 0 }, 5, true, 0)]
    public void The_payout_follows_the_claimed_counts(int[] claimed, int price, bool doublePay, long dollars)
    {
        // Each card is paid by its own count and the sum is doubled last: four cards with 3
        // patterns at price 5 give 4 * 50 = 200, and double pay makes it 400.
        var result = BingoPayout.Of(claimed, price, doublePay);
        Assert.Equal(dollars, result.WinDollars);
        Assert.Equal(dollars * 100, result.WinCents);
    }

    [Fact]
    public void Four_patterns_count_as_one_mega_and_no_triple()
    {
        var result = BingoPayout.Of([4, 3], 2, false);
        // The card with 4 patterns lands only in Megas; the single triple comes from the card with
        // 3.
        Assert.Equal((0, 0, 1, 1), (result.Singles, result.Doubles, result.Triples, result.Megas));
    }

    [Fact]
    public void Money_of_a_game_is_exact_in_cents()
    {
        // Pay and cost are in cents: half of a $5 card is 250, and four $10 cards are 4,000. Five
        // cards cost 0.
        Assert.Equal(250, BingoDraw.CoinSquarePay(5));
        Assert.Equal(4_000, BingoDraw.Cost(10, 4));
        Assert.Equal(0, BingoDraw.Cost(10, 5));
        Assert.Equal([10L, 25L, 50L, 50L], BingoPayout.Table(5));
    }

    /// <summary>
    /// Two cards fill 10% a step, full at the tenth. Four cards fill 8% a step, so twelve steps
    /// reach 96% and the thirteenth is cut to 100% instead of showing 104%.
    /// </summary>
    [Theory]
    [InlineData(2, 10, "100%", new[] { "10%", "20%", "30%", "40%", "50%", "60%", "70%", "80%", "90%", "100%" })]
    [InlineData(4, 13, "100%", new[] { "8%", "16%", "24%", "32%", "40%", "48%", "56%", "64%", "72%", "80%", "88%", "96%", "100%" })]
    public void The_gauge_fills_by_steps_and_stops_past_full(int cards, int full, string last, string[] labels)
    {
        var gauge = new ItemGauge(cards);
        var seen = new List<string>();
        for (var i = 1; i <= full; i++)
        {
            Assert.True(gauge.Step(out var filled));
            Assert.Equal(i == full, filled);
            seen.Add(gauge.Label);
        }
        Assert.Equal(labels, seen);
        Assert.Equal(1f, gauge.Target);
        Assert.False(gauge.Step(out _));
        Assert.Equal(last, gauge.Label);
        Assert.True(gauge.Open());
        Assert.True(gauge.Draining);
        // Opening empties the label at once while the gauge still drains, and steps are refused
        // during that time.
        Assert.False(gauge.Step(out _));
        Assert.Equal("0%", gauge.Label);
    }

    [Fact]
    public void The_gauge_opens_only_when_full()
    {
        var gauge = new ItemGauge(1);
        for (var i = 0; i < 9; i++) gauge.Step(out _);
        Assert.False(gauge.Open());
    }

    [Fact]
    public void No_second_double_pay_is_offered_once_one_was_opened()
    {
        var random = new SeededRandom(4);
        var after = Enumerable.Range(0, 300).Select(_ => ItemGauge.NextItem(random, doublePayOpened: true)).ToHashSet();
        Assert.DoesNotContain(BingoItem.DoublePay, after);
        var first = Enumerable.Range(0, 300).Select(_ => ItemGauge.FirstItem(random)).ToHashSet();
        Assert.Equal(3, first.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_simulated_run_charges_every_game_and_does_not_depend_on_the_price(int cards)
    {
        var at5 = BingoSimulation.Run(cards, 5, 2_000, new SeededRandom(11));
        // The same seed replays the same games at twice the price, so charges and wins scale
        // together and the percentage must agree to six decimals.
        var at10 = BingoSimulation.Run(cards, 10, 2_000, new SeededRandom(11));
        Assert.Equal(2_000 * BingoDraw.Cost(5, cards), at5.Charged);
        Assert.Equal(at5.ReturnPercent, at10.ReturnPercent, 6);
        Assert.InRange(at5.ReturnPercent, 20, 300);
        Assert.True(at5.CoinSquares > 0);
    }

    [Fact]
    public void The_credits_count_up_of_two_dollars_takes_halves_and_then_jumps()
    {
        var pace = Tallyburst.Game.Core.CountUpPace.Bingo;
        var (shown, steps) = (0L, new List<long>());
        // Each step is half of what remains, rounded down: 200, 100, 50, 25 and 13 left give 100,
        // 50, 25, 12 and 6. With 7 cents left StepFor gives nothing more to add, which ends the
        // loop at 193.
        while (pace.StepFor(200 - shown) is var add and > 0)
        {
            steps.Add(add);
            shown += add;
        }
        Assert.Equal([100L, 50, 25, 12, 6], steps);
        Assert.Equal(0.01, pace.IntervalFor(200));
    }
}
