namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// Room 14: four squares stand for the 1st, 10th, 11th and 20th drawn numbers. Each square whose number
/// is a mark is hit, and the count of hit squares multiplies the pay by 1, 2, 3, 4 or 8. The draw knows
/// nothing of the squares, so they raise a paying game and never turn a losing one into a win.
/// </summary>
internal sealed class Room14Rule : KenoRule
{
    /// <summary>The ball slots of the four squares, in the order they are shown.</summary>
    public static readonly IReadOnlyList<int> SquareSlots = [0, 9, 10, 19];

    private static readonly int[] SquareFactors = [1, 2, 3, 4, 8];

    public static readonly KenoPaytable Paytable = KenoPaytable.FromRows(
        (3, 2, [2, 22]),
        (4, 2, [1, 6, 12]),
        (5, 3, [2, 8, 28]),
        (6, 3, [2, 4, 18, 48]),
        (7, 3, [1, 3, 6, 48, 190]),
        (8, 4, [2, 8, 27, 180, 320]),
        (9, 4, [1, 3, 14, 39, 210, 360]),
        (10, 4, [1, 2, 9, 24, 68, 188, 540]));

    public override KenoPaytable DefaultPaytable => Paytable;

    /// <summary>The multiplier of a count of hit squares, 0 to 4.</summary>
    public static int SquareFactor(int squaresHit) => SquareFactors[Math.Clamp(squaresHit, 0, SquareSlots.Count)];

    /// <summary>The squares hit once the balls up to this slot are revealed, so the view can grow the pays as it goes.</summary>
    public static int SquaresHitThrough(KenoOutcome outcome, int slot) => SquareSlots.Count(s => s <= slot && outcome.IsHit(s));

    protected override int Multiplier(KenoOutcome settled) => SquareFactor(SquaresHitThrough(settled, KenoBoard.Drawn - 1));
}
