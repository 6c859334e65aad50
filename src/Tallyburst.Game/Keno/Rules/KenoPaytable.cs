using Tallyburst.Game.Core;
namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// Bet multipliers by marks and hits, 1 to 10 each; every cell not given is 0. Rooms that pay by an
/// index of their own (a result class, a pay row, a hit count of a fixed card) use the list form instead.
/// </summary>
internal sealed class KenoPaytable
{
    public const int Size = 10;

    private readonly int[,] _cells = new int[Size, Size];
    private readonly int[] _list;
    private readonly int _serverCells;

    private KenoPaytable() : this([], 0) { }

    private KenoPaytable(int[] list, int serverCells)
    {
        _list = list;
        _serverCells = serverCells;
    }

    public int this[int marks, int hits] => InRange(marks) && InRange(hits) ? _cells[marks - 1, hits - 1] : 0;

    /// <summary>The number of cells of the list form; 0 for a table by marks and hits.</summary>
    public int ListLength => _list.Length;

    /// <summary>A cell of the list form; 0 outside it.</summary>
    public int Cell(int index) => index >= 0 && index < _list.Length ? _list[index] : 0;

    /// <summary>
    /// A table of cells by the room's own index. The server's list for such a room gives value i for cell
    /// i, and only the first <paramref name="serverCells"/> cells take a server value.
    /// </summary>
    public static KenoPaytable FromList(int serverCells, params int[] cells)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(serverCells);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(serverCells, cells.Length);
        return new KenoPaytable([.. cells], serverCells);
    }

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
    /// the list does not reach, keeps the built-in cell. A list-form table ignores the order.
    /// </summary>
    public KenoPaytable WithServerCells(IReadOnlyList<int>? values, IReadOnlyList<PayCell>? order = null)
    {
        var table = new KenoPaytable([.. _list], _serverCells);
        Array.Copy(_cells, table._cells, _cells.Length);
        if (values is null) return table;
        if (_list.Length > 0)
        {
            for (var k = 0; k < _serverCells && k < values.Count; k++)
            {
                if (values[k] != 0) table._list[k] = values[k];
            }
            return table;
        }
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
