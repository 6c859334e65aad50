using System.Numerics;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Kit;
using Tallyburst.Game.Lobby.Menu;

namespace Tallyburst.Game.Lobby.WebPage;

/// <summary>
/// The frame of the in-app page with its exit button. The lobby forwards the gate's rank and rich entries to
/// <see cref="RankShowAfterInternet"/> and <see cref="RichShowAfterInternet"/>; the menu opens the privacy page.
/// Devices of platform level 14 or lower get no page view and a popup instead.
/// </summary>
internal sealed class WebPagePanel : PanelFrame
{
    public const string NoViewMessage = "Your device does not supprot Rank System.";
    private const int OldestLevelWithView = 15;

    private readonly ILobbyHost _host;
    private readonly LobbyLinks _links;

    private readonly CommonMgr _state;

    public WebPagePanel(CommonMgr state, ILobbyHost host, LobbyLinks links, WebFetcher fetcher, ILog log)
        : base("", new Vector2(1640, 960), "Button WebView Exit", name: "WebView Panel")
    {
        _state = state;
        _host = host;
        _links = links;
        // The view sits below a 100-unit band at the top of the frame, which holds the title and the exit button.
        if (_state.m_nSDKLevel >= OldestLevelWithView)
            View = Body.Add(new MyWebView(new Vector2(1560, 820), fetcher, log) { Y = -50 });
        Title.Size = new Vector2(1200, 80);
        Title.Y = 425;
        CarryBalance();
        CloseButton.Clicked += WebViewExitButton;
    }

    /// <summary>The page view; none on a device too old for one.</summary>
    public MyWebView? View { get; }

    public void RankShowAfterInternet() => OpenPage(_links.RankPage, "RANK");

    public void RichShowAfterInternet() => OpenPage(_links.RichPage, "RICH");

    public void PrivacyPolicy() => OpenPage(_links.PrivacyPage, "PRIVACY");

    public void OpenPage(string address, string title)
    {
        if (View is { } view && _state.m_nSDKLevel >= OldestLevelWithView)
        {
            Title.Text = title;
            Show();
            view.LoadUrl(address);
            view.ShowWebView(true);
        }
        else
            _host.ShowPopup(NoViewMessage, "NOTICE");
        After(1, _host.CloseLoadingPanel);
    }

    public void WebViewExitButton()
    {
        this.Sound().PlaySoundEffect("ButtonClick");
        Hide();
        View?.ShowWebView(false);
    }
}
