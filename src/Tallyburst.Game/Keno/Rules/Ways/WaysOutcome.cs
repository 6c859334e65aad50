namespace Tallyburst.Game.Keno.Rules.Ways;

/// <summary>
/// A nine-mark game settled before any die rolls. <see cref="Game"/> holds the draw, the marks, the total
/// hits and the win as any room's game does (its pay cell is the win in bets); the rest is per group and way.
/// </summary>
internal sealed record WaysOutcome(KenoOutcome Game, IReadOnlyList<int> Slots, IReadOnlyList<int> Bets, long Unit)
{
    /// <summary>Hits of groups A, B and C once the balls up to this slot are revealed.</summary>
    public int[] GroupHitsThrough(int slot)
    {
        var hits = new int[3];
        for (var i = 0; i <= slot && i < Game.Numbers.Count; i++)
        {
            for (var at = 0; at < Slots.Count; at++)
            {
                if (Slots[at] == Game.Numbers[i]) hits[at / WaysCard.GroupSize]++;
            }
        }
        return hits;
    }

    public IReadOnlyList<int> GroupHits => GroupHitsThrough(Game.Numbers.Count - 1);

    /// <summary>A way's win in bets: its cell times its bets once its hits reach its paying minimum.</summary>
    public static int WinInBets(WaysPaytable paytable, BetWay way, int bets, IReadOnlyList<int> groupHits)
    {
        var hits = BetWays.HitsOf(way, groupHits);
        return bets > 0 && hits >= BetWays.PaysFrom(way) ? paytable[way, hits] * bets : 0;
    }
}
