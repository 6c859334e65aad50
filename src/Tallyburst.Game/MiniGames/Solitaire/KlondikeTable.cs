using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.MiniGames.Solitaire;

/// <summary>What a release on the table did.</summary>
internal enum SolitaireMoveKind { Nothing, Returned, Laid, Founded, TurnedUp, Drew, TurnedDeck }

/// <summary>A release's outcome: what happened, on which pile, and the reward in dollars it earned (0 to 3).</summary>
internal readonly record struct SolitaireMove(SolitaireMoveKind Kind, SolitairePile? Target = null, int Reward = 0);

/// <summary>
/// The one-deck solitaire's rules with no scene: the deck, the waste, seven table piles and four foundations; the
/// deal; picking cards up and laying them down. Turning up a face-down table card pays $3, and a card's first
/// arrival on a foundation in a deal pays $2 for an ace and $1 for any other, so a deal pays at most $119.
/// </summary>
internal sealed class KlondikeTable
{
    public const int ShuffleSwaps = 100, TablePiles = 7, TurnUpReward = 3, AceReward = 2, CardReward = 1;

    private readonly List<SolitaireCard> _cards = [];
    private readonly List<SolitaireCard> _held = [];

    public KlondikeTable()
    {
        Deck = new SolitairePile("PileDraw", PileKind.Deck);
        Waste = new SolitairePile("PileWaste", PileKind.Waste);
        Tables = [.. Enumerable.Range(1, TablePiles).Select(n => new SolitairePile("PileTable" + n, PileKind.Table))];
        Foundations = [.. Enum.GetValues<SolitaireSuit>().Select(s => new SolitairePile("Pile" + s, PileKind.Foundation, s))];
        Piles = [Deck, Waste, .. Tables, .. Foundations];
        foreach (var suit in Enum.GetValues<SolitaireSuit>())
            for (var rank = 1; rank <= 13; rank++)
            {
                var card = new SolitaireCard(suit, rank);
                _cards.Add(card);
                Deck.Add(card);
            }
    }

    public SolitairePile Deck { get; }

    public SolitairePile Waste { get; }

    /// <summary>"PileTable1" (one card at the deal) to "PileTable7" (seven).</summary>
    public IReadOnlyList<SolitairePile> Tables { get; }

    /// <summary>Diamond, heart, spade and club, in this order.</summary>
    public IReadOnlyList<SolitairePile> Foundations { get; }

    /// <summary>Every pile: deck, waste, the table piles, the foundations.</summary>
    public IReadOnlyList<SolitairePile> Piles { get; }

    /// <summary>The 52 cards in the order they were made: suit by suit, ace to king.</summary>
    public IReadOnlyList<SolitaireCard> Cards => _cards;

    /// <summary>How many cards a tap on the deck turns onto the waste.</summary>
    public int CardsToDraw { get; set; } = 1;

    /// <summary>The cards picked up, in their order, and the pile they came from.</summary>
    public IReadOnlyList<SolitaireCard> Held => _held;

    public SolitairePile? Source { get; private set; }

    public bool IsWon => Foundations.All(f => f.Count == 13);

    public SolitairePile? Find(string name) => Piles.FirstOrDefault(p => p.Name == name);

    /// <summary>
    /// A new deal: every card goes face down onto the deck and may pay again, the deck takes 100 random swaps, the
    /// table piles get one to seven cards with the top one turned up, and the waste two face-up cards.
    /// </summary>
    public void Deal(IRandom random)
    {
        _held.Clear();
        Source = null;
        foreach (var pile in Piles) pile.Clear();
        foreach (var card in _cards)
        {
            card.HasScored = false;
            card.FaceUp = false;
            Deck.Add(card);
        }
        SwapShuffle.Shuffle(Deck.AsSpan(), random, ShuffleSwaps);
        for (var n = 1; n <= TablePiles; n++)
        {
            var pile = Tables[n - 1];
            for (var i = 0; i < n; i++) pile.Add(Deck.TakeTop()!);
            pile.Top!.FaceUp = true;
        }
        var first = Deck.TakeTop()!;
        first.FaceUp = true;
        Waste.Add(first);
        Draw();
    }

