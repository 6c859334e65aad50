namespace Tallyburst.Game.Lobby;

/// <summary>The lobby's menu panel, opened by its button.</summary>
public interface ILobbyMenu
{
    void Open();
}
