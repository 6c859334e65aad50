namespace Tallyburst.Game.Lobby.Menu;

/// <summary>
/// What the lobby lends its panels: the loading panel, the network gate of room entry, the credits bar, the shared
/// popup and the bottom particles. The lobby implements it once and hands it to every panel it creates.
/// </summary>
internal interface ILobbyHost
{
    /// <summary>Starts the loading mark turning and shows the loading panel.</summary>
    void ShowLoading();

    /// <summary>Hides the loading panel.</summary>
    void CloseLoadingPanel();

    /// <summary>Passes a room entry code to the network gate, which checks the connection and then acts on the code.</summary>
    void EnterRoom(int code);

    /// <summary>Refreshes the credits bar from the game state.</summary>
    void UpdateCash();

    /// <summary>Opens the shared popup with a message under a title.</summary>
    void ShowPopup(string message, string title);

    /// <summary>Shows or hides the lobby's bottom particles (and the bats, on the skin that has them).</summary>
    void ShowParticles(bool shown);
}
