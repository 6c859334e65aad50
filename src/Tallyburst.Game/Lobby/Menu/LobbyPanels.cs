using System.Numerics;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Storage;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby.Collection;
using Tallyburst.Game.Lobby.Notices;
using Tallyburst.Game.Lobby.Rewards;
using Tallyburst.Game.Lobby.Social;
using Tallyburst.Game.Lobby.WebPage;

namespace Tallyburst.Game.Lobby.Menu;

/// <summary>
/// The lobby's reward and service panels, made and plugged into the lobby's manager in one call from the
/// scene's build, before the loading panel is brought to the front.
/// </summary>
internal sealed class LobbyPanels
{
    private LobbyPanels() { }

    public LobbyLinks Links { get; private init; } = null!;

    /// <summary>The opener the panels use, which tells the player when an address could not be opened.</summary>
    public IUrlOpener Opener { get; private init; } = null!;
    public GoalsPanel Goals { get; private init; } = null!;
    public StreakPanel Streak { get; private init; } = null!;
    public WebNoticePanel Notice { get; private init; } = null!;
    public ReviewPanel Review { get; private init; } = null!;
    public MenuPanel Menu { get; private init; } = null!;
    public CollectionPanel Collection { get; private init; } = null!;
    public WebPagePanel Page { get; private init; } = null!;
    public SocialLogin Social { get; private init; } = null!;

    /// <param name="link">The run's server connection; none gives the panels the addresses of a local server.</param>
    public static LobbyPanels Attach(LobbyMgr lobby, ServerLink? link, SettingsStore settings, IUrlOpener opener, ArtLibrary art, ILog log)
    {
        var scene = lobby.OwnerScene ?? throw new InvalidOperationException("The lobby's manager must be in its scene first.");
        var server = link is null ? new Uri("http://127.0.0.1/") : new Uri(link.Client.ScriptBase, "../");
        var bridge = new LobbyBridge(lobby);
        var panels = Make(scene, bridge, bridge, LobbyLinks.For(server, settings), opener, settings, art, log);
        // The login stands in the header row, in the gap between the name and the list tabs, clear of every tile.
        panels.Social.Position = lobby.View.NamePlate.Position + new Vector2(425, 0);
        lobby.Rewards = new LobbyRewards(lobby.Session(), panels.Goals, panels.Streak, () => lobby.Handshake.m_ReflashByClick);
        lobby.Notices = new LobbyNotices(panels.Notice, panels.Review);
        lobby.Collection = panels.Collection;
        lobby.Menu = panels.Menu;
        lobby.Pages = new LobbyPages(panels.Page, panels.Opener, panels.Links);
        lobby.Social = panels.Social;
        return panels;
    }

    /// <summary>Makes every panel over a host and adds them to the scene, the social login first and the notice on top.</summary>
    internal static LobbyPanels Make(Scene scene, ILobbyHost host, INameArea names, LobbyLinks links, IUrlOpener opener,
        SettingsStore settings, ArtLibrary art, ILog log)
    {
        // One client for the whole run, as every lobby visit fetches from the same hosts.
        var fetcher = scene.Session().Part(() => new WebFetcher(log));
        var page = new WebPagePanel(scene.Session(), host, links, fetcher, log);
        opener = new ToldOpener(opener, host);
        var panels = new LobbyPanels
        {
            Links = links,
            Opener = opener,
            Goals = new GoalsPanel(host, log),
            Streak = new StreakPanel(host, art, log),
            Notice = new WebNoticePanel(host, opener, links, fetcher, art, log),
            Review = new ReviewPanel(host, log),
            Menu = new MenuPanel(host, opener, links, page),
            Collection = new CollectionPanel(host, art),
            Page = page,
            Social = new SocialLogin(new LocalSocialService(settings, () => scene.Session().Player.Name), scene.Session().Part<SocialState>(), names, host,
                new PictureLoader(scene.Stage, fetcher, log), log, art["lobby/friends-empty"]),
        };
        scene.Add(panels.Social);
        foreach (var panel in new PanelFrame[] { panels.Goals, panels.Streak, panels.Collection, panels.Menu, panels.Page, panels.Review, panels.Notice })
            scene.Add(panel);
        return panels;
    }
}
