namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// Room 18: every game is played on the 32 numbers of the card's edge, which the room marks itself and
/// the player never changes. Cell i pays i + 1 hits; 0 hits pay nothing and 7 to 10 hits are the weak band.
/// </summary>
internal sealed class Room18Rule : KenoRule
{
    public const int EdgeMarks = 32;

    public static readonly KenoPaytable Paytable = KenoPaytable.FromList(
        KenoBoard.Drawn, 540, 58, 12, 3, 2, 1, 0, 0, 0, 0, 1, 3, 6, 18, 64, 220, 470, 980, 1500, 5000);

    /// <summary>The edge in marking order: the first row, the last row, then the left and right columns between.</summary>
    public static readonly IReadOnlyList<int> Edge =
    [
        .. Enumerable.Range(1, 10),
        .. Enumerable.Range(71, 10),
        .. Enumerable.Range(1, 6).Select(row => 10 * row + 1),
        .. Enumerable.Range(2, 6).Select(row => 10 * row),
    ];

    public override MarkLimits Marks => MarkLimits.Exactly(EdgeMarks);

    public override KenoPaytable DefaultPaytable => Paytable;

    /// <summary>A fresh card of the 32 edge marks; the room's card, which number taps never change.</summary>
    public static KenoCard EdgeCard() => new(Edge, EdgeMarks);

    protected override bool IsWeak(KenoCandidate candidate, KenoCard card) => candidate.HitsOn(card) is >= 7 and <= 10;

    protected override int PayCellOf(KenoRound round, IReadOnlyList<int> numbers, int hits) => round.Paytable.Cell(hits - 1);

    protected override bool Wins(KenoRound round, int hits, int payCell) => payCell > 0;
}
