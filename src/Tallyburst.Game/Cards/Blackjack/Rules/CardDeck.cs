using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Cards.Blackjack.Rules;

/// <summary>
/// The shoe: whole decks in shuffled order, dealt from the front. It draws from the run's random source, so a
/// seed replays the cards of a round.
/// </summary>
internal sealed class CardDeck
{
    private List<CardData> _deck = [];

    /// <summary>The shoe, the next card first.</summary>
    public IReadOnlyList<CardData> deck => _deck;

    /// <summary>Replaces the shoe by a new one of that many decks (at least one), shuffled.</summary>
    public void Shuffle(int deckCount, IRandom random)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(deckCount);
        _deck = new List<CardData>(Math.Max(1, deckCount) * 52);
        do AddDeck(_deck);
        while (--deckCount > 0);
        FisherYatesCardDeckShuffle(_deck, random);
    }

    /// <summary>
    /// A shoe whose front holds the given ranks in dealing order (each in the first suit still free for it), the
    /// rest of the decks following shuffled. For replaying a chosen hand.
    /// </summary>
    public void Stack(IReadOnlyList<CardData.Rank> front, int deckCount, IRandom random)
    {
        Shuffle(deckCount, random);
        var rest = _deck;
        var stacked = new List<CardData>(rest.Count);
        foreach (var rank in front)
        {
            var at = rest.FindIndex(c => c.rank == rank);
            if (at < 0) throw new ArgumentException($"The shoe holds no more than {Math.Max(1, deckCount) * 4} of a rank.", nameof(front));
            stacked.Add(rest[at]);
            rest.RemoveAt(at);
        }
        stacked.AddRange(rest);
        _deck = stacked;
    }

    /// <summary>Takes the card at the front of the shoe.</summary>
    public CardData GetCard()
    {
        if (_deck.Count == 0) throw new InvalidOperationException("The shoe is empty.");
        var card = _deck[0];
        _deck.RemoveAt(0);
        return card;
    }

    private static void AddDeck(List<CardData> into)
    {
        foreach (var suit in Enum.GetValues<CardData.Suit>())
            foreach (var rank in Enum.GetValues<CardData.Rank>())
                into.Add(new CardData(suit, rank));
    }

    /// <summary>Swaps each position with a uniformly chosen one at or after it.</summary>
    public static List<CardData> FisherYatesCardDeckShuffle(List<CardData> list, IRandom random)
    {
        var n = list.Count;
        for (var i = 0; i < n; i++)
        {
            var j = i + (int)Math.Floor(random.NextDouble() * (n - i));
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }
}
