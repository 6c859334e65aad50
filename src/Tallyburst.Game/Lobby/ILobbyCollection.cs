namespace Tallyburst.Game.Lobby;

/// <summary>The collection panel, filled from the server's reply.</summary>
public interface ILobbyCollection
{
    void ShowHoldCollection();
}
