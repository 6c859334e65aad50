/*
 * Tests two shuffles through their random source: `SwapShuffle` by recording its draws and
 * replaying them, `EvenShuffle` by counting the orders it produces. Fixed seeds make each run
 * repeat exactly.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Tests.Core;

public sealed class ShuffleTests
{
    [Theory]
    [InlineData(10, 4)]
    [InlineData(52, 100)]
    [InlineData(3, 0)]
    public void The_swap_shuffle_draws_two_places_a_swap_and_keeps_every_element(int length, int swaps)
    {
        // Wraps a seeded source so that the places drawn can be read back afterwards.
        var random = new ScriptedRandom(new SeededRandom(11));
        int[] items = [.. Enumerable.Range(0, length)];
        SwapShuffle.Shuffle<int>(items, random, swaps);
        // Two draws a swap: 4 swaps take 8 draws, and 0 swaps take none and leave the list as it
        // was.
        Assert.Equal(2 * swaps, random.Draws.Count);
        Assert.Equal(Enumerable.Range(0, length), items.Order());

        // Replaying the same places by hand, in the order drawn, gives the same list.
        int[] replay = [.. Enumerable.Range(0, length)];
        // Steps by two because each neighbouring pair of draws is one swap; a pair of equal places
        // changes nothing.
        for (var i = 0; i < random.Draws.Count; i += 2)
            (replay[random.Draws[i]], replay[random.Draws[i + 1]]) = (replay[random.Draws[i + 1]], replay[random.Draws[i]]);
        Assert.Equal(replay, items);
    }

    [Fact]
    public void The_even_shuffle_gives_every_order_of_three_about_the_same_share()
    {
        var random = new SeededRandom(5);
        var counts = new Dictionary<string, int>();
        for (var i = 0; i < 6000; i++)
        {
            int[] items = [0, 1, 2];
            EvenShuffle.Shuffle<int>(items, random);
            var key = string.Concat(items);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        Assert.Equal(6, counts.Count);
        // 6000 runs over 6 orders average 1000 each, and the range allows 150 either way.
        Assert.All(counts.Values, n => Assert.InRange(n, 850, 1150));
    }

    private sealed class ScriptedRandom(IRandom inner) : IRandom
    {
        public List<int> Draws { get; } = [];

        public int Range(int minInclusive, int maxExclusive)
        {
            var value = inner.Range(minInclusive, maxExclusive);
            Draws.Add(value);
            return value;
        }

        public float Range(float minInclusive, float maxInclusive) => inner.Range(minInclusive, maxInclusive);

        public double NextDouble() => inner.NextDouble();
    }
}
