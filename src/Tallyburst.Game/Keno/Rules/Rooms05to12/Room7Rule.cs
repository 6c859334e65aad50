using System.Globalization;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules.Rooms05to12;

/// <summary>
/// Room 7: the card is a whole half, TOP (1 to 40) or BOTTOM (41 to 80), and the pay depends only on
/// how many drawn numbers fall in it. Pay row i serves i and 20 - i hits for i up to 7, row 8 serves 12
/// hits; 8 to 11 hits, the weak band, pay nothing, so 12 pays but 8 does not.
/// </summary>
public sealed class Room7Rule : KenoRule
{
    public const int HalfMarks = Keno.Numbers / 2;
    public const int PayRows = 9;
    public const int NoRow = -1;

    /// <summary>The built-in pays of rows 0 to 8 as multiples of the bet.</summary>
    public static readonly IReadOnlyList<int> DefaultRows = [2500, 720, 158, 78, 25, 10, 4, 2, 1];

    /// <summary>The room pays by its rows, so its marks-by-hits table stays empty.</summary>
    private static readonly KenoPaytable NoTable = KenoPaytable.FromRows();

    private readonly int[] _rows;

    public Room7Rule() : this(null) { }

    private Room7Rule(IReadOnlyList<int>? serverValues)
    {
        _rows = [.. DefaultRows];
        for (var i = 0; serverValues is not null && i < PayRows && i < serverValues.Count; i++)
        {
            if (serverValues[i] != 0) _rows[i] = serverValues[i];
        }
    }

    /// <summary>The rule of a visit: each non-zero value of the server's nine replaces its row.</summary>
    public static Room7Rule ForVisit(IReadOnlyList<int>? serverValues) => new(serverValues);

    public IReadOnlyList<int> Rows => _rows;

    public override MarkLimits Marks => MarkLimits.Exactly(HalfMarks);

    public override KenoPaytable DefaultPaytable => NoTable;

    /// <summary>The card of a stored half: 1 TOP, 2 BOTTOM; any other value opens an empty card.</summary>
    public static KenoCard CardOf(int storedHalf) => storedHalf switch
    {
        1 => new KenoCard(Enumerable.Range(1, HalfMarks), HalfMarks),
        2 => new KenoCard(Enumerable.Range(HalfMarks + 1, HalfMarks), HalfMarks),
        _ => new KenoCard(HalfMarks),
    };

    /// <summary>The stored value of a card: 1 or 2 for a whole half, 0 otherwise.</summary>
    public static int StoredHalf(KenoCard card) =>
        card.Count != HalfMarks ? 0 : card.Contains(1) ? 1 : card.Contains(HalfMarks + 1) ? 2 : 0;

    public static int PayRowOf(int hits) => hits switch
    {
        >= 8 and <= 11 => NoRow,
        12 => 8,
        _ => Math.Min(hits, Keno.Drawn - hits),
    };

    /// <summary>The game log's texts: the marks and the hits as plain counts ("40", "7").</summary>
    public static (string Selection, string Hits) LogTexts(KenoOutcome outcome) =>
        (outcome.Marks.Count.ToString(CultureInfo.InvariantCulture),
            outcome.Hits.ToString(CultureInfo.InvariantCulture));

    protected override bool IsWeak(KenoCandidate candidate, KenoCard card) => PayRowOf(candidate.HitsOn(card)) == NoRow;

    protected override KenoOutcome Settle(KenoOutcome drawn, KenoRound round, IRandom random)
    {
        var row = PayRowOf(drawn.Hits);
        var cell = row == NoRow ? 0 : _rows[row];
        return drawn with { PayCell = cell, Won = cell > 0, Pay = Cents.Times(cell, round.Stake) };
    }
}
