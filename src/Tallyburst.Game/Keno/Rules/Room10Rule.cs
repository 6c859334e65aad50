using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// Room 10: after the draw each of the 20 draw positions is given a colour, ten red, six green and four
/// blue, by the rooms' uneven shuffle. Four tables pay and add up; a hit last ball doubles, triples or
/// quadruples its colour's table and the mixed one. The redraw looks at the total hits only.
/// </summary>
internal sealed class Room10Rule : KenoRule
{
    private static readonly int[] Colours = [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 2, 3, 3, 3, 3];

    /// <summary>The mixed table; the room takes no server values and pays from all four tables.</summary>
    public override KenoPaytable DefaultPaytable => ColourPaytables.TableOf(ColourTable.Mixed);

    /// <summary>The counts and pays of a finished game.</summary>
    public static ColourTally Tally(KenoOutcome outcome) => ColourTally.Of(outcome, KenoBoard.Drawn);

    protected override KenoOutcome Settle(KenoOutcome drawn, KenoRound round, IRandom random)
    {
        var layout = Colours.ToArray();
        SwapShuffle.Shuffle<int>(layout, random);
        var coloured = drawn with { Layout = layout };
        var tally = Tally(coloured);
        return coloured with
        {
            Won = tally.Wins,
            PayCell = tally.Total,
            Pay = Cents.Times(tally.Total, round.Stake),
        };
    }
}
