namespace Tallyburst.Game.Keno.Rules;

/// <summary>
/// The counts and pays of a colour-ball game after some of its balls, by table in <see cref="ColourTable"/>
/// order. The view reads it after each scored ball for the live highlight; after the last ball it is the
/// game's result.
/// </summary>
internal sealed record ColourTally(int Marks, IReadOnlyList<int> Counts, IReadOnlyList<int> Pays, BallColour? LastBall)
{
    /// <summary>The last ball's factor on its colour's table and the mixed table: x2 red, x3 green, x4 blue.</summary>
    public int LastBallFactor => LastBall is { } colour ? (int)colour + 1 : 1;

    /// <summary>Some table reaches its threshold.</summary>
    public bool Wins => Pays.Any(pay => pay > 0);

    /// <summary>The win as a multiple of the bet, the last-ball factor included.</summary>
    public int Total
    {
        get
        {
            var total = 0;
            for (var table = 0; table < Pays.Count; table++)
            {
                var doubled = LastBall is { } colour && (table == 0 || table == (int)colour);
                total += doubled ? Pays[table] * LastBallFactor : Pays[table];
            }
            return total;
        }
    }

    /// <summary>Counts over the first <paramref name="scored"/> balls of a game whose colours lie in its layout.</summary>
    public static ColourTally Of(KenoOutcome outcome, int scored)
    {
        var marks = outcome.Marks.Count;
        var counts = new int[4];
        var colours = 0;
        for (var slot = 0; slot < Math.Min(scored, outcome.Layout.Count); slot++)
        {
            if (!outcome.IsHit(slot)) continue;
            var colour = outcome.Layout[slot];
            if (counts[colour] == 0) colours++;
            counts[colour]++;
        }
        counts[0] = colours >= 2 ? counts[1] + counts[2] + counts[3] : 0;
        var pays = Enum.GetValues<ColourTable>().Select(table => ColourPaytables.Pay(table, marks, counts[(int)table])).ToArray();
        BallColour? last = null;
        if (scored >= KenoBoard.Drawn && outcome.IsHit(KenoBoard.Drawn - 1) && pays[outcome.Layout[KenoBoard.Drawn - 1]] > 0)
        {
            last = (BallColour)outcome.Layout[KenoBoard.Drawn - 1];
        }
        return new ColourTally(marks, counts, pays, last);
    }
}
