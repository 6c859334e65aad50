/*
 * Checks how CountUpPace splits a rising amount into timed steps. IntervalFor gives the wait for a
 * given increase, and StepFor is asked again after every step with what is still left, so one
 * wrong step shifts the rest of the run. A step of 0 marks the end of the counted steps. Keno's
 * interval shrinks as the increase grows, while the other paces checked here stay at 0.01.
 */
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Tests.Core;

public sealed class CountUpTests
{
    [Theory]
    [InlineData(5, 0.1)]
    [InlineData(19, 0.09)]
    [InlineData(49, 0.08)]
    [InlineData(99, 0.07)]
    [InlineData(150, 0.05)]
    [InlineData(2_000_000_000, 0.03)]
    public void The_pace_follows_the_increase(long plus, double interval) => Assert.Equal(interval, CountUpPace.Keno.IntervalFor(plus));

    /// <summary>
    /// Small amounts go by halves rounded down: 150 gives 75, 75 gives 37, 38 gives 19, 19 gives 9
    /// and 10 gives 5. Two billion goes by tenths, so the second step is a tenth of 1,800,000,000.
    /// </summary>
    [Theory]
    [InlineData(150, new long[] { 75, 37, 19, 9, 5 })]
    [InlineData(5, new long[0])]
    [InlineData(2_000_000_000, new long[] { 200_000_000, 180_000_000 })]
    public void Each_step_takes_a_share_of_what_is_left(long difference, long[] firstSteps)
    {
        var left = difference;
        foreach (var expected in firstSteps)
        {
            var step = CountUpPace.Keno.StepFor(left);
            Assert.Equal(expected, step);
            left -= step;
        }
        // The empty row stands for a difference too small to step at all: 5 must give 0.
        if (firstSteps.Length == 0) Assert.Equal(0, CountUpPace.Keno.StepFor(left));
    }

    public static TheoryData<string, long, long[]> Paces => new()
    {
        // The bingo's run of two dollars: halves, then the jump once fewer than ten cents remain.
        { "bingo", 200, [100, 50, 25, 12, 6] },
        { "poker", 20_000_000_000_000, [200_000_000_000, 198_000_000_000] },
        { "poker", 150, [15, 13, 12, 11, 19, 16, 12, 10, 8, 6, 5, 4, 3, 3, 2, 2] },
        // A scratch win of $15 by tenths, then fifths below a dollar, until fewer than ten cents remain.
        { "scratch", 1500, [150, 135, 121, 109, 98, 88, 79, 72, 64, 58, 52, 47, 42, 38, 34, 31, 28, 25, 22, 20, 18, 16, 15, 13, 12, 11, 10, 18, 14, 12, 9, 7, 6, 5, 4, 3, 2, 2, 2] },
        { "scratch", 20_000_000_000_000, [2_000_000_000, 1_999_800_000] },
    };

    [Theory]
    [MemberData(nameof(Paces))]
    public void Each_game_counts_at_its_own_pace(string game, long difference, long[] steps)
    {
        var pace = game switch
        {
            "bingo" => CountUpPace.Bingo,
            "scratch" => CountUpPace.Scratch,
            _ => CountUpPace.VideoPoker,
        };
        Assert.Equal(0.01, pace.IntervalFor(difference));
        var left = difference;
        foreach (var expected in steps)
        {
            Assert.Equal(expected, pace.StepFor(left));
            left -= expected;
        }
        // The short runs are listed to their end, where the step must be 0; poker's 150 stops with
        // 9 left. The huge ones list their first two steps, so much is still left there.
        if (difference < 10_000) Assert.Equal(0, pace.StepFor(left));
    }

    [Fact]
    public void A_pace_that_would_take_the_whole_difference_in_one_step_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => CountUpPace.Every(0.01, (10, 1)));
}
