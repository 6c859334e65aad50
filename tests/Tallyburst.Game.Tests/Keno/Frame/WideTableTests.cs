using Tallyburst.Engine.Controls;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room09;
using Tallyburst.Game.Keno.Room10;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Tests.Keno.Frame;

/// <summary>The tables of several money columns read at a glance at every bet and every count of marks.</summary>
public sealed class WideTableTests
{
    // The amounts of the everyday bets keep the size of the house's table text; the rare bets in the
    // millions may lose a step more, since their amounts run to seven characters.
    private const float Readable = 21;
    private const float ReadableLarge = 19;
    private const int LastEverydayUnit = 9;

    [Fact]
    public void Every_amount_of_the_egg_and_colour_tables_keeps_a_readable_size()
    {
        var size = KenoLayout.WideTable.PaytableSize;
        var eggs = new EggGrid(size, PlateMaterial.Glass);
        var colours = new ColourGrid(size, PlateMaterial.Glass);
        var small = new List<string>();
        for (var unit = 1; unit <= BetUnits.Count; unit++)
        {
            var stake = BetUnits.CentsOf(unit);
            for (var marks = 3; marks <= 10; marks++)
            {
                eggs.ShowRows(marks, stake);
                colours.ShowRows(marks, stake);
                for (var r = 0; r < EggGrid.Rows; r++)
                {
                    var least = unit <= LastEverydayUnit ? Readable : ReadableLarge;
                    for (var c = 0; c < EggColumnPaytable.Columns; c++) Check(eggs.Cell(r, c), marks, least);
                    if (r < ColourGrid.Rows) foreach (var table in Enum.GetValues<ColourTable>()) Check(colours.Cell(r, table), marks, least);
                }
            }
        }
        Assert.Empty(small);
        return;

        void Check(Label cell, int marks, float least)
        {
            if (cell.Active && cell.ShownFontSize < least) small.Add($"{cell.Name} {cell.Text} at {marks} marks: {cell.ShownFontSize:0.0}");
        }
    }
}
