/*
 * Deals a two-ball double-or-nothing bonus many times and checks both its pays and its fairness.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class MiniBonusDealTests
{
    [Fact]
    public void One_ball_doubles_the_stake_and_the_other_loses_it_in_either_order()
    {
        // One seeded source feeds all 2000 deals, so the count is repeatable; the range allows 100
        // either side of an even split.
        var random = new SeededRandom(9);
        var doubledFirst = 0;
        for (var i = 0; i < 2000; i++)
        {
            var deal = new MiniBonusDeal(300, random);
            Assert.Equal([0, 2], deal.Multipliers.Order());
            if (deal.PayFor(0) == 600) doubledFirst++;
            Assert.Equal(600, deal.PayFor(0) + deal.PayFor(1));
        }
        Assert.InRange(doubledFirst, 900, 1100);
    }
}
