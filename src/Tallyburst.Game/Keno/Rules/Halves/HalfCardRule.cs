namespace Tallyburst.Game.Keno.Rules.Halves;

/// <summary>
/// A game on one half of the card: the pay depends only on how many of the 20 drawn numbers fall in the
/// half, through a table in which few hits pay like many. Pay row i serves i and 20 - i hits for i up to
/// 7, row 8 serves 12 hits, and 8 to 11 hits, the weak band, pay nothing. The table keeps a tenth cell
/// that is never paid; the server sends values for the first nine.
/// </summary>
internal abstract class HalfCardRule : KenoRule
{
    public const int PayRows = 9;
    public const int NoRow = -1;

    /// <summary>The paytable of a room from its nine paying cells.</summary>
    protected static KenoPaytable TableOf(params int[] payingCells) => KenoPaytable.FromList(PayRows, [.. payingCells, 0]);

    public override MarkLimits Marks => MarkLimits.Exactly(CardHalves.Marks);

    /// <summary>The pay row of a hit count, or <see cref="NoRow"/> for 8 to 11 hits.</summary>
    public static int PayRowOf(int hits) => hits switch
    {
        >= 8 and <= 11 => NoRow,
        12 => 8,
        _ => Math.Min(hits, KenoBoard.Drawn - hits),
    };

    protected override bool IsWeak(KenoCandidate candidate, KenoCard card) => PayRowOf(candidate.HitsOn(card)) == NoRow;

    protected override int PayCellOf(KenoRound round, IReadOnlyList<int> numbers, int hits) => round.Paytable.Cell(PayRowOf(hits));

    protected override bool Wins(KenoRound round, int hits, int payCell) => payCell > 0;
}
