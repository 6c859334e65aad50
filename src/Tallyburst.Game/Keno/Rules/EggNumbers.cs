using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>The egg numbers of the egg rooms: distinct numbers the card does not mark, chosen before the draw.</summary>
internal static class EggNumbers
{
    /// <summary>Draws numbers 1 to 80 one at a time, drawing again for a mark or an egg already chosen.</summary>
    public static IReadOnlyList<int> Choose(KenoCard card, int count, IRandom random)
    {
        var eggs = new List<int>(count);
        while (eggs.Count < count)
        {
            var number = random.Range(0, KenoBoard.Numbers) + 1;
            if (!card.Contains(number) && !eggs.Contains(number)) eggs.Add(number);
        }
        return eggs;
    }
}
