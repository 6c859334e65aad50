namespace Tallyburst.Game.Lobby;

/// <summary>Pages the lobby opens once the network is there: the two leader pages and the store's pages.</summary>
internal enum LobbyPage { Rank, Rich, RateApp, MoreApps }

/// <summary>Shows a page: the leader pages in the in-app web view, the store's pages through the address settings.</summary>
internal interface ILobbyPages
{
    void Open(LobbyPage page);
}
