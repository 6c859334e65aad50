namespace Tallyburst.Game.Cards.Blackjack;

/// <summary>Where the round stands; which controls take a press follows from it alone.</summary>
internal enum BlackjackPhase
{
    /// <summary>No bet and no cards: the chips the credits allow.</summary>
    EmptyTable,

    /// <summary>Chips are down: chips, Clear and Deal.</summary>
    BetPlaced,

    /// <summary>The first four cards fly.</summary>
    Dealing,

    /// <summary>An ace shows: the insurance or even-money question waits for its answer.</summary>
    InsuranceQuestion,

    /// <summary>Hit, Stand, Double Down and Split as the hand allows, while no card of theirs is on its way.</summary>
    PlayerTurn,

    /// <summary>The hole card turns and the dealer draws.</summary>
    DealerTurn,

    /// <summary>Paid and posted; the re-bet button follows.</summary>
    Settled,

    /// <summary>The cards go to the discard tray.</summary>
    Sweep,

    /// <summary>A fresh shoe; the last bet may be placed again.</summary>
    Reset,

    /// <summary>The player has left; the table takes no further step.</summary>
    Left,
}
