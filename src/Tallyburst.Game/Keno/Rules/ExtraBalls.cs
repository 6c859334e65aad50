using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>Four more numbers from those not drawn, at least one of them marked.</summary>
internal static class ExtraBalls
{
    public const int Count = 4;

    /// <summary>
    /// Picks one number at a time; a number already drawn is drawn again, a repeat of an earlier pick
    /// starts the picks over, and so does a set with no mark. Ends whenever a mark is still undrawn.
    /// </summary>
    public static int[] Choose(IReadOnlyList<int> drawn, KenoCard card, IRandom random)
    {
        var picks = new int[Count];
        var count = 0;
        while (true)
        {
            var number = random.Range(0, KenoBoard.Numbers) + 1;
            if (drawn.Contains(number)) continue;
            if (Array.IndexOf(picks, number, 0, count) >= 0)
            {
                count = 0;
                continue;
            }
            picks[count++] = number;
            if (count < Count) continue;
            if (picks.Any(card.Contains)) return picks;
            count = 0;
        }
    }
}
