namespace Tallyburst.Game.Keno.Rules;

/// <summary>The colour-ball room's built-in tables by marks and hits, their thresholds and the rows shown.</summary>
internal static class ColourPaytables
{
    private static readonly KenoPaytable[] Tables =
    [
        KenoPaytable.FromRows(
            (2, 2, [2]), (3, 2, [3, 8]), (4, 2, [1, 5, 24]), (5, 3, [2, 8, 72]), (6, 3, [1, 5, 18, 48]),
            (7, 3, [1, 3, 7, 32, 72]), (8, 4, [2, 7, 18, 68, 100]), (9, 4, [1, 3, 16, 26, 68, 120]),
            (10, 4, [1, 4, 8, 14, 64, 88, 180])),
        KenoPaytable.FromRows(
            (2, 2, [2]), (3, 2, [3, 12]), (4, 2, [1, 3, 12]), (5, 2, [1, 4, 16, 60]), (6, 3, [2, 12, 32, 64]),
            (7, 3, [1, 6, 34, 66, 92]), (8, 3, [2, 5, 16, 36, 68, 100]), (9, 3, [1, 3, 10, 26, 42, 78, 100]),
            (10, 4, [1, 3, 15, 42, 66, 98, 150])),
        KenoPaytable.FromRows(
            (2, 1, [1, 2]), (3, 2, [4, 16]), (4, 2, [2, 10, 36]), (5, 2, [2, 6, 24, 52]), (6, 2, [1, 4, 18, 44, 82]),
            (7, 3, [3, 8, 34, 88]), (8, 3, [2, 6, 24, 62]), (9, 3, [1, 4, 20, 58]), (10, 3, [1, 3, 16, 54])),
        KenoPaytable.FromRows(
            (2, 1, [1, 3]), (3, 1, [1, 6, 22]), (4, 2, [3, 8, 44]), (5, 2, [2, 8, 48]), (6, 2, [2, 8, 32]),
            (7, 2, [2, 5, 24]), (8, 2, [1, 6, 22]), (9, 2, [1, 4, 12]), (10, 2, [1, 2, 10])),
    ];

    // Thresholds for 3 to 10 marks, in table order. The blue cell for 1 hit on 3 marks lies below its
    // threshold and never pays.
    private static readonly int[][] Thresholds =
    [
        [2, 2, 3, 3, 3, 4, 4, 4],
        [2, 2, 2, 3, 3, 3, 3, 4],
        [2, 2, 2, 2, 3, 3, 3, 3],
        [2, 2, 2, 2, 2, 2, 2, 2],
    ];

    /// <summary>Green lies on 6 positions and blue on 4, so their tables hold nothing above.</summary>
    private static readonly int[] MostHits = [KenoBoard.Drawn, KenoBoard.Drawn, 6, 4];

    public static KenoPaytable TableOf(ColourTable table) => Tables[(int)table];

    public static int Cell(ColourTable table, int marks, int hits) => Tables[(int)table][marks, hits];

    /// <summary>The fewest hits the table pays for the marks; beyond any count outside 3 to 10 marks.</summary>
    public static int Threshold(ColourTable table, int marks) =>
        MarkLimits.Standard.Allows(marks) ? Thresholds[(int)table][marks - 3] : KenoBoard.Drawn + 1;

    /// <summary>The table's pay for a count: its cell once the count reaches the threshold, else 0.</summary>
    public static int Pay(ColourTable table, int marks, int count) =>
        count >= Threshold(table, marks) ? Cell(table, marks, count) : 0;

    /// <summary>
    /// The hits a column of the paytable shows, top row first: from the marks (at most 6 green, 4 blue)
    /// down to the threshold. Only cells that can be paid are shown.
    /// </summary>
    public static IReadOnlyList<int> ShownHits(ColourTable table, int marks)
    {
        if (!MarkLimits.Standard.Allows(marks)) return [];
        var top = Math.Min(marks, MostHits[(int)table]);
        var bottom = Threshold(table, marks);
        return top < bottom ? [] : Enumerable.Range(bottom, top - bottom + 1).Reverse().ToArray();
    }

    /// <summary>The hit counts of the rows beside the columns, top row first: the marks down to 2.</summary>
    public static IReadOnlyList<int> HitRows(int marks) =>
        MarkLimits.Standard.Allows(marks) ? Enumerable.Range(2, marks - 1).Reverse().ToArray() : [];
}
