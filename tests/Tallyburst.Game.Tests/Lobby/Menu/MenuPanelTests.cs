/*
 * Tests the menu panel and the page panel it opens on a headless host, without a lobby or a
 * server. A GameStateFixture supplies state, settings store and log, and a FakeLobby records what
 * the panels ask for. Some tests click nodes through the host, which needs a frame after the menu
 * opens; others call the panel's methods directly and read the recorded calls. The last test needs
 * none of this and checks the rule for addresses by itself.
 */
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Hosting;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Lobby.Menu;
using Tallyburst.Game.Lobby.WebPage;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Kit;

namespace Tallyburst.Game.Tests.Lobby.Menu;

public sealed class MenuPanelTests : IDisposable
{
    private readonly GameStateFixture _state = new();
    private readonly FakeLobby _lobby = new();
    private readonly WebFetcher _fetcher;
    private readonly HeadlessHost _host;
    private readonly MenuPanel _menu;
    private readonly WebPagePanel _page;
    private readonly LobbyLinks _links;

    public MenuPanelTests()
    {
        _fetcher = new WebFetcher(_state.Log);
        // Stored before LobbyLinks.For is given the store, so that the links pick up this address;
        // the mail test expects it.
        _state.Store.SetString(LobbyLinks.SupportMailKey, "help@tallyburst.example");
        _links = LobbyLinks.For(new Uri("http://127.0.0.1:9/"), _state.Store);
        // Locals carry the panels out of the callback, since C# does not allow a readonly field to
        // be assigned inside a lambda.
        MenuPanel? menu = null;
        WebPagePanel? page = null;
        _host = KitHost.With(_state.State, scene =>
        {
            // Added first because the menu takes the page panel as an argument.
            page = scene.Add(new WebPagePanel(_state.State, _lobby, _links, _fetcher, _state.Log));
            menu = scene.Add(new MenuPanel(_lobby, _lobby, _links, page));
        });
        (_menu, _page) = (menu!, page!);
    }

    public void Dispose()
    {
        // The fetcher goes first, as it was given the fixture's log.
        _fetcher.Dispose();
        _state.Dispose();
    }

    [Fact]
    public void The_music_switch_plays_and_stops_the_music_and_is_stored_when_the_menu_closes()
    {
        // Neither 0 nor 1: the switch must read as off, and the first press must make it 1 rather
        // than step on from 2.
        _state.State.Player.MenuMusic = 2;
        _menu.ClickedMenu();
        _host.Step();
        Assert.False(_menu.MusicButton.IsOn);
        Assert.True(_host.Click("Button Menu Music"));
        Assert.Equal((1, true, "BackgroundMusic1"), (_state.State.Player.MenuMusic, _menu.MusicButton.IsOn, _state.State.Sound.CurrentBGM));
        Assert.True(_host.Click("Button Menu Music"));
        Assert.Equal((0, false, ""), (_state.State.Player.MenuMusic, _menu.MusicButton.IsOn, _state.State.Sound.CurrentBGM));
        Assert.True(_host.Click("Button Menu Sound"));
        Assert.Equal((0, false), (_state.State.Player.MenuSound, _state.State.Sound.IsEffectsOn));
        Assert.True(_host.Click("Button Menu Music"));
        // Music is 1 in the player's state by now but not in the store. The switches act at once,
        // and closing the menu is what writes both keys.
        Assert.NotEqual(1, _state.Store.GetInt("MENU_MUSIC_KEY"));

        Assert.True(_host.Click("Button Menu Exit"));
        Assert.Equal((false, true), (_menu.IsShown, _lobby.Particles));
        Assert.Equal((1, 0), (_state.Store.GetInt("MENU_MUSIC_KEY"), _state.Store.GetInt("MENU_SOUND_KEY")));
    }

