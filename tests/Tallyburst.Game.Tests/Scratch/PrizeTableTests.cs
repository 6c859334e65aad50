/*
 * Checks the path from a random draw to a ticket's prize. PrizeTables.LevelOf turns the draw into
 * a level, -1 for a loss, and ScratchOutcome.Of looks that level up in the table chosen by price
 * to get the multiple, the win in cents and the board's text.
 */
using Tallyburst.Game.Scratch.Rules;

namespace Tallyburst.Game.Tests.Scratch;

public class PrizeTableTests
{
    [Theory]
    [InlineData(0, -1)]
    [InlineData(699, -1)]
    [InlineData(700, 0)]
    [InlineData(799, 0)]
    [InlineData(800, 1)]
    [InlineData(949, 2)]
    [InlineData(950, 3)]
    [InlineData(979, 4)]
    [InlineData(989, 5)]
    [InlineData(994, 6)]
    [InlineData(995, 7)]
    [InlineData(999, 7)]
    public void A_draw_falls_in_its_band(int draw, int level) => Assert.Equal(level, PrizeTables.LevelOf(draw));

    [Theory]
    [InlineData(1000, 7, 100_000, "$1,000")]
    [InlineData(500, 7, 50_000, "$500")]
    [InlineData(100, 7, 30_000, "$300")]
    [InlineData(300, 1, 600, "$6")]
    [InlineData(300, 2, 1_500, "$15")]
    [InlineData(100, -1, 0, "Sorry, Try Again.")]
    public void A_win_is_its_multiple_of_the_price_shown_in_whole_dollars(int price, int level, long cents, string board)
    {
        // Prices and wins are in cents: level 1 at 300 pays twice the price, 600, shown as $6.
        // Level 7 pays 300 times a 100 ticket but 100 times a 1000 one.
        var outcome = ScratchOutcome.Of(price, level, PrizeTables.ForType(PrizeTables.TypeOfPrice(price)));
        Assert.Equal((cents, board), (outcome.WinCents, outcome.BoardText));
    }

    [Theory]
    [InlineData(100, 3.85)]
    [InlineData(300, 2.95)]
    [InlineData(500, 1.95)]
    [InlineData(1000, 1.95)]
    public void Three_tickets_in_ten_win_and_each_price_returns_its_mean(int price, double mean)
    {
        var table = PrizeTables.ForType(PrizeTables.TypeOfPrice(price));
        // Going through the whole draw range once gives exact figures with no randomness. The mean
        // is taken over losing draws too.
        var outcomes = Enumerable.Range(0, PrizeTables.DrawRange).Select(r => ScratchOutcome.Of(price, PrizeTables.LevelOf(r), table)).ToList();
        Assert.Equal(300, outcomes.Count(o => o.IsWin));
        Assert.Equal(mean, outcomes.Sum(o => (double)o.Multiple) / outcomes.Count, 9);
    }

    [Fact]
    public void Other_prices_have_no_table_and_cannot_be_bought()
    {
        Assert.Empty(PrizeTables.ForType(4));
        // A price without a type gives -1, and dealing at such a price must throw.
        Assert.Equal(-1, PrizeTables.TypeOfPrice(200));
        Assert.Throws<ArgumentOutOfRangeException>(() => TicketDeal.Deal(new MatchThreeFace(), 200, new Engine.Timing.SeededRandom(1)));
    }
}
