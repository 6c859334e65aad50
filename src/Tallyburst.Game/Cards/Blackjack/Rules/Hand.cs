namespace Tallyburst.Game.Cards.Blackjack.Rules;

/// <summary>A card on the table and whether its face shows; only face-up cards count.</summary>
internal sealed class TableCard(CardData card, bool faceUp)
{
    public CardData Card { get; } = card;
    public bool FaceUp { get; internal set; } = faceUp;
}

/// <summary>
/// One row of cards: the dealer's or one of the player's. It is scored whenever a card joins it, leaves it or turns
/// over, so its score is always that of the cards it holds.
/// </summary>
internal abstract class Hand
{
    private readonly List<TableCard> _cards = [];

    public IReadOnlyList<TableCard> Cards => _cards;

    /// <summary>The score of the face-up cards; 0 while none shows.</summary>
    public int currentScore { get; private set; }

    public bool IsBust() => currentScore > 21;

    /// <summary>Exactly two cards, an ace and a ten-valued card; after a split too.</summary>
    public bool IsNatural21() =>
        _cards.Count == 2 && _cards[0].Card.GetValue() + _cards[1].Card.GetValue() == 11 && (_cards[0].Card.IsAce || _cards[1].Card.IsAce);

    /// <summary>The face up unless the hand deals it face down (the dealer's second card).</summary>
    protected virtual bool DealsFaceUp => true;

    public TableCard DealCard(CardData card)
    {
        var placed = new TableCard(card, DealsFaceUp);
        _cards.Add(placed);
        CalculateScore();
        return placed;
    }

    protected void Add(TableCard card)
    {
        _cards.Add(card);
        CalculateScore();
    }

    protected TableCard RemoveAt(int index)
    {
        var card = _cards[index];
        _cards.RemoveAt(index);
        CalculateScore();
        return card;
    }

    protected void Turn(TableCard card)
    {
        card.FaceUp = true;
        CalculateScore();
    }

    public void CalculateScore() => currentScore = ScoreOf(_cards.Where(c => c.FaceUp).Select(c => c.Card));

    /// <summary>Aces count 1, and one of them 11 while that keeps the total at 21 or less.</summary>
    public static int ScoreOf(IEnumerable<CardData> cards)
    {
        var score = 0;
        var ace = false;
        foreach (var c in cards)
        {
            score += c.GetValue();
            ace |= c.IsAce;
        }
        if (ace && score + 10 <= 21) score += 10;
        return score;
    }

    public virtual void ResetHand()
    {
        _cards.Clear();
        currentScore = 0;
    }
}
