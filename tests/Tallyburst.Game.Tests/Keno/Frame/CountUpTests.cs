/*
 * Checks the two rules of a counter running up to a new amount: how long it waits between steps
 * and how large each step is.
 */
using Tallyburst.Game.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Frame;

public sealed class CountUpTests
{
    [Theory]
    [InlineData(5, 0.1)]
    [InlineData(19, 0.09)]
    [InlineData(49, 0.08)]
    [InlineData(99, 0.07)]
    [InlineData(150, 0.05)]
    [InlineData(2_000_000_000, 0.03)]
    public void The_pace_follows_the_increase(long plus, double interval) => Assert.Equal(interval, CountUp.IntervalFor(plus));

    /// <summary>
    /// Steps are whole numbers taken from what is left: 150 gives 75, the remaining 75 gives 37,
    /// then 38 gives 19. At 5 the step is 0.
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
            var step = CountUp.StepFor(left);
            Assert.Equal(expected, step);
            left -= step;
        }
        if (firstSteps.Length == 0) Assert.Equal(0, CountUp.StepFor(left));
    }
}
