namespace Tallyburst.Game.Core.Popup;

/// <summary>What the shared popup is for, and so which buttons it shows and what its OK does.</summary>
internal enum PopupKind
{
    /// <summary>One OK that closes it.</summary>
    Notice,

    /// <summary>One OK that quits the game: the game cannot go on.</summary>
    Error,

    /// <summary>OK quits the game, Cancel closes the popup.</summary>
    QuitQuestion,

    /// <summary>OK goes to the lobby, Cancel closes the popup.</summary>
    LeaveQuestion,
}
