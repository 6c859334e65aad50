using Tallyburst.Game.Core;
namespace Tallyburst.Game.Keno.Rules.Ways;

/// <summary>What one nine-mark game is played with, fixed when it is charged.</summary>
internal sealed class WaysRound
{
    public WaysRound(WaysCard card, IReadOnlyList<int> bets, long unit, int rate, WaysPaytable paytable)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(unit);
        if (bets.Count != BetWays.Count || bets.Any(bet => bet < 0)) throw new ArgumentException("Seven bet counts are needed.", nameof(bets));
        Card = card.Copy();
        Bets = bets.ToArray();
        Unit = unit;
        Rate = rate;
        Paytable = paytable;
    }

    public WaysCard Card { get; }
    public IReadOnlyList<int> Bets { get; }
    public long Unit { get; }
    public int Rate { get; }
    public WaysPaytable Paytable { get; }

    /// <summary>The charge: one unit per bet.</summary>
    public long Charge => Cents.Times(Unit, Bets.Sum());
}