    [Fact]
    public void A_press_on_either_switch_itself_flips_it_on_and_off_again()
    {
        (_state.State.Player.MenuMusic, _state.State.Player.MenuSound) = (0, 1);
        _menu.ClickedMenu();
        _host.Step();
        // Each switch is paired with a reader of its own state value. Music starts at 0 and goes
        // 1, 0; sound starts at 1 and goes 0, 1, so both directions are tried first.
        foreach (var (button, read) in new (SwitchButton, Func<int>)[] { (_menu.MusicButton, () => _state.State.Player.MenuMusic), (_menu.SoundButton, () => _state.State.Player.MenuSound) })
        {
            var before = read();
            // The middle of the toggle, in whichever state it is drawn.
            var toggle = button.Children.First(n => n.Name is "Off Toggle");
            // Clicks a point rather than a name, so the press lands on whichever part of the
            // switch is on top there.
            _host.Click(HeadlessHost.CentreOf(toggle));
            Assert.Equal((1 - before, before == 0), (read(), button.IsOn));
            _host.Click(HeadlessHost.CentreOf(toggle));
            Assert.Equal((before, before == 1), (read(), button.IsOn));
        }
    }

    [Fact]
    public void The_support_mail_carries_name_and_id_with_spaces_escaped()
    {
        (_state.State.Player.Name, _state.State.DEVICE_UUID) = ("Ada Lovelace", "dev-1");
        // The mail's text is percent-encoded: spaces become %20 rather than a plus sign, line ends
        // %0A and the apostrophe %27.
        _menu.MenuContactusButton();
        Assert.Equal(
            ["mailto:help@tallyburst.example?subject=%5BTallyburst%5D&body=%0A%0ADon%27t%20delete%20your%20data.%0A%0ANAME%20%3A%20Ada%20Lovelace%0AID%20%3A%20dev-1%0A"],
            _lobby.Opened);
    }

    [Fact]
    public void Rate_goes_through_the_gate_and_more_games_opens_the_store_list_at_once()
    {
        // Rate only hands its code to the lobby, and FakeLobby does not act on it. The two
        // addresses below therefore come from ClickedMore and OpenStorePage.
        _menu.ClickedRate();
        _menu.ClickedMore();
        _menu.OpenStorePage();
        Assert.Equal([MenuPanel.RateEntryCode], _lobby.Entries);
        Assert.Equal(["http://127.0.0.1:9/Dunmarch/store.html", "http://127.0.0.1:9/Dunmarch/store.html"], _lobby.Opened);
    }

    [Fact]
    public void A_device_without_a_page_view_gets_the_popup_for_the_privacy_page()
    {
        // A level this low counts as having no page view, so the popup takes the page's place.
        _state.State.m_nSDKLevel = 14;
        _menu.MenuPrivacyPolicyButton();
        Assert.False(_page.IsShown);
        Assert.Equal([(WebPagePanel.NoViewMessage, "NOTICE")], _lobby.Popups);
        // Raised by the test itself, so that the panel's delayed closing of it can be seen within
        // the 1.1 seconds run next.
        _lobby.ShowLoading();
        _host.Run(1.1);
        Assert.False(_lobby.LoadingShown);
    }

    /// <summary>
    /// Being absolute is not enough: file and javascript addresses are refused by their scheme, and
    /// on Unix .NET reads a rooted path such as /usr/bin/xterm as a file address. Mail may be
    /// opened but is not a web address, hence the two separate flags.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/store", true, true)]
    [InlineData("http://127.0.0.1:8080/x", true, true)]
    [InlineData("mailto:help@example.org", false, true)]
    [InlineData("file:///usr/bin/xterm", false, false)]
    [InlineData("javascript:alert(1)", false, false)]
    [InlineData("/usr/bin/xterm", false, false)]
    [InlineData("xterm", false, false)]
    [InlineData("", false, false)]
    public void Only_absolute_web_and_mail_addresses_leave_the_game(string url, bool web, bool openable)
    {
        // The launcher is replaced by a list, so nothing is started and a refused address shows as
        // an empty list.
        var launched = new List<Uri>();
        var opener = new CheckedUrlOpener(launched.Add, new MemoryLog());
        Assert.Equal((web, openable, openable), (LinkCheck.IsWebAddress(url), LinkCheck.IsOpenable(url), opener.Open(url)));
        Assert.Equal(openable ? 1 : 0, launched.Count);
    }
}
