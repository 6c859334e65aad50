using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Core;

/// <summary>A shuffle that gives every order the same chance: each place in turn takes one of those not yet fixed.</summary>
internal static class EvenShuffle
{
    public static void Shuffle<T>(Span<T> items, IRandom random)
    {
        for (var i = items.Length - 1; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
