using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Room15;

/// <summary>
/// The observatory's paytable: one row for each paying result class, four singles up to four whole pairs.
/// The row reached follows the pairs, not the bare hit count, so the room lights it itself.
/// </summary>
internal sealed class PairClassRows : PayRows
{
    /// <summary>The caption of every result class; the classes below the first shown never reach the table.</summary>
    public static readonly IReadOnlyList<string> Captions =
    [
        "NO HIT", "1 SINGLE", "2 SINGLES", "3 SINGLES", "4 SINGLES",
        "1 PAIR", "1 PAIR +1", "1 PAIR +2", "1 PAIR +3",
        "2 PAIRS", "2 PAIRS +1", "2 PAIRS +2",
        "3 PAIRS", "3 PAIRS +1", "4 PAIRS",
    ];

    public const string Hint = "Tap a number to mark it with its neighbour: four pairs make a card";

    public override int Count => Room15Rule.Classes - Room15Rule.FirstShownClass;

    public override float LabelWidth => 230;

    public override string EmptyHint => Hint;

    public override IReadOnlyList<PayRow> For(int marks, long shownBet, KenoPaytable table) =>
        marks != PairCard.Marks
            ? []
            : [.. Enumerable.Range(Room15Rule.FirstShownClass, Count).Select(c => new PayRow(Captions[c], Cents.Times(table.Cell(c), shownBet)))];

    /// <summary>The row of a result class, or -1 for the classes the table does not show.</summary>
    public static int RowOfClass(int resultClass) => resultClass >= Room15Rule.FirstShownClass ? resultClass - Room15Rule.FirstShownClass : -1;

    public override int RowOf(int marks, int hits) => -1;
}
