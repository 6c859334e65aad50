namespace Tallyburst.Game.Scratch.Ticket;

/// <summary>What a ticket asks of the room it lies in.</summary>
internal interface ITicketRoom
{
    /// <summary>Whether the room's message is up.</summary>
    bool DialogShown { get; }

    /// <summary>A press on the foil before a purchase: the room asks the player to buy and holds its buttons.</summary>
    void AskToBuy();

    void HideDialog();

    /// <summary>The ticket has been finished; the room holds every button until it has paid out.</summary>
    void TicketFinished();

    /// <summary>The ticket's win, owed since it was bought, joins the balance, and the balance label counts up to it.</summary>
    void PayWin();

    /// <summary>The win of the ticket just bought, owed from now on and paid however the ticket's showing ends.</summary>
    void Owe(long win);

    /// <summary>One more ticket finished in this room.</summary>
    void CountPlay();

    /// <summary>The ticket has been paid out and reset: the room's buttons come back.</summary>
    void TicketReset();
}
