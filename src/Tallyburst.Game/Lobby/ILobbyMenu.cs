namespace Tallyburst.Game.Lobby;

/// <summary>The lobby's menu panel, opened by its button.</summary>
internal interface ILobbyMenu
{
    void Open();
}
