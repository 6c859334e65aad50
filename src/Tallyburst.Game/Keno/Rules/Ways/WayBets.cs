namespace Tallyburst.Game.Keno.Rules.Ways;

/// <summary>
/// Bets on the seven ways are dealt in turn: bet n goes to way n mod 7 and bets come back in reverse,
/// so the ways never differ by more than one bet and the earlier ways hold the extra ones.
/// </summary>
internal static class WayBets
{
    public const int MostBets = 70;

    /// <summary>The bets of each way for a total.</summary>
    public static int[] Deal(int total) =>
        [.. Enumerable.Range(0, BetWays.Count).Select(way => (Math.Clamp(total, 0, MostBets) + BetWays.Count - 1 - way) / BetWays.Count)];

    /// <summary>One more bet on the next way in turn; false at 70 bets.</summary>
    public static bool Up(int[] bets)
    {
        var total = bets.Sum();
        if (total >= MostBets) return false;
        bets[total % BetWays.Count]++;
        return true;
    }

    /// <summary>Takes back the last bet dealt; false with no bet.</summary>
    public static bool Down(int[] bets)
    {
        var total = bets.Sum();
        if (total <= 0) return false;
        bets[(total - 1) % BetWays.Count]--;
        return true;
    }
}
