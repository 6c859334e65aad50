namespace Tallyburst.Game.Keno.Rules.Ways;

/// <summary>The nine-mark room's pays per bet, by bet way and hits 1 to 9.</summary>
internal sealed class WaysPaytable
{
    public const int ServerValues = 12;

    public static readonly WaysPaytable Default = new(
        [0, 0, 0, 3, 8, 26, 48, 98, 140],
        [0, 0, 5, 9, 24, 38, 0, 0, 0],
        [0, 3, 7, 0, 0, 0, 0, 0, 0]);

    private readonly int[,] _cells = new int[BetWays.Count, 9];

    private WaysPaytable(int[] all, int[] pair, int[] single)
    {
        for (var hits = 0; hits < 9; hits++)
        {
            _cells[0, hits] = all[hits];
            for (var way = 1; way <= 3; way++) _cells[way, hits] = pair[hits];
            for (var way = 4; way <= 6; way++) _cells[way, hits] = single[hits];
        }
    }

    public int this[BetWay way, int hits] => hits is >= 1 and <= 9 ? _cells[(int)way, hits - 1] : 0;

    /// <summary>
    /// The visit's table from the server's twelve values: 0 to 5 the all-nine way at 4 to 9 hits, 6 to 9
    /// every pair way at 3 to 6, 10 and 11 every single group at 2 and 3. A zero keeps the cell.
    /// </summary>
    public WaysPaytable WithServerValues(IReadOnlyList<int>? values)
    {
        int[] all = [.. Row(BetWay.Abc)], pair = [.. Row(BetWay.Ab)], single = [.. Row(BetWay.A)];
        for (var k = 0; values is not null && k < ServerValues && k < values.Count; k++)
        {
            if (values[k] == 0) continue;
            if (k < 6) all[3 + k] = values[k];
            else if (k < 10) pair[2 + k - 6] = values[k];
            else single[1 + k - 10] = values[k];
        }
        return new WaysPaytable(all, pair, single);
    }

    private IEnumerable<int> Row(BetWay way) => Enumerable.Range(1, 9).Select(hits => this[way, hits]);
}
