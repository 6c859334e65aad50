/*
 * Checks the random sources behind the reels: the Mersenne Twister against known outputs, and
 * SlotRandom's twister and crypto draws against their ranges. Seeded sources make the twister
 * draws repeatable, and a queue of words stands in for the system source where the rejection rule
 * is tested.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Tests.Slots.Rules;

public class RandomSourceTests
{
    [Fact]
    public void The_twister_gives_the_reference_outputs()
    {
        var byInt = new MersenneTwister(5489);
        Assert.Equal([3499211612u, 581869302u, 3890346734u, 3586334585u, 545404204u],
            Enumerable.Range(0, 5).Select(_ => byInt.NextUInt32()));
        // The reference's own test key, whose first outputs it publishes.
        var byKey = new MersenneTwister([0x123u, 0x234u, 0x345u, 0x456u]);
        Assert.Equal([1067595299u, 955945823u, 477289528u], Enumerable.Range(0, 3).Select(_ => byKey.NextUInt32()));
        // The cast picks the array constructor, since a bare null does not say which overload is
        // meant.
        Assert.Throws<ArgumentNullException>(() => new MersenneTwister((uint[])null!));
    }

    [Fact]
    public void The_twister_replays_a_seed_and_keeps_its_ranges()
    {
        var a = new SlotRandom(new SeededRandom(3));
        var b = new SlotRandom(new SeededRandom(3));
        // The upper bound is exclusive, so 1 to 101 yields 1 to 100.
        var drawsA = Enumerable.Range(0, 200).Select(_ => a.Range(SlotRandomKind.MersenneTwister, 1, 101)).ToList();
        Assert.Equal(drawsA, Enumerable.Range(0, 200).Select(_ => b.Range(SlotRandomKind.MersenneTwister, 1, 101)));
        Assert.All(drawsA, d => Assert.InRange(d, 1u, 100u));
        Assert.Throws<ArgumentOutOfRangeException>(() => a.Twister.NextUInt32(5, 5));
        var x = a.Twister.NextDouble();
        Assert.InRange(x, 0, 1 - 1e-17);
    }

    [Fact]
    public void The_crypto_draw_rejects_the_top_band()
    {
        // The first two words are thrown away and 7 is used: 1 + 7 % 3 = 2. The empty queue shows
        // that all three were read.
        var words = new Queue<uint>([2147483646u, 3000000000u, 7u]);
        Assert.Equal(2, SlotRandom.CryptoBetween(1, 4, words.Dequeue));
        Assert.Empty(words);
        Assert.Throws<ArgumentOutOfRangeException>(() => SlotRandom.CryptoBetween(3, 3, () => 0));
        var system = new SlotRandom(new SeededRandom(1));
        Assert.All(Enumerable.Range(0, 100), _ => Assert.InRange(system.Range(SlotRandomKind.Crypto, 1, 4), 1u, 3u));
        // An unknown kind gives 0, below the asked range, and does not throw.
        Assert.Equal(0u, system.Range((SlotRandomKind)9, 1, 4));
    }
}
