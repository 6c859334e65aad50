namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// The five-egg room's pays: one table per marks count, by hits 0 to the marks and by egg column. The
/// columns do not rise evenly (more eggs can pay less), and every value is meant as it stands.
/// </summary>
internal static class EggColumnPaytable
{
    public const int Columns = 5;

    // Rows by hits from 0 upward; columns for 0-1, 2, 3, 4 and 5 eggs drawn.
    private static readonly int[][][] ByMarks =
    [
        [[0, 0, 0, 3, 40], [0, 0, 1, 8, 60], [1, 1, 12, 42, 80], [18, 28, 52, 85, 100]],
        [[0, 0, 0, 2, 80], [0, 0, 2, 4, 60], [1, 2, 3, 10, 80], [4, 6, 12, 56, 120], [22, 32, 62, 150, 340]],
        [[0, 0, 0, 3, 40], [0, 0, 0, 1, 30], [0, 2, 3, 5, 50], [1, 6, 12, 25, 80], [8, 20, 26, 102, 150],
            [22, 40, 90, 280, 850]],
        [[0, 0, 0, 4, 40], [0, 0, 0, 2, 30], [0, 0, 2, 6, 10], [2, 3, 8, 12, 20], [5, 6, 20, 35, 30],
            [22, 25, 71, 175, 180], [300, 300, 420, 700, 1000]],
        [[0, 0, 0, 6, 80], [0, 0, 0, 3, 30], [0, 0, 1, 5, 10], [1, 2, 4, 12, 20], [3, 6, 14, 26, 30],
            [10, 18, 35, 62, 100], [40, 62, 100, 140, 300], [350, 600, 1000, 1200, 1500]],
        [[0, 0, 0, 8, 100], [0, 0, 0, 4, 50], [0, 0, 1, 2, 80], [0, 1, 2, 5, 60], [1, 4, 7, 18, 120],
            [5, 9, 23, 60, 200], [25, 30, 48, 300, 460], [80, 64, 120, 500, 1000], [140, 200, 450, 1000, 1500]],
        [[0, 0, 0, 8, 100], [0, 0, 0, 4, 20], [0, 0, 2, 3, 50], [0, 0, 4, 5, 30], [1, 2, 8, 15, 60],
            [5, 7, 14, 44, 80], [12, 42, 58, 120, 180], [48, 120, 140, 260, 500], [92, 240, 380, 520, 960],
            [600, 900, 1100, 1200, 2500]],
        [[0, 0, 0, 10, 100], [0, 0, 0, 5, 40], [0, 0, 1, 3, 30], [0, 0, 2, 6, 10], [1, 1, 4, 8, 50],
            [3, 5, 10, 24, 80], [6, 8, 24, 60, 100], [24, 48, 88, 130, 300], [82, 104, 170, 380, 800],
            [280, 320, 420, 720, 1200], [1500, 1600, 1800, 2500, 3500]],
    ];

    /// <summary>The column of a count of drawn eggs: 0 or 1 egg column 0, then one column per egg.</summary>
    public static int ColumnOf(int eggsDrawn) => Math.Clamp(eggsDrawn - 1, 0, Columns - 1);

    /// <summary>The multiple of the bet; 0 outside 3 to 10 marks, 0 to the marks hits and the five columns.</summary>
    public static int Cell(int marks, int hits, int column)
    {
        if (!MarkLimits.Standard.Allows(marks) || hits < 0 || hits > marks || column is < 0 or >= Columns) return 0;
        return ByMarks[marks - 3][hits][column];
    }

    /// <summary>
    /// The fewest hits that pay in a column; a column's paying cells run without a gap up to the marks.
    /// Outside 3 to 10 marks nothing pays, so the need lies beyond any hit count.
    /// </summary>
    public static int FirstPaying(int marks, int column)
    {
        if (!MarkLimits.Standard.Allows(marks)) return KenoBoard.Drawn + 1;
        var hits = 0;
        while (Cell(marks, hits, column) == 0) hits++;
        return hits;
    }
}
