namespace Tallyburst.Game.MiniGames.Solitaire;

/// <summary>What a pile is for: the deck, the waste, one of the seven table piles, or one suit's foundation.</summary>
internal enum PileKind { Deck, Waste, Table, Foundation }

/// <summary>An ordered pile of cards, the first at the bottom and the last on top.</summary>
internal sealed class SolitairePile(string name, PileKind kind, SolitaireSuit suit = SolitaireSuit.Diamond)
{
    private readonly List<SolitaireCard> _cards = [];

    public string Name { get; } = name;

    public PileKind Kind { get; } = kind;

    /// <summary>The suit a foundation takes; the other kinds ignore it.</summary>
    public SolitaireSuit Suit { get; } = suit;

    public IReadOnlyList<SolitaireCard> Cards => _cards;

    public int Count => _cards.Count;

    public SolitaireCard? Top => _cards.Count == 0 ? null : _cards[^1];

    public void Add(SolitaireCard card)
    {
        _cards.Add(card);
        card.Pile = this;
    }

    public void AddRange(IEnumerable<SolitaireCard> cards)
    {
        foreach (var card in cards) Add(card);
    }

    /// <summary>Takes the top card off, or null when the pile is empty.</summary>
    public SolitaireCard? TakeTop()
    {
        if (_cards.Count == 0) return null;
        var card = _cards[^1];
        _cards.RemoveAt(_cards.Count - 1);
        return card;
    }

    /// <summary>Takes the card off with every card above it, in their order.</summary>
    public List<SolitaireCard> TakeFrom(SolitaireCard card)
    {
        var at = _cards.IndexOf(card);
        if (at < 0) return [];
        var run = _cards.GetRange(at, _cards.Count - at);
        _cards.RemoveRange(at, _cards.Count - at);
        return run;
    }

    public void Clear() => _cards.Clear();

    /// <summary>Puts the cards into a new order, for the shuffle.</summary>
    internal Span<SolitaireCard> AsSpan() => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_cards);
}
