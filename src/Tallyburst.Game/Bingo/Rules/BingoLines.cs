namespace Tallyburst.Game.Bingo.Rules;

/// <summary>
/// The thirteen winning lines of a 5 x 5 card, as squares numbered column x 5 + row: the five columns B to O, the
/// five rows from the top, the diagonal from the top left, the one from the top right, and the four corners. Lines
/// through the centre list it; where the centre is free it is simply a square that is always daubed.
/// </summary>
internal static class BingoLines
{
    public const int Squares = 25, Centre = 12, Count = 13;

    public static IReadOnlyList<int[]> All { get; } = Build();

    /// <summary>The order in which the pattern preview shows the lines: columns, both diagonals, rows, corners.</summary>
    public static IReadOnlyList<int> PreviewOrder { get; } = [0, 1, 2, 3, 4, 10, 11, 5, 6, 7, 8, 9, 12];

    public static int Square(int column, int row) => column * 5 + row;

    /// <summary>How many lines are complete, for a test of one square.</summary>
    public static int CountComplete(Func<int, bool> done)
    {
        var count = 0;
        foreach (var line in All)
            if (IsComplete(line, done)) count++;
        return count;
    }

    public static bool IsComplete(int[] line, Func<int, bool> done)
    {
        foreach (var square in line)
            if (!done(square)) return false;
        return true;
    }

    private static int[][] Build()
    {
        var lines = new List<int[]>();
        for (var column = 0; column < 5; column++)
            lines.Add(Enumerable.Range(0, 5).Select(row => Square(column, row)).ToArray());
        for (var row = 0; row < 5; row++)
            lines.Add(Enumerable.Range(0, 5).Select(column => Square(column, row)).ToArray());
        lines.Add(Enumerable.Range(0, 5).Select(i => Square(i, i)).ToArray());
        lines.Add(Enumerable.Range(0, 5).Select(i => Square(4 - i, i)).ToArray());
        lines.Add([Square(0, 0), Square(0, 4), Square(4, 0), Square(4, 4)]);
        return lines.ToArray();
    }
}
