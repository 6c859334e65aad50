/*
 * Checks the bingo rules from drawing balls to judging a claim. The first tests exhaust the ball
 * and number generators and probe values just past their ranges, and another checks the layout of
 * a generated card. The claim tests share one seeded card, Grid: Marked copies chosen cells of it
 * onto an otherwise unmarked board, and DaubClaim.IsWin judges that board with a callback that
 * says which numbers were called. Seeds make runs repeatable, but the expectations hold for
 * whatever numbers come out.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Bingo.Rules;

namespace Tallyburst.Game.Tests.Bingo;

public sealed class DaubRulesTests
{
    [Fact]
    public void A_game_calls_every_number_once_and_then_has_no_ball()
    {
        var balls = new BingoBallGenerator(new SeededRandom(2));
        var called = new List<BingoBall>();
        while (balls.CanGenerateBalls()) called.Add(balls.GenerateRandomBingoBall());
        // Comparing the sorted numbers with 1 to 75 rules out a repeat, a gap and a stray number
        // in one step, whatever the draw order.
        Assert.Equal(Enumerable.Range(1, 75), called.Select(b => b.Number).Order());
        Assert.All(called, b => Assert.Equal(BingoNumbersRanges.LetterOf(b.Number), b.Letter));
        var error = Assert.Throws<InvalidOperationException>(balls.GenerateRandomBingoBall);
        Assert.Equal("All balls were already generated", error.Message);
    }

    [Fact]
    public void A_letter_whose_fifteen_numbers_are_out_is_skipped()
    {
        var numbers = new BingoNumbersGenerator(new SeededRandom(1));
        // ToArray makes the fifteen draws once. Select is lazy, so enumerating it a second time
        // would ask the exhausted letter for more.
        var b = Enumerable.Range(0, 15).Select(_ => numbers.GenerateUniqueNumberForLetter(BingoLetter.B)).ToArray();
        Assert.Equal(Enumerable.Range(1, 15), b.Order());
        Assert.False(numbers.CanGenerateNumberForLetter(BingoLetter.B));
        var error = Assert.Throws<InvalidOperationException>(() => numbers.GenerateUniqueNumberForLetter(BingoLetter.B));
        Assert.Equal("All numbers for letter B were already generated", error.Message);
    }

    [Fact]
    public void Letters_and_balls_refuse_what_lies_outside_their_range()
    {
        Assert.Equal("Can't cast index 5 to bingo letter", Assert.Throws<InvalidCastException>(() => BingoLetterCaster.IntToBingoLetter(5)).Message);
        Assert.Equal("G", BingoLetterCaster.BingoLetterToString(BingoLetter.G));
        // Only the start is compared, because ArgumentOutOfRangeException can append the parameter
        // name and value to its message.
        Assert.StartsWith("Unable to create bingo ball for number 76", Assert.Throws<ArgumentOutOfRangeException>(() => new BingoBall(BingoLetter.O, 76)).Message);
    }

    [Fact]
    public void A_card_holds_five_distinct_numbers_of_each_letter_and_a_number_in_the_centre()
    {
        var grid = BingoCardNumbersGenerator.GenerateRandomBingoCardNumbers(new SeededRandom(9));
        for (var column = 0; column < 5; column++)
        {
            var numbers = Enumerable.Range(0, 5).Select(row => grid[row, column]).ToArray();
            // Column 2, for example, must hold numbers from 31 to 45. The ranges do not overlap,
            // so distinct numbers within each column make the whole card distinct.
            Assert.All(numbers, n => Assert.InRange(n, column * 15 + 1, column * 15 + 15));
            Assert.Equal(5, numbers.Distinct().Count());
        }
        Assert.InRange(grid[2, 2], 31, 45);
    }

    private static readonly int[,] Grid = BingoCardNumbersGenerator.GenerateRandomBingoCardNumbers(new SeededRandom(4));

    public static TheoryData<(int Row, int Column)[], bool, bool> Claims => new()
    {
        // Marked cells, whether every marked number was called, and the outcome.
        { Row(2), true, true },
        { Row(2), false, false },
        { [(0, 0), (0, 4), (4, 0), (4, 4)], true, true },
        { [(0, 0), (1, 1), (2, 2), (3, 3), (4, 4)], true, true },
        { [(0, 4), (1, 3), (2, 2), (3, 1), (4, 0)], true, true },
        { [(0, 0), (1, 1), (2, 2), (3, 3)], true, false },
        { [], true, false },
    };

    private static (int, int)[] Row(int row) => Enumerable.Range(0, 5).Select(c => (row, c)).ToArray();

    [Theory]
    [MemberData(nameof(Claims))]
    public void A_claim_wins_on_a_fully_marked_line_of_called_numbers(
        (int Row, int Column)[] cells, bool allCalled, bool wins)
    {
        var marked = Marked(cells);
        // Card numbers are distinct, so refusing this one uncalls a single cell: for Row(2) it is
        // Grid[2, 0]. The 0 only avoids indexing an empty claim, whose row has allCalled set.
        var firstMarked = cells.Length > 0 ? Grid[cells[0].Row, cells[0].Column] : 0;
        // With one number left uncalled, the line no longer qualifies.
        Assert.Equal(wins, DaubClaim.IsWin(marked, n => allCalled || n != firstMarked));
    }

    [Fact]
    public void Marks_outside_the_winning_line_do_not_spoil_it()
    {
        // Row 1 is complete and called, while the extra mark at (3, 3) is the one uncalled number,
        // so a check over all marks would wrongly refuse this claim.
        var cells = Row(1).Append((3, 3)).ToArray();
        var stray = Grid[3, 3];
        Assert.True(DaubClaim.IsWin(Marked(cells), n => n != stray));
    }

    private static int[,] Marked((int Row, int Column)[] cells)
    {
        // A new array holds zeros, so each cell is set to DaubClaim.Unmarked before the chosen
        // ones are copied in.
        var marked = new int[5, 5];
        for (var r = 0; r < 5; r++)
            for (var c = 0; c < 5; c++) marked[r, c] = DaubClaim.Unmarked;
        foreach (var (r, c) in cells) marked[r, c] = Grid[r, c];
        return marked;
    }
}
