namespace Tallyburst.Game.Lobby;

/// <summary>The free games that are panels of the lobby, opened when the server grants a free turn.</summary>
internal interface ILobbyFreeGames
{
    void Open(FreeGame game);
}
