using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>
/// Decides when each dealt card flies: the first four of a round on a stagger of 0.3 s, every later card when the
/// one before it has landed, and the split card on a quick move of its own. It tells the table when they are down.
/// </summary>
internal sealed class DealQueue(Node owner)
{
    public const double FirstStagger = 0.3;
    public const float SplitMoveSeconds = 1f / 3;

    private readonly List<Card_BJ> _processList = [];
    private int _firstArrivals;

    /// <summary>Every queued card has landed.</summary>
    public event Action? FinishedDealing;

    /// <summary>The first four cards of the round have landed.</summary>
    public event Action? Finished4Card;

    public bool processing { get; private set; }

    public bool IsIdle => _processList.Count == 0;

    public void DealCard(Card_BJ card)
    {
        owner.Sound().PlaySoundEffect("bj_slide");
        _processList.Add(card);
        if (_processList.Count == 1) Start(card, Card_BJ.FlightSeconds);
    }

    public void DealCardFirst(Card_BJ card)
    {
        _processList.Add(card);
        if (_processList.Count != 4) return;
        _firstArrivals = 0;
        for (var i = 0; i < 4; i++)
        {
            var first = _processList[i];
            owner.After(i * FirstStagger, () =>
            {
                owner.Sound().PlaySoundEffect("bj_slide");
                first.MoveToPosition(Card_BJ.FlightSeconds, FirstArrived);
            });
        }
    }

    /// <summary>The split card's quick move to its new hand; only while nothing else flies.</summary>
    public bool SplitCardWithFirstHand(Card_BJ card)
    {
        if (_processList.Count > 0) return false;
        _processList.Add(card);
        Start(card, SplitMoveSeconds);
        return true;
    }

    private void Start(Card_BJ card, float seconds)
    {
        processing = true;
        card.MoveToPosition(seconds, Arrived);
    }

    private void Arrived(Card_BJ card)
    {
        // A card still in the air when the player left reports to a round that has ended.
        if (owner.IsDestroyed) return;
        _processList.Remove(card);
        if (_processList.Count == 0)
        {
            processing = false;
            FinishedDealing?.Invoke();
            return;
        }
        Start(_processList[0], Card_BJ.FlightSeconds);
    }

    private void FirstArrived(Card_BJ card)
    {
        if (owner.IsDestroyed) return;
        if (++_firstArrivals < 4) return;
        _firstArrivals = 0;
        _processList.Clear();
        Finished4Card?.Invoke();
    }

    public void Clear()
    {
        _processList.Clear();
        _firstArrivals = 0;
        processing = false;
    }
}
