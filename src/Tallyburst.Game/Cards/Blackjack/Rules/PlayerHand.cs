namespace Tallyburst.Game.Cards.Blackjack.Rules;

/// <summary>What a settled hand came to.</summary>
internal enum HandResult { None, Win, Push, Lose, Bust }

/// <summary>
/// One of the player's two hands (the standard hand and the split hand): its cards, its stake, whether it stands or
/// doubled, and what the settlement made of it.
/// </summary>
internal sealed class PlayerHand : Hand
{
    public long Stake { get; internal set; }
    public bool doubleDown { get; internal set; }
    public bool stand { get; private set; }

    /// <summary>The table has announced this hand's natural.</summary>
    public bool ShowBlackjackEnd { get; set; }

    /// <summary>The settlement's verdict; None until the round is settled, and for a hand that took no part.</summary>
    public HandResult Result { get; internal set; }

    /// <summary>Set with the result when the hand was a natural that the settlement paid or pushed.</summary>
    public bool ResultBlackjack { get; internal set; }

    /// <summary>What the settlement returned for this hand: stake and winnings.</summary>
    public long Returned { get; internal set; }

    public void Stand() => stand = true;

    public bool CanHit() => currentScore is >= 1 and <= 20 && !stand;

    public bool IsEnded() => currentScore > 20 || stand;

    public bool DoubleDownAvailable() => Cards.Count == 2;

    /// <summary>Two cards of one rank, or two ten-valued picture or ten cards in any mix.</summary>
    public bool SplitAvailable() =>
        Cards.Count == 2 && (Cards[0].Card.rank == Cards[1].Card.rank || (Cards[0].Card.rank > CardData.Rank.Nine && Cards[1].Card.rank > CardData.Rank.Nine));

    internal TableCard TakeCard(int index) => RemoveAt(index);

    internal void StartSplit(TableCard card) => Add(card);

    public override void ResetHand()
    {
        base.ResetHand();
        Stake = 0;
        doubleDown = false;
        stand = false;
        ShowBlackjackEnd = false;
        Result = HandResult.None;
        ResultBlackjack = false;
        Returned = 0;
    }
}
