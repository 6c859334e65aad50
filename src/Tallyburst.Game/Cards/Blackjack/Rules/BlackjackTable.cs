using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Cards.Blackjack.Rules;

/// <summary>
/// The round's rules with no scene: the shoe, the player and the dealer. Every step changes this model at once
/// (a card is dealt and scored, a stake is taken, the dealer's whole turn is drawn); the table then shows it.
/// </summary>
internal sealed class BlackjackTable
{
    public const int DeckCount = 2;

    private readonly IRandom _random;
    private IReadOnlyList<CardData.Rank>? _stacked;

    public BlackjackTable(IPurse purse, IRandom random)
    {
        _random = random;
        player = new Player_BJ(purse);
        NewShoe();
    }

    public CardDeck deck { get; } = new();
    public Player_BJ player { get; }
    public Dealer dealer { get; } = new();

    /// <summary>The next shoe begins with these ranks, in dealing order; for replaying a chosen hand.</summary>
    public void StackNextShoe(IReadOnlyList<CardData.Rank> ranks) => _stacked = ranks;

    /// <summary>A full, freshly shuffled shoe, and both sides cleared.</summary>
    public void HardReset()
    {
        NewShoe();
        player.ResetTable();
        dealer.ResetHand();
    }

    private void NewShoe()
    {
        if (_stacked is { } front)
        {
            _stacked = null;
            deck.Stack(front, DeckCount, _random);
        }
        else deck.Shuffle(DeckCount, _random);
    }

    /// <summary>
    /// The bet is taken, then the first four cards: player, dealer, player, and the dealer's hole card face down.
    /// A bet the purse refuses deals nothing.
    /// </summary>
    public IReadOnlyList<(Hand Hand, TableCard Card)> InitialDeal()
    {
        if (!player.ChargeBet()) return [];
        var p = player.currentHand;
        return
        [
            (p, p.DealCard(deck.GetCard())),
            (dealer, dealer.DealCard(deck.GetCard())),
            (p, p.DealCard(deck.GetCard())),
            (dealer, dealer.DealCard(deck.GetCard())),
        ];
    }

    /// <summary>A card for the current hand, when it can take one.</summary>
    public TableCard? Hit() => player.CanHit() ? player.DealCard(deck.GetCard()) : null;

    /// <summary>A card for a given hand (a doubled hand's one card, a split hand's second), whichever hand is current.</summary>
    public TableCard DealTo(PlayerHand hand) => hand.DealCard(deck.GetCard());

    /// <summary>Puts these ranks at the front of the shoe now, and of the next fresh shoe.</summary>
    public void Restack(IReadOnlyList<CardData.Rank> ranks)
    {
        deck.Stack(ranks, DeckCount, _random);
    }

    /// <summary>
    /// The dealer's turn, drawn whole: the hole card turns, then cards while the dealer is on 16 or less. A lone bust
    /// hand sees only the hole card; two bust split hands still see the dealer play out.
    /// </summary>
    public IReadOnlyList<TableCard> PlayDealer()
    {
        var drawn = new List<TableCard>();
        dealer.ShowBackCard();
        if (!player.splitGame && player.standardHand.IsBust()) return drawn;
        while (!dealer.IsEnded())
            drawn.Add(dealer.DealCard(deck.GetCard()));
        return drawn;
    }

    public Settlement Settle() => player.AwardWinnings(dealer.currentScore, dealer.IsNatural21());

    /// <summary>
    /// Ends a dealt round at once, as if every hand stood: a doubled hand still takes its one card and a split hand
    /// its second, every hand then stands, the dealer plays out and the round settles. Null for a round not dealt;
    /// a settled round gives its settlement again and pays nothing more.
    /// </summary>
    public Settlement? Finish()
    {
        if (player.Settled is { } settled) return settled;
        if (!player.BetCharged) return null;
        foreach (var hand in player.Hands)
        {
            if (hand == player.splitHand && !player.splitGame) continue;
            var owed = hand.doubleDown ? 3 : 2;
            while (hand.Cards.Count < owed && !hand.IsBust()) DealTo(hand);
            hand.Stand();
        }
        PlayDealer();
        return Settle();
    }
}
