using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class StandardTableTests
{
    // The sums of the rooms' built-in tables, so that a mistyped cell shows; each room pays exactly the
    // 35 cells the server may replace.
    [Theory]
    [InlineData(13, 4857)]
    [InlineData(14, 2397)]
    [InlineData(16, 4714)]
    public void The_built_in_table_pays_exactly_the_server_cells(int room, int sum)
    {
        var table = KenoRules.ForRoom(room)!.DefaultPaytable;
        var cells = from marks in Enumerable.Range(1, 10) from hits in Enumerable.Range(1, 10) select (marks, hits);

        Assert.Equal(sum, cells.Sum(c => table[c.marks, c.hits]));
        Assert.Equal(35, cells.Count(c => table[c.marks, c.hits] != 0));
        Assert.All(ServerCellOrder.Standard, c => Assert.NotEqual(0, table[c.Marks, c.Hits]));
    }
}
