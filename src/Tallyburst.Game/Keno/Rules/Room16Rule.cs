using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// Room 16: before the draw three food pairs of neighbouring unmarked numbers are laid on the card. A pair
/// whose two numbers are both drawn counts: x2 for the first, x3 for the second, x4 for the third, and the
/// pay is multiplied by the product of the counting pairs. The food numbers are never marks and take no
/// part in which draws are kept.
/// </summary>
internal sealed class Room16Rule : KenoRule
{
    public const int Pairs = 3;

    public static readonly KenoPaytable Paytable = KenoPaytable.FromRows(
        (3, 2, [2, 12]),
        (4, 2, [1, 7, 24]),
        (5, 3, [2, 16, 64]),
        (6, 3, [1, 7, 24, 102]),
        (7, 3, [1, 5, 7, 88, 450]),
        (8, 4, [3, 4, 25, 98, 560]),
        (9, 4, [2, 5, 14, 38, 120, 550]),
        (10, 4, [1, 3, 8, 30, 220, 720, 1500]));

    public override KenoPaytable DefaultPaytable => Paytable;

    /// <summary>The factor of food pair 0, 1 or 2 once both its numbers are drawn.</summary>
    public static int PairFactor(int pair) => pair + 2;

    /// <summary>
    /// The product of the pairs complete once the balls up to this slot are revealed. The specials hold
    /// the pairs in order, first number then second.
    /// </summary>
    public static int FactorThrough(KenoOutcome outcome, int slot)
    {
        var revealed = outcome.Numbers.Take(slot + 1).ToHashSet();
        var factor = 1;
        for (var pair = 0; pair < outcome.Specials.Count / 2; pair++)
        {
            if (revealed.Contains(outcome.Specials[2 * pair]) && revealed.Contains(outcome.Specials[2 * pair + 1])) factor *= PairFactor(pair);
        }
        return factor;
    }

    /// <summary>
    /// Pairs (m + 1, m + 2) for m drawn from 0 to 78, each equally likely; a pair touching a mark or an
    /// earlier pair is drawn again. At most 28 of the 79 pairs are ever excluded, so the choice ends.
    /// </summary>
    protected override IReadOnlyList<int> ChooseSpecials(KenoRound round, IRandom random)
    {
        var foods = new List<int>(2 * Pairs);
        while (foods.Count < 2 * Pairs)
        {
            var m = random.Range(0, KenoBoard.Numbers);
            if (m == KenoBoard.Numbers - 1) continue;
            int first = m + 1, second = m + 2;
            if (round.Card.Contains(first) || round.Card.Contains(second)) continue;
            if (foods.Contains(first) || foods.Contains(second)) continue;
            foods.Add(first);
            foods.Add(second);
        }
        return foods;
    }

    protected override int Multiplier(KenoOutcome settled) => FactorThrough(settled, KenoBoard.Drawn - 1);
}
