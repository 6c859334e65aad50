/*
 * Tests how the notice panel chooses what its button does from the values the server sends, and
 * how versions are compared. The panel runs on a headless host with a FakeLobby as both lobby and
 * opener, so the addresses it opens can be read back. The links lead to an address where no server
 * answers, so the notice opens without its picture.
 */
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;
using Tallyburst.Game.Lobby.Menu;
using Tallyburst.Game.Lobby.Notices;
using Tallyburst.Game.Lobby.WebPage;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Kit;
using Tallyburst.Game.Tests.Lobby.Menu;

namespace Tallyburst.Game.Tests.Lobby.Notices;

public sealed class WebNoticeTests : IDisposable
{
    private readonly GameStateFixture _state = new();
    private readonly FakeLobby _lobby = new();
    private readonly WebFetcher _fetcher;
    private readonly HeadlessHost _host;
    private readonly WebNoticePanel _panel;
    private readonly LobbyLinks _links = LobbyLinks.For(new Uri("http://127.0.0.1:9/"));

    public WebNoticeTests()
    {
        _fetcher = new WebFetcher(_state.Log);
        WebNoticePanel? panel = null;
        _host = KitHost.With(_state.State, scene => panel = scene.Add(new WebNoticePanel(_lobby, _lobby, _links, _fetcher,
            new ArtLibrary(typeof(GameApp).Assembly, _state.Log), _state.Log)));
        _panel = panel!;
    }

    public void Dispose()
    {
        _fetcher.Dispose();
        _state.Dispose();
    }

    /// <summary>
    /// A newer server version comes first: its button opens the store page and the panel stays.
    /// Otherwise a notice just closes, and after it comes the other game's address, opened only
    /// where moreApp is 1 and the address is a web one. "next" is not a number and so counts as no
    /// update.
    /// </summary>
    [Theory]
    [InlineData("1106", 0, 0, null, true)]
    [InlineData("1105", 1, 0, null, false)]
    [InlineData("1105", 0, 2, "https://example.org/game", false)]
    [InlineData("1105", 0, 1, "https://example.org/game", false)]
    [InlineData("1105", 0, 1, "file:///usr/bin/xterm", false)]
    [InlineData("1105", 0, 1, "xterm -e sh", false)]
    [InlineData("next", 1, 0, null, false)]
    public void The_action_button_acts_by_the_servers_switches(string server, int notice, int moreApp, string? url, bool stays)
    {
        // The bonus is switched on in the rows without another game, so the last check would
        // notice an update or notice that used it up.
        var c = _state.State;
        (c.APP_VERSION_DB, c.APP_NOICE_DB, c.APP_BONUS_DB, c.APP_MOREAPP_DB, c.APP_MOREURL_DB) = (server, notice, moreApp == 0 ? 1 : 0, moreApp, url);
        var bonus = c.APP_BONUS_DB;
        _host.Stage.Scenes.Loaded[^1].StartRoutine(_panel.StartWebUpdateOrNotice(notice == 1 ? 1 : 3));
        // The picture's download fails on the network's threads; the notice opens once it has.
        Assert.True(RealTime.Until(_host, () => _panel.IsShown, TimeSpan.FromSeconds(30)));

        Assert.True(_host.Click("Button WebNotice Go"));
        // The second press finds the button only if the panel stayed open. That is why the update
        // row expects the store page twice.
        Assert.True(_host.Click("Button WebNotice Go") == stays);
        Assert.Equal(stays, _panel.IsShown);
        string[] opened = stays ? [_links.StorePage, _links.StorePage]
            : moreApp == 1 && url!.StartsWith("https:", StringComparison.Ordinal) ? [url] : [];
        Assert.Equal(opened, _lobby.Opened);
        // The update and the notice come before the bonus and leave it untouched.
        Assert.Equal(bonus, c.APP_BONUS_DB);
    }

    /// <summary>
    /// The server's version must be strictly larger: 1106 beats 1105, while 1105 itself does not.
    /// Text that is empty or not a whole number, such as "11x6", counts as not newer rather than
    /// failing.
    /// </summary>
    [Theory]
    [InlineData("1106", "1105", true)]
    [InlineData("1105", "1105", false)]
    [InlineData("1104", "1105", false)]
    [InlineData("", "1105", false)]
    [InlineData("11x6", "1105", false)]
    public void Only_a_larger_whole_number_is_a_newer_version(string server, string client, bool newer)
    {
        (_state.State.APP_VERSION_DB, _state.State.APP_VERSION_CLIENT) = (server, client);
        Assert.Equal(newer, NoticeRules.ServerIsNewer(_state.State));
    }
}
