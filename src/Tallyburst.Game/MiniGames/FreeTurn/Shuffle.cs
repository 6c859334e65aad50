using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.MiniGames;

/// <summary>The free games' deal: as many random swaps as there are elements. Not every order is equally likely.</summary>
public static class Shuffle
{
    public static void ShuffleArray<T>(T[] array, IRandom random)
    {
        var n = array.Length;
        for (var i = 0; i < n; i++)
        {
            var a = random.Range(0, n);
            var b = random.Range(0, n);
            (array[a], array[b]) = (array[b], array[a]);
        }
    }
}
