using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Core;

/// <summary>
/// The games' own shuffle: a number of swaps of two random places, by default as many as the list is long. It
/// does not give every order the same chance, and the games' odds rely on it as it is, so its draws keep their
/// order: the first place, then the second, swap after swap.
/// </summary>
internal static class SwapShuffle
{
    public static void Shuffle<T>(Span<T> items, IRandom random) => Shuffle(items, random, items.Length);

    public static void Shuffle<T>(Span<T> items, IRandom random, int swaps)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(swaps);
        if (items.Length == 0) return;
        for (var i = 0; i < swaps; i++)
        {
            var a = random.Range(0, items.Length);
            var b = random.Range(0, items.Length);
            (items[a], items[b]) = (items[b], items[a]);
        }
    }
}
