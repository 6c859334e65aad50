/*
 * Presses the real lobby's buttons by name and checks the panels behind them, with a FakeLobby
 * serving only as the opener of addresses. The opener goes into the App before the run starts,
 * ahead of the lobby scene being loaded. Between presses the tests call Idle, because a loading
 * panel that is still fading would swallow the next one.
 */
using Tallyburst.Game.Lobby.Menu;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Lobby.Menu;

/// <summary>The panels plugged into the real lobby, against the real server: each opens from its lobby button and closes.</summary>
public sealed class LobbyPanelsTests : LoopbackServer
{
    [Fact]
    public void Every_panel_opens_from_the_lobby_and_closes_with_the_mouse()
    {
        using var run = new LobbyRun(Server);
        var opener = new FakeLobby();
        run.App.UrlOpener = opener;
        run.Start();
        var panels = run.Lobby.Panels;
        run.Until(() => run.State.check_version == 2 && !run.Manager.View.Loading.Active, "the handshake");

        run.Click("Button Goals");
        run.Until(() => panels.Goals.IsShown, "the goals");
        run.Click("Button Day1 Exit");

        Idle(run);
        run.Click("Button Day7");
        // The panel can be up before its reward is on offer, so the button is waited for as well.
        run.Until(() => panels.Streak.IsShown && panels.Streak.RewardButton.Active, "the streak");
        var credits = run.State.m_credits;
        run.Click("Button Day7 Reward");
        // The claim pays at the press, with no frame between: 3000 cents on top of 100000 make the
        // "$1,030" checked next.
        Assert.Equal(credits + 3000, run.State.m_credits);
        Assert.Equal("$1,030", run.Manager.View.Top.Credits.Amount);
        Idle(run);
        run.Click("Button Day7 Result Ok");
        // The claim starts a new clock on the server. Its reply clears day7_ready and takes the
        // reward button away, and the panel is closed only after that.
        run.Until(() => !run.State.day7_ready && !panels.Streak.RewardButton.Active, "the streak's restarted clock");
        run.Click("Button Day7 Exit");

        Idle(run);
        run.Click("Button Collection");
        run.Until(() => panels.Collection.IsShown, "the collection");
        Assert.Equal("$1,030", panels.Collection.CashInCollection.Text);
        run.Click("Button Collection Exit");

        Idle(run);
        run.Click("Button Menu");
        Assert.True(panels.Menu.IsShown);
        run.Click("Button Menu Privacy");
        run.Until(() => panels.Page.View!.IsLoaded, "the privacy page");
        run.Click("Button WebView Exit");
        Idle(run);
        run.Click("Button Menu Rate");
        // The privacy page opened in the game's own page view, so the store page is the first
        // address to reach the opener.
        run.Until(() => opener.Opened.Count == 1, "the store page");
        Assert.EndsWith("/Dunmarch/store.html", opener.Opened[0], StringComparison.Ordinal);
        run.Click("Button Menu Exit");
        // Looks at the panels together at the end, so one that failed to close earlier is caught
        // here.
        Assert.False(panels.Menu.IsShown || panels.Goals.IsShown || panels.Streak.IsShown || panels.Collection.IsShown || panels.Page.IsShown);
    }

    [Fact]
    public void Where_nothing_can_open_an_address_the_menu_says_so()
    {
        using var run = new LobbyRun(Server);
        var opener = new FakeLobby { Opens = false };
        run.App.UrlOpener = opener;
        run.Connected();
        run.Click("Button Menu");
        foreach (var (button, notice) in new[]
        {
            ("Button Menu Contact", string.Format(System.Globalization.CultureInfo.InvariantCulture, ToldOpener.MailFormat, LobbyLinks.DefaultSupportMail)),
            ("Button Menu Rate", ToldOpener.PageMessage),
            ("Button Menu More", ToldOpener.PageMessage),
        })
        {
            Idle(run);
            // Counted before the press, so the check below asks for exactly one try from this
            // button, whatever earlier rounds added.
            var tries = opener.Opened.Count;
            run.Click(button);
            run.Answer(notice, "Button CenterOk");
            Assert.Equal(tries + 1, opener.Opened.Count);
            // Button CenterOk must close the notice alone; the next round needs the menu still
            // open.
            Assert.True(run.Lobby.Panels.Menu.IsShown, button);
        }
    }

    // The loading panel fades after each answer and takes the presses while it does.
    private static void Idle(LobbyRun run) => run.Until(() => !run.Manager.View.Loading.Active, "the loading panel to go");
}
