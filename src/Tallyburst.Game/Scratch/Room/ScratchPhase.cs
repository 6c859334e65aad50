namespace Tallyburst.Game.Scratch.Room;

/// <summary>Where a room stands with its ticket; the buttons that take a press follow from it alone.</summary>
internal enum ScratchPhase
{
    /// <summary>No ticket in play: buy, step the price or leave.</summary>
    Idle,

    /// <summary>A ticket was bought and not yet touched: scratch it, or Open it.</summary>
    Bought,

    /// <summary>The player is rubbing the foil; Open still finishes it.</summary>
    Scratching,

    /// <summary>Open is sweeping the foil.</summary>
    AutoScratching,

    /// <summary>The ticket is finished and its result is on show.</summary>
    ShowingResult,

    /// <summary>The win is on its way to the balance; the ticket resets next.</summary>
    Paying,

    /// <summary>The room asked the player to buy a ticket first; its buttons wait for the message to close.</summary>
    DialogUp,
}
