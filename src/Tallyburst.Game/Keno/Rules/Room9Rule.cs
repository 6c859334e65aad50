using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// Room 9: five unmarked egg numbers are chosen before the draw, and how many of them are drawn picks
/// the column of the pays. A candidate is weak below the first paying hits of its own eggs' column, so
/// one that holds four or five eggs is always kept.
/// </summary>
internal sealed class Room9Rule : KenoRule
{
    public const int Eggs = 5;

    /// <summary>The room pays by its egg columns and takes no server values, so this table stays empty.</summary>
    private static readonly KenoPaytable NoTable = KenoPaytable.FromRows();

    public override KenoPaytable DefaultPaytable => NoTable;

    /// <summary>The column a finished game is paid from.</summary>
    public static int ColumnOf(KenoOutcome outcome) => EggColumnPaytable.ColumnOf(outcome.SpecialsDrawn);

    protected override IReadOnlyList<int> ChooseSpecials(KenoRound round, IRandom random) =>
        EggNumbers.Choose(round.Card, Eggs, random);

    protected override bool Accepts(KenoCandidate candidate, KenoRound round, IReadOnlyList<int> specials, IRandom random)
    {
        var column = EggColumnPaytable.ColumnOf(specials.Count(candidate.Holds));
        var weak = candidate.HitsOn(round.Card) < EggColumnPaytable.FirstPaying(round.Card.Count, column);
        return !weak || !RedrawRate.Redraws(random, round.Rate);
    }

    protected override KenoOutcome Settle(KenoOutcome drawn, KenoRound round, IRandom random)
    {
        var cell = EggColumnPaytable.Cell(drawn.Marks.Count, drawn.Hits, ColumnOf(drawn));
        return drawn with { PayCell = cell, Won = cell > 0, Pay = Cents.Times(cell, round.Stake) };
    }
}
