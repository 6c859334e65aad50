/*
 * Pins the steps by which a shown amount of money, in cents, counts up to its target. Steps
 * replays a count-up against a CountUpPace and returns its labels, which the two facts check. The
 * theory asks the Stepped and Fine tables directly for single steps.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.Tests.MiniGames;

public sealed class FreeGamePaceTests
{
    /// <summary>The labels a count-up shows, step by step, from a difference still to go.</summary>
    private static List<long> Steps(CountUpPace pace, long from, long plus)
    {
        var shown = new List<long>();
        var current = from;
        var target = from + plus;
        while (true)
        {
            // The step is asked for what remains, not for the whole prize. A step of zero, or one
            // that would reach the target, snaps to it, which also ends the loop.
            var add = pace.StepFor(target - current);
            if (add <= 0 || current + add >= target)
            {
                shown.Add(target);
                return shown;
            }
            current += add;
            shown.Add(current);
        }
    }

    [Fact]
    public void A_landed_box_counts_a_dollar_up_in_thirteen_ever_smaller_steps()
    {
        var shown = Steps(FreeGamePaces.Fine, 3000, 100);
        Assert.Equal(13, shown.Count);
        // With 100 to go the step is 10, with 90 it is 18; at 9 it is zero, so the last label
        // jumps by 9.
        Assert.Equal([10, 18, 14, 11, 9, 7, 6, 5, 4, 3, 2, 2, 9], shown.Zip([3000L, .. shown], (now, before) => now - before));
        Assert.Equal(3100, shown[^1]);
    }

    [Theory]
    // difference, the puzzle's step, the ball-and-box game's step
    [InlineData(9, 0, 0)]
    [InlineData(10, 2, 2)]
    [InlineData(99_999, 9_999, 9_999)]
    [InlineData(100_000, 10_000, 1_000)]
    [InlineData(1_000_000_000, 10_000_000, 1_000_000)]
    [InlineData(10_000_000_000_000, 10_000_000_000, 1_000_000_000)]
    public void The_two_tables_agree_below_a_thousand_dollars(long difference, long slide, long fine)
    {
        Assert.Equal(slide, FreeGamePaces.Stepped.StepFor(difference));
        Assert.Equal(fine, FreeGamePaces.Fine.StepFor(difference));
    }

    [Fact]
    public void A_hundred_dollar_prize_on_nothing_ends_with_a_snap_below_ten_cents()
    {
        var shown = Steps(FreeGamePaces.Stepped, 0, 10000);
        Assert.Equal(1000, shown[0]);
        Assert.Equal(10000, shown[^1]);
        Assert.InRange(10000 - shown[^2], 1, 9);
    }
}
