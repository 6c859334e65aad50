using Tallyburst.Game.Core;
namespace Tallyburst.Game.Keno.Rules.MultiCard;

/// <summary>
/// What one multi-card game is played with, fixed when it is charged: each card as it was, its bet
/// count (0 to 10; 1 or more puts the card in play), the bet unit in cents, the rate and the paytable.
/// </summary>
internal sealed class MultiCardRound
{
    public const int MostBets = 10;

    public MultiCardRound(IReadOnlyList<KenoCard> cards, IReadOnlyList<int> bets, long unit, int rate, KenoPaytable paytable)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(unit);
        if (bets.Count != cards.Count) throw new ArgumentException("Every card needs its bet count.", nameof(bets));
        if (bets.Any(bet => bet is < 0 or > MostBets)) throw new ArgumentOutOfRangeException(nameof(bets));
        Cards = cards.Select(card => card.Copy()).ToArray();
        Bets = bets.ToArray();
        Unit = unit;
        Rate = rate;
        Paytable = paytable;
    }

    public IReadOnlyList<KenoCard> Cards { get; }
    public IReadOnlyList<int> Bets { get; }
    public long Unit { get; }
    public int Rate { get; }
    public KenoPaytable Paytable { get; }

    public int TotalBets => Bets.Sum();

    /// <summary>The charge of the game: one unit per bet count on every card.</summary>
    public long Charge => Cents.Times(Unit, TotalBets);

    public bool InPlay(int card) => Bets[card] > 0;
}
