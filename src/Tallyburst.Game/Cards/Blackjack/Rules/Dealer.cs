namespace Tallyburst.Game.Cards.Blackjack.Rules;

/// <summary>The dealer's hand: the second card comes face down and counts once it is turned.</summary>
internal sealed class Dealer : Hand
{
    public bool insuranceApplied { get; private set; }

    protected override bool DealsFaceUp => Cards.Count != 1;

    public bool HasFacedownCard() => Cards.Count == 2 && !Cards[1].FaceUp;

    public TableCard? GetFacedownCard() => HasFacedownCard() ? Cards[1] : null;

    /// <summary>An ace shows over the face-down card: insurance is offered.</summary>
    public bool MayHaveNatural21() => HasFacedownCard() && Cards[0].Card.IsAce;

    public void Insurance() => insuranceApplied = true;

    /// <summary>The dealer stands on every 17 or more, soft ones included.</summary>
    public bool IsEnded() => currentScore > 16;

    /// <summary>Turns the hole card over; from now on it counts.</summary>
    public TableCard? ShowBackCard()
    {
        var card = GetFacedownCard();
        if (card != null) Turn(card);
        return card;
    }

    public override void ResetHand()
    {
        base.ResetHand();
        insuranceApplied = false;
    }
}
