namespace Tallyburst.Game.Keno.Rules;

/// <summary>Bet multipliers by marks and hits, 1 to 10 each; every cell not given is 0.</summary>
public sealed class KenoPaytable
{
    public const int Size = 10;

    private readonly int[,] _cells = new int[Size, Size];

    private KenoPaytable() { }

    public int this[int marks, int hits] => InRange(marks) && InRange(hits) ? _cells[marks - 1, hits - 1] : 0;

    /// <summary>
    /// Builds a table from rows of paying cells: for each row the marks, the first paying hits and the
    /// multipliers from there on.
    /// </summary>
    public static KenoPaytable FromRows(params (int Marks, int FirstHits, int[] Multipliers)[] rows)
    {
        var table = new KenoPaytable();
        foreach (var (marks, firstHits, multipliers) in rows)
        {
            for (var i = 0; i < multipliers.Length; i++) table._cells[marks - 1, firstHits - 1 + i] = multipliers[i];
        }
        return table;
    }

    /// <summary>
    /// The room's table for this visit: each non-zero server value replaces its cell; a zero, or a value
    /// the list does not reach, keeps the built-in cell.
    /// </summary>
    public KenoPaytable WithServerCells(IReadOnlyList<int>? values, IReadOnlyList<PayCell>? order = null)
    {
        var table = new KenoPaytable();
        Array.Copy(_cells, table._cells, _cells.Length);
        if (values is null) return table;
        order ??= ServerCellOrder.Standard;
        for (var k = 0; k < order.Count && k < values.Count; k++)
        {
            var cell = order[k];
            if (values[k] != 0 && InRange(cell.Marks) && InRange(cell.Hits)) table._cells[cell.Marks - 1, cell.Hits - 1] = values[k];
        }
        return table;
    }

    /// <summary>The pay in cents of a stake at this cell, once.</summary>
    public long Pay(int marks, int hits, long stake) => Cents.Times(this[marks, hits], stake);

    /// <summary>The hit counts of the rows shown beside the card: from the paying minimum to the marks.</summary>
    public static IReadOnlyList<int> ShownHits(int marks)
    {
        if (!MarkLimits.Standard.Allows(marks)) return [];
        var first = HitNeed.For(marks);
        return Enumerable.Range(first, marks - first + 1).ToArray();
    }

    private static bool InRange(int value) => value is >= 1 and <= Size;
}
