using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// Room 15: a card of four mark pairs is scored pair by pair. How many pairs are complete and how many
/// single chooses one of fifteen result classes, each with its own multiplier; which pairs they are and
/// the order their numbers come in do not matter. A draw with 0 to 2 hits of the eight is the weak band.
/// </summary>
internal sealed class Room15Rule : KenoRule
{
    public const int Classes = 15;

    /// <summary>The first class the paytable pays; the two below it pay nothing, whatever the server sends.</summary>
    public const int FirstPaidClass = 2;

    /// <summary>The first class the paytable shows and lights.</summary>
    public const int FirstShownClass = 4;

    public static readonly KenoPaytable Paytable =
        KenoPaytable.FromList(Classes, 0, 0, 0, 0, 1, 2, 3, 4, 5, 10, 15, 20, 45, 120, 450);

    public override MarkLimits Marks => MarkLimits.Exactly(PairCard.Marks);

    public override KenoPaytable DefaultPaytable => Paytable;

    /// <summary>The class of the numbers drawn so far against marks in pair order (pair k: marks 2k and 2k + 1).</summary>
    public static int ClassOf(IReadOnlyList<int> marks, IEnumerable<int> drawn)
    {
        Span<int> pairHits = stackalloc int[PairCard.Pairs];
        foreach (var number in drawn)
        {
            var place = IndexOf(marks, number);
            if (place is >= 0 and < PairCard.Marks) pairHits[place / 2]++;
        }
        int complete = 0, single = 0;
        foreach (var hits in pairHits)
        {
            if (hits == 2) complete++;
            if (hits == 1) single++;
        }
        // Each count of complete pairs opens a run of classes, one further class per single pair.
        return complete switch
        {
            0 => single,
            1 => 5 + single,
            2 => 9 + single,
            3 => 12 + single,
            _ => 14,
        };
    }

    /// <summary>The class once the balls up to this slot are revealed, for the live highlight.</summary>
    public static int ClassThrough(KenoOutcome outcome, int slot) => ClassOf(outcome.Marks, outcome.Numbers.Take(slot + 1));

    protected override bool IsWeak(KenoCandidate candidate, KenoCard card) => candidate.HitsOn(card) <= 2;

    /// <summary>Classes 0 and 1 never pay, whatever the server sends for them.</summary>
    protected override int PayCellOf(KenoRound round, IReadOnlyList<int> numbers, int hits)
    {
        var resultClass = ClassOf(round.Card.Marks, numbers);
        return resultClass < FirstPaidClass ? 0 : round.Paytable.Cell(resultClass);
    }

    protected override bool Wins(KenoRound round, int hits, int payCell) => payCell > 0;

    private static int IndexOf(IReadOnlyList<int> marks, int number)
    {
        for (var i = 0; i < marks.Count; i++)
        {
            if (marks[i] == number) return i;
        }
        return -1;
    }
}
