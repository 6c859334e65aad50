using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Keno.Rules.MultiCard;

/// <summary>
/// The multi-card game of rooms 5 (four cards) and 8 (twenty cards) on one draw. Each card in play that
/// falls short of its paying minimum gives the candidate its own chance of the rate of being drawn again,
/// tested in card order, so a candidate with L such cards is kept with (1 - rate)^L.
/// </summary>
internal sealed class MultiCardRule(int cardCount)
{
    public static readonly KenoPaytable Paytable = KenoPaytable.FromRows(
        (2, 2, [12]),
        (3, 2, [6, 18]),
        (4, 2, [3, 7, 18]),
        (5, 3, [4, 10, 32]),
        (6, 3, [5, 7, 20, 38]),
        (7, 3, [3, 6, 12, 54, 126]),
        (8, 4, [5, 10, 62, 96, 188]),
        (9, 4, [3, 12, 34, 72, 108, 820]),
        (10, 4, [1, 6, 24, 48, 84, 420, 1500]));

    public int CardCount { get; } = cardCount;

    /// <summary>Marks a card in play needs, and holds at most.</summary>
    public MarkLimits Marks => MarkLimits.Standard;

    public KenoPaytable DefaultPaytable => Paytable;

    /// <summary>The visit's paytable: the server's 35 values in the standard cell order.</summary>
    public KenoPaytable PaytableFor(IReadOnlyList<int>? serverCells) => Paytable.WithServerCells(serverCells);

    /// <summary>Why PLAY is refused, with the card the notice names; null when the game may be played.</summary>
    public (MultiCardRefusal Refusal, int Card)? Refusal(IReadOnlyList<KenoCard> cards, IReadOnlyList<int> bets)
    {
        if (bets.Sum() == 0)
        {
            var ready = Enumerable.Range(0, cards.Count).FirstOrDefault(i => cards[i].Count >= Marks.Min && bets[i] == 0);
            return (MultiCardRefusal.NeedsBet, ready);
        }
        for (var card = 0; card < cards.Count; card++)
        {
            if (bets[card] > 0 && !Marks.Allows(cards[card].Count)) return (MultiCardRefusal.NeedsMarks, card);
        }
        return null;
    }

    public MultiCardOutcome Play(MultiCardRound round, IRandom random)
    {
        if (round.Cards.Count != CardCount) throw new ArgumentException($"This game plays {CardCount} cards.", nameof(round));
        if (Refusal(round.Cards, round.Bets) is { } refused)
        {
            throw new ArgumentException($"The round cannot be played: {refused.Refusal} on card {refused.Card}.", nameof(round));
        }
        var numbers = KenoDraw.Draw(random, new CardsTest(round));
        var results = new CardResult[CardCount];
        for (var i = 0; i < CardCount; i++)
        {
            var card = round.Cards[i];
            var bet = round.Bets[i];
            var hits = bet > 0 ? numbers.Count(card.Contains) : 0;
            var cell = bet > 0 && HitNeed.Wins(card.Count, hits) ? round.Paytable[card.Count, hits] : 0;
            results[i] = new CardResult(card.Marks.ToArray(), bet, hits, cell, Cents.Times(round.Unit, bet * cell));
        }
        return new MultiCardOutcome(numbers, results, round.Unit, round.Charge);
    }

    private readonly struct CardsTest(MultiCardRound round) : ICandidateTest
    {
        public bool Accepts(KenoCandidate candidate, IRandom random)
        {
            for (var i = 0; i < round.Cards.Count; i++)
            {
                var card = round.Cards[i];
                if (!round.InPlay(i) || candidate.HitsOn(card) >= HitNeed.For(card.Count)) continue;
                if (RedrawRate.Redraws(random, round.Rate)) return false;
            }
            return true;
        }
    }
}
