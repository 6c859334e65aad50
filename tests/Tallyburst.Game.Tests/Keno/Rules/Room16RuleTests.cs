using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class Room16RuleTests
{
    private static readonly int[] SixMarks = [1, 2, 3, 4, 70, 71];

    // Six marks with 4 hits in the draw 1 to 20: cell 7 on a 100-cent bet. The food pairs are chosen
    // first, each by its first number less one; pairs inside 1 to 20 are drawn, (30, 31) is not.
    [Theory]
    [InlineData(4, 29, 6, 8)] // pairs 1 and 3 count: x2 x4
    [InlineData(4, 8, 6, 24)] // all three: x2 x3 x4
    [InlineData(29, 8, 32, 3)] // pair 2 only
    [InlineData(29, 32, 34, 1)]
    public void Complete_food_pairs_multiply_the_pay(int first, int second, int third, int factor)
    {
        var outcome = RoomPlay.Play(new Room16Rule(), SixMarks, 0, [first, second, third, .. RoomPlay.OneToTwenty]);

        Assert.Equal(factor, outcome.Multiplier);
        Assert.Equal(7 * factor * 100L, outcome.Pay);
    }

    [Fact]
    public void Food_pairs_avoid_the_marks_and_each_other_and_never_start_at_80()
    {
        // 79 would pair 80 with 81; (4, 5) touches mark 4; (1, 2) is marked; (10, 11) is taken; (9, 10)
        // shares 10 with it; (20, 21) and (6, 7) are free.
        var outcome = RoomPlay.Play(new Room16Rule(), SixMarks, 0, [79, 3, 0, 9, 8, 9, 19, 5, .. RoomPlay.OneToTwenty]);

        Assert.Equal([10, 11, 20, 21, 6, 7], outcome.Specials);
        Assert.Equal(8, outcome.Multiplier); // (20, 21) lacks 21
        Assert.Equal(4, Room16Rule.FactorThrough(outcome, 9)); // by the 10th ball only (6, 7) is complete
    }
}
