namespace Tallyburst.Game.Lobby;

/// <summary>The collection panel, filled from the server's reply.</summary>
internal interface ILobbyCollection
{
    void ShowHoldCollection();
}
