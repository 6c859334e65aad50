using System.Globalization;
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>One paying row beside the card: what it names and what it pays at the shown bet.</summary>
internal readonly record struct PayRow(string Label, long Pay);

/// <summary>
/// How a room's paytable reads: the rows it offers for the marks and the row a hit count reaches. Most rooms
/// list the paying hit counts of their marks; a room that pays otherwise brings its own rows.
/// </summary>
internal class PayRows
{
    public static readonly PayRows Standard = new();

    /// <summary>The most rows the table ever shows.</summary>
    public virtual int Count => 7;

    /// <summary>How many columns the rows are set in, side by side.</summary>
    public virtual int Columns => 1;

    /// <summary>The width of a row's label, in canvas units.</summary>
    public virtual float LabelWidth => 70;

    /// <summary>What the table says while no row can be shown.</summary>
    public virtual string EmptyHint => PaytableView.MarkHint;

    public virtual IReadOnlyList<PayRow> For(int marks, long shownBet, KenoPaytable table) =>
        [.. KenoPaytable.ShownHits(marks).Select(hits => new PayRow(hits.ToString(CultureInfo.InvariantCulture), table.Pay(marks, hits, shownBet)))];

    /// <summary>The row these hits reach, or -1 for none.</summary>
    public virtual int RowOf(int marks, int hits) => MarkLimits.Standard.Allows(marks) ? hits - HitNeed.For(marks) : -1;
}
