/*
 * Checks how a keno paytable is read by marks and hits, how a flat list of server values is laid
 * over a built-in table, and how a cell becomes a pay. The server list carries no coordinates, so
 * its meaning rests on ServerCellOrder.Standard: the value at position n replaces cell n of that
 * order. WithServerCells returns a separate table, which lets these tests share the static
 * defaults.
 */
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class KenoPaytableTests
{
    /// <summary>
    /// Marks outside the paying rows, such as 2 or 11, read as 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3)]
    [InlineData(3, 3, 16)]
    [InlineData(4, 4, 34)]
    [InlineData(5, 5, 220)]
    [InlineData(10, 10, 2000)]
    [InlineData(10, 3, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(11, 5, 0)]
    public void Room_1_defaults(int marks, int hits, int multiplier)
    {
        Assert.Equal(multiplier, DefaultPaytables.Room1[marks, hits]);
    }

    [Fact]
    public void The_server_order_is_the_35_paying_cells_by_marks_then_hits()
    {
        var order = ServerCellOrder.Standard;
        Assert.Equal(35, order.Count);
        Assert.Equal(new PayCell(3, 2), order[0]);
        Assert.Equal(new PayCell(4, 2), order[2]);
        Assert.Equal(new PayCell(6, 6), order[11]);
        Assert.Equal(new PayCell(9, 4), order[22]);
        Assert.Equal(new PayCell(10, 10), order[34]);
        foreach (var table in new[] { DefaultPaytables.Room1, DefaultPaytables.Room2, DefaultPaytables.Room4 })
        {
            Assert.All(order, cell => Assert.NotEqual(0, table[cell.Marks, cell.Hits]));
        }
    }

    [Fact]
    public void Non_zero_server_values_replace_their_cells_and_zeros_keep_the_default()
    {
        var values = new int[35];
        // Rows 3, 4 and 5 take 2, 3 and 3 positions, so position 7 is the last cell of row 5.
        values[0] = 5;
        values[7] = 999;
        values[34] = 12345;

        var table = DefaultPaytables.Room1.WithServerCells(values);

        Assert.Equal(5, table[3, 2]);
        Assert.Equal(999, table[5, 5]);
        Assert.Equal(12345, table[10, 10]);
        Assert.Equal(16, table[3, 3]);
        Assert.Equal(140, table[6, 6]);
        Assert.Equal(3, DefaultPaytables.Room1[3, 2]); // the built-in table is untouched
    }

    [Fact]
    public void A_short_or_missing_server_list_keeps_the_defaults_it_does_not_reach()
    {
        // The 0 at position 0 is passed over and the 7 lands on position 1, the cell for 3 hits of
        // 3.
        Assert.Equal(7, DefaultPaytables.Room1.WithServerCells([0, 7])[3, 3]);
        Assert.Equal(34, DefaultPaytables.Room1.WithServerCells([0, 7])[4, 4]);
        Assert.Equal(16, DefaultPaytables.Room1.WithServerCells(null)[3, 3]);
    }

    [Fact]
    public void Pay_is_the_cell_times_the_stake_and_never_wraps()
    {
        Assert.Equal(400, DefaultPaytables.Room1.Pay(4, 3, 100));
        Assert.Equal(2200, DefaultPaytables.Room1.Pay(5, 4, 100));
        Assert.Equal(100_000_000_000_000, DefaultPaytables.Room1.Pay(10, 10, 50_000_000_000));
        // int.MaxValue times this stake is about 1.07 x 10^20, above the long limit of about 9.22
        // x 10^18, so the pay stops at long.MaxValue.
        var huge = DefaultPaytables.Room1.WithServerCells([int.MaxValue]);
        Assert.Equal(long.MaxValue, huge.Pay(3, 2, 50_000_000_000));
    }

    [Theory]
    [InlineData(3, new[] { 2, 3 })]
    [InlineData(4, new[] { 2, 3, 4 })]
    [InlineData(9, new[] { 4, 5, 6, 7, 8, 9 })]
    [InlineData(10, new[] { 4, 5, 6, 7, 8, 9, 10 })]
    [InlineData(2, new int[0])]
    public void The_rows_shown_run_from_the_paying_minimum_to_the_marks(int marks, int[] hits)
    {
        Assert.Equal(hits, KenoPaytable.ShownHits(marks));
    }
}
