namespace Tallyburst.Game.Keno.Rules.MultiCard;

/// <summary>
/// The bet buttons of the all-cards view: up gives one more bet to the card with the fewest bets, down
/// takes one from the card with the most, among the cards of 3 marks or more. Which of several equal
/// cards is chosen follows from sorting the cards by bets with <see cref="CardOrder"/>, not from letter
/// order, and players of the twenty-card room see that order.
/// </summary>
internal static class MultiCardBets
{
    /// <summary>Raises one card's bet count; returns the card, or null when no card qualifies.</summary>
    public static int? Up(int[] bets, IReadOnlyList<KenoCard> cards)
    {
        foreach (var card in CardOrder.Sort(bets, ascending: true))
        {
            if (cards[card].Count < MarkLimits.Standard.Min) continue;
            if (bets[card] >= MultiCardRound.MostBets) return null;
            bets[card]++;
            return card;
        }
        return null;
    }

    /// <summary>Lowers one card's bet count; returns the card, or null when no card qualifies.</summary>
    public static int? Down(int[] bets, IReadOnlyList<KenoCard> cards)
    {
        foreach (var card in CardOrder.Sort(bets, ascending: false))
        {
            if (cards[card].Count < MarkLimits.Standard.Min || bets[card] < 1) continue;
            bets[card]--;
            return card;
        }
        return null;
    }
}
