using System.Globalization;
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.Halves;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// The paytable of a half-card game: nine fixed rows, "0 or 20" down to "7 or 13" and then "12", each paying its
/// cell times the bet. Any half-card room reads its table this way.
/// </summary>
internal sealed class HalfPayRows(string emptyHint) : PayRows
{
    public override int Count => HalfCardRule.PayRows;

    public override float LabelWidth => 130;

    public override string EmptyHint => emptyHint;

    /// <summary>The label of pay row i.</summary>
    public static string LabelOf(int row) => row < HalfCardRule.PayRows - 1
        ? string.Create(CultureInfo.InvariantCulture, $"{row} or {KenoBoard.Drawn - row}")
        : "12";

    public override IReadOnlyList<PayRow> For(int marks, long shownBet, KenoPaytable table) =>
        marks != CardHalves.Marks ? [] : [.. Enumerable.Range(0, Count).Select(row => new PayRow(LabelOf(row), Cents.Times(table.Cell(row), shownBet)))];

    public override int RowOf(int marks, int hits) => marks == CardHalves.Marks ? HalfCardRule.PayRowOf(hits) : -1;
}