    /// <summary>Turns the deck's top cards onto the waste, as many as <see cref="CardsToDraw"/> while any are left.</summary>
    public void Draw()
    {
        for (var i = 0; i < CardsToDraw && Deck.Top is { } card; i++)
        {
            Deck.TakeTop();
            card.FaceUp = true;
            Waste.Add(card);
        }
    }

    /// <summary>Puts the whole waste back face down, so the deck runs through in the same order again.</summary>
    public void TurnDeck()
    {
        while (Waste.TakeTop() is { } card)
        {
            card.FaceUp = false;
            Deck.Add(card);
        }
    }

    /// <summary>
    /// A press on a card: the top card of the waste or a foundation, or a face-up table card with every card above
    /// it, is picked up. Deck cards and face-down cards stay. True when something is held.
    /// </summary>
    public bool Pick(SolitaireCard card)
    {
        if (_held.Count > 0 || card.Pile is not { } pile) return false;
        switch (pile.Kind)
        {
            case PileKind.Waste or PileKind.Foundation:
                _held.Add(pile.TakeTop()!);
                break;
            case PileKind.Table when card.FaceUp:
                _held.AddRange(pile.TakeFrom(card));
                break;
            default:
                return false;
        }
        Source = pile;
        return true;
    }

    /// <summary>
    /// The release over a pile (null: over nothing): lays the held cards there when the rules allow, otherwise
    /// sends them back. With nothing held, a release on the deck draws (or turns the waste over when the deck is
    /// empty), and one on a table pile whose top card is face down turns it up.
    /// </summary>
    public SolitaireMove Release(SolitairePile? target)
    {
        var move = target is null ? new SolitaireMove(SolitaireMoveKind.Returned) : Judge(target);
        if (_held.Count > 0)
        {
            if (move.Kind is SolitaireMoveKind.Laid or SolitaireMoveKind.Founded) target!.AddRange(_held);
            else
            {
                Source!.AddRange(_held);
                move = new SolitaireMove(SolitaireMoveKind.Returned, Source);
            }
            _held.Clear();
        }
        Source = null;
        return move;
    }

    private SolitaireMove Judge(SolitairePile target)
    {
        var held = _held.Count > 0;
        switch (target.Kind)
        {
            case PileKind.Deck when !held:
                if (Deck.Count > 0)
                {
                    Draw();
                    return new SolitaireMove(SolitaireMoveKind.Drew, target);
                }
                TurnDeck();
                return new SolitaireMove(SolitaireMoveKind.TurnedDeck, target);
            case PileKind.Table when held:
                return CanLay(target, _held[0]) ? new SolitaireMove(SolitaireMoveKind.Laid, target) : new SolitaireMove(SolitaireMoveKind.Returned);
            case PileKind.Table when target.Top is { FaceUp: false } hidden:
                hidden.FaceUp = true;
                return new SolitaireMove(SolitaireMoveKind.TurnedUp, target, TurnUpReward);
            case PileKind.Foundation when _held.Count == 1 && CanFound(target, _held[0]):
                var card = _held[0];
                var reward = card.HasScored ? 0 : card.Rank == 1 ? AceReward : CardReward;
                card.HasScored = true;
                return new SolitaireMove(SolitaireMoveKind.Founded, target, reward);
            default:
                return new SolitaireMove(held ? SolitaireMoveKind.Returned : SolitaireMoveKind.Nothing);
        }
    }

    /// <summary>A king on an empty table pile; otherwise one rank lower, of the other colour, on a face-up card.</summary>
    public static bool CanLay(SolitairePile pile, SolitaireCard first) => pile.Top is not { } top
        ? first.Rank == 13
        : top.FaceUp && top.Rank == first.Rank + 1 && top.IsRed != first.IsRed;

    /// <summary>The suit's own ace on its empty foundation; otherwise the next rank of the foundation's suit.</summary>
    public static bool CanFound(SolitairePile foundation, SolitaireCard card) => foundation.Top is not { } top
        ? card.Rank == 1 && card.Suit == foundation.Suit
        : card.Rank == top.Rank + 1 && card.Suit == foundation.Cards[0].Suit;
}
