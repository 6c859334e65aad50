/*
 * Checks that Cents.Plus holds a sum at the ends of the long range instead of wrapping:
 * long.MaxValue - 10 plus 11 gives long.MaxValue, not a negative amount.
 */
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Tests.Core;

public sealed class CentsTests
{
    [Theory]
    [InlineData(100, 250, 350)]
    [InlineData(long.MaxValue - 10, 10, long.MaxValue)]
    [InlineData(long.MaxValue - 10, 11, long.MaxValue)]
    [InlineData(long.MaxValue, long.MaxValue, long.MaxValue)]
    [InlineData(long.MinValue + 5, -6, long.MinValue)]
    [InlineData(500, -700, -200)]
    public void SumsHoldAtTheEndsOfTheRange(long amount, long added, long sum) =>
        Assert.Equal(sum, Cents.Plus(amount, added));
}
