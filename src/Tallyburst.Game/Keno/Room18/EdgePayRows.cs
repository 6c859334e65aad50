using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room18;

/// <summary>
/// The edge card's paytable: twenty fixed rows, row i for i + 1 hits, each paying its cell times the bet, set in two
/// columns (few hits on the left, many on the right) so that every amount keeps a readable size.
/// </summary>
internal sealed class EdgePayRows : PayRows
{
    public override int Count => KenoBoard.Drawn;

    public override int Columns => 2;

    public override float LabelWidth => 42;

    public override string EmptyHint => PaytableView.BetHint;

    public override IReadOnlyList<PayRow> For(int marks, long shownBet, KenoPaytable table) =>
        marks != Room18Rule.EdgeMarks ? [] : [.. Enumerable.Range(0, Count).Select(row => new PayRow(KenoRoom.Count(row + 1), Cents.Times(table.Cell(row), shownBet)))];

    public override int RowOf(int marks, int hits) => marks == Room18Rule.EdgeMarks && hits >= 1 ? hits - 1 : -1;
}
