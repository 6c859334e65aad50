using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Tests.Drawing;

namespace Tallyburst.Game.Tests.Keno.Rules;

[Collection(MeasuredAlone.Name)]
public class KenoDrawTests
{
    /// <summary>Treats every candidate as weak, so only the rate decides, and counts the tries.</summary>
    private sealed class AlwaysWeak(int rate) : ICandidateTest
    {
        public int Tries { get; private set; }

        public bool Accepts(KenoCandidate candidate, IRandom random)
        {
            Tries++;
            return !RedrawRate.Redraws(random, rate);
        }
    }

    [Fact]
    public void A_draw_is_twenty_distinct_numbers_from_1_to_80()
    {
        var random = new SeededRandom(7);
        var rule = new Room2Rule();
        var card = new KenoCard([5, 17, 42, 60, 80]);
        for (var game = 0; game < 500; game++)
        {
            var outcome = rule.Play(new KenoRound(card, 100, 50, DefaultPaytables.Room2), random);
            Assert.Equal(20, outcome.Numbers.Count);
            Assert.Equal(20, outcome.Numbers.Distinct().Count());
            Assert.All(outcome.Numbers, n => Assert.InRange(n, 1, 80));
            Assert.Equal(outcome.Hits, outcome.HitSlots.Count);
            Assert.Equal(outcome.Hits, outcome.HitsThrough(19));
        }
    }

    [Fact]
    public void Rate_0_keeps_the_first_candidate()
    {
        var first = new KenoCandidate();
        first.Refill(new SeededRandom(3));

        var drawn = KenoDraw.Draw(new SeededRandom(3), new AlwaysWeak(0));

        Assert.Equal(first.Numbers.ToArray(), drawn);
    }

    [Theory]
    [InlineData(0, 1.0)]
    [InlineData(50, 2.0)]
    [InlineData(75, 4.0)]
    public void A_weak_candidate_is_drawn_again_at_the_rate(int rate, double meanTries)
    {
        var random = new SeededRandom(rate);
        var test = new AlwaysWeak(rate);
        const int draws = 4000;
        for (var i = 0; i < draws; i++) KenoDraw.Draw(random, test);

        Assert.InRange((double)test.Tries / draws, meanTries * 0.93, meanTries * 1.07);
    }

    [Fact]
    public void Rate_100_keeps_only_draws_that_reach_the_paying_minimum()
    {
        var random = new SeededRandom(11);
        var rule = new Room2Rule();
        foreach (var marks in new[] { 3, 6, 10 })
        {
            var card = new KenoCard(Enumerable.Range(31, marks));
            for (var game = 0; game < 200; game++)
            {
                Assert.True(rule.Play(new KenoRound(card, 100, 100, DefaultPaytables.Room2), random).Won);
            }
        }
    }

    [Fact]
    public void A_rule_that_is_never_met_keeps_the_candidate_after_the_cap_and_allocates_nothing_per_try()
    {
        Assert.Equal(1_000_000, KenoDraw.MaxTries);
        var random = new SeededRandom(5);
        var test = new AlwaysWeak(100);
        KenoDraw.Draw(random, test, 10); // warm up

        var before = GC.GetAllocatedBytesForCurrentThread();
        var drawn = KenoDraw.Draw(random, test, 100_000);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(100_010, test.Tries);
        Assert.Equal(20, drawn.Distinct().Count());
        Assert.True(allocated < 1024, $"{allocated} bytes allocated");
    }
}
