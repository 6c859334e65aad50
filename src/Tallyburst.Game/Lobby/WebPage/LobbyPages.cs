using Tallyburst.Game.Lobby.Menu;

namespace Tallyburst.Game.Lobby.WebPage;

/// <summary>The pages behind the gate: the leader pages in the in-app page, the store's pages in the browser.</summary>
internal sealed class LobbyPages(WebPagePanel pages, IUrlOpener opener, LobbyLinks links) : ILobbyPages
{
    public void Open(LobbyPage page)
    {
        switch (page)
        {
            case LobbyPage.Rank: pages.RankShowAfterInternet(); break;
            case LobbyPage.Rich: pages.RichShowAfterInternet(); break;
            case LobbyPage.RateApp: opener.Open(links.StorePage); break;
            case LobbyPage.MoreApps: opener.Open(links.MoreAppsPage); break;
        }
    }
}
