using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class Room14RuleTests
{
    // The draw is 1 to 20 in order: the squares hold 1, 10, 11 and 20.
    [Theory]
    [InlineData(new[] { 1, 20, 5, 70, 71 }, 3, 600L)] // 3 hits, two squares: cell 2 x 3
    [InlineData(new[] { 1, 10, 11, 20, 70, 71, 72, 73, 74, 75 }, 8, 800L)] // 4 hits, all four squares: cell 1 x 8
    [InlineData(new[] { 1, 2, 10, 11, 70 }, 4, 4 * 8 * 100L)] // three squares
    [InlineData(new[] { 2, 3, 70 }, 1, 200L)] // no square
    public void Hit_squares_multiply_the_pay(int[] marks, int factor, long pay)
    {
        var outcome = RoomPlay.Play(new Room14Rule(), marks, 0, RoomPlay.OneToTwenty);

        Assert.Equal(factor, outcome.Multiplier);
        Assert.Equal(pay, outcome.Pay);
    }

    [Fact]
    public void Squares_never_turn_a_losing_game_into_a_win()
    {
        // Eight marks with 3 hits, two on squares: x3 shown, but the cell is 0. A percent draw of 0 keeps it.
        var outcome = RoomPlay.Play(new Room14Rule(), [1, 20, 5, 70, 71, 72, 73, 74], 0, [.. RoomPlay.OneToTwenty, 0]);

        Assert.Equal(3, outcome.Multiplier);
        Assert.Equal(0, outcome.Pay);
        Assert.Equal([1, 1, 1, 2], new[] { 0, 9, 10, 19 }.Select(slot => Room14Rule.SquaresHitThrough(outcome, slot)));
    }
}
