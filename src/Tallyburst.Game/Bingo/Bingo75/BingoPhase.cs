namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>Where the 75-ball room stands; it alone decides which control takes a press.</summary>
internal enum BingoPhase
{
    /// <summary>The buy panel: price and card count.</summary>
    Buying,

    /// <summary>The second between the buy panel's start and the game screen.</summary>
    Entering,

    /// <summary>The game screen with new cards, waiting for its start.</summary>
    Idle,

    /// <summary>The cards being dealt anew.</summary>
    Shuffling,

    /// <summary>Charged; five seconds to the first ball.</summary>
    Countdown,

    /// <summary>Balls called one after another; claims open.</summary>
    Calling,

    /// <summary>After the last ball: fifty seconds in which claims still count.</summary>
    ResultWait,

    /// <summary>The result panel.</summary>
    Result,

    /// <summary>Play again was pressed: nothing takes a press until the new game is charged or refused.</summary>
    Restarting,
}
