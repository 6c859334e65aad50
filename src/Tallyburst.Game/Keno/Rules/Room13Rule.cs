namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// Room 13: the number marked last is the last spot. When the draw holds it the pay is multiplied by 3
/// if it came 1st, by 2 if it came 2nd to 19th and by 5 if it came 20th. The factor is settled even when
/// the cell pays nothing, because the room still announces where the last spot fell.
/// </summary>
internal sealed class Room13Rule : KenoRule
{
    public const int FirstFactor = 3;
    public const int MiddleFactor = 2;
    public const int LastFactor = 5;

    public static readonly KenoPaytable Paytable = KenoPaytable.FromRows(
        (3, 2, [2, 5]),
        (4, 2, [1, 3, 15]),
        (5, 3, [2, 5, 86]),
        (6, 3, [1, 6, 22, 96]),
        (7, 3, [1, 3, 8, 48, 280]),
        (8, 4, [3, 5, 28, 96, 420]),
        (9, 4, [1, 5, 15, 98, 560, 1000]),
        (10, 4, [1, 3, 8, 18, 42, 520, 1450]));

    public override KenoPaytable DefaultPaytable => Paytable;

    /// <summary>The last spot of a card: its last mark, or 0 while it has fewer than 3.</summary>
    public static int LastSpot(IReadOnlyList<int> marks) => marks.Count >= MarkLimits.Standard.Min ? marks[^1] : 0;

    /// <summary>The slot at which the last spot was drawn, or -1 when it was not.</summary>
    public static int LastSpotSlot(KenoOutcome outcome)
    {
        var spot = LastSpot(outcome.Marks);
        for (var slot = 0; slot < KenoBoard.Drawn; slot++)
        {
            if (outcome.Numbers[slot] == spot) return slot;
        }
        return -1;
    }

    /// <summary>The factor of the slot the last spot was drawn at (-1: not drawn).</summary>
    public static int FactorAt(int slot) => slot switch
    {
        0 => FirstFactor,
        KenoBoard.Drawn - 1 => LastFactor,
        > 0 and < KenoBoard.Drawn - 1 => MiddleFactor,
        _ => 1,
    };

    /// <summary>The room's announcement of where the last spot fell; null when it was not drawn.</summary>
    public static string? Message(KenoOutcome outcome) => LastSpotSlot(outcome) switch
    {
        0 => "1st Draw - LastSpot Hit (3x)",
        KenoBoard.Drawn - 1 => "20th LastSpot Hit (5x)",
        -1 => null,
        _ => "2nd to 19th Draw - LastSpot Hit (2x)",
    };

    protected override int Multiplier(KenoOutcome settled) => FactorAt(LastSpotSlot(settled));
}
