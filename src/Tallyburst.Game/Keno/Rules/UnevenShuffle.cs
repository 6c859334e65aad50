using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// The rooms' shuffle: as many swaps of two random places as the list is long. It does not give
/// every order the same chance on longer lists, and the rooms' odds rely on it as it is.
/// </summary>
public static class UnevenShuffle
{
    public static void Shuffle<T>(Span<T> items, IRandom random)
    {
        for (var i = 0; i < items.Length; i++)
        {
            var a = random.Range(0, items.Length);
            var b = random.Range(0, items.Length);
            (items[a], items[b]) = (items[b], items[a]);
        }
    }
}
