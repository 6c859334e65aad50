/*
 * Puts single panels into a GameRun's scene and lets them talk to the real server, or to an
 * address where none answers. No lobby stands behind them: a FakeLobby takes their calls, and the
 * test itself sends the requests and passes on the reply that a panel needs. Waits are on reply
 * counters or on what a panel shows, because answers arrive in real time while frames run.
 */
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Lobby.Menu;
using Tallyburst.Game.Lobby.Notices;
using Tallyburst.Game.Lobby.Rewards;
using Tallyburst.Game.Lobby.WebPage;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby.Menu;
using Tallyburst.Server;

namespace Tallyburst.Game.Tests.Lobby.Notices;

/// <summary>The panels against the real game server over loopback, and against none.</summary>
public sealed class LobbyServerTests : LoopbackServer
{
    [Fact]
    public void The_streak_reward_and_the_review_bonus_are_on_the_server_after_a_restart()
    {
        // Both runs use this folder, so the second one comes back as the same player.
        var folder = PlayerFolder("player");
        long credits;
        using (var game = new GameRun(Server, folder))
        {
            var c = game.State;
            game.Run(game.Data.MakeDeviceId());
            // The starting balance must have arrived before anything is claimed, or the sum
            // checked below would not hold.
            game.Until(() => c.Replies.Credits.Raises > 0);
            var lobby = new FakeLobby();
            var streak = game.Scene.Add(new StreakPanel(lobby, new ArtLibrary(typeof(GameApp).Assembly, game.Fixture.Log), game.Fixture.Log));
            var review = game.Scene.Add(new ReviewPanel(lobby, game.Fixture.Log));
            game.Run(game.Data.Get_Day7_Time());
            // Called by hand, since no lobby is there to pass the reply on to the panel.
            streak.OnDay7Reply();
            Assert.Equal((1, true), (c.day7_currentday, c.day7_ready));
            // Taken before the claim, so the wait further down ends only on a reply that came
            // after it.
            var clocks = c.Replies.Day7Time.Raises;
            streak.ClickedDay7GetReward();
            c.APP_REVIEW_DB = 1;
            review.Show();
            game.Host.Step();
            Assert.True(game.Host.Click("Button Review Go"));
            Assert.Equal([MenuPanel.RateEntryCode], lobby.Entries);
            credits = c.m_credits;
            // The starting 100000 cents, 3000 for the streak and 10000 for the review: 113000.
            Assert.Equal(100000L + 3000 + 10000, credits);
            // The claim restarts the streak's clock: the next reply waits for a day.
            game.Until(() => c.Replies.Day7Time.Raises > clocks);
            Assert.False(c.day7_ready);
        }
        // The first run was closed by the end of its using block, so the data folder is free to be
        // opened again.
        using var again = new GameRun(Server, folder);
        // Emptied locally first, so a balance that matches can only have come from the server's
        // reply.
        again.State.Wallet.TakeServerBalance(0);
        again.Run(again.Data.Get_QX_Point());
        Assert.Equal(credits, again.State.m_credits);
    }

    [Fact]
    public void A_notice_shows_the_servers_picture_and_the_page_view_reads_the_privacy_page()
    {
        using var game = new GameRun(Server, PlayerFolder("viewer"));
        using var fetcher = new WebFetcher(game.Fixture.Log);
        var lobby = new FakeLobby();
        var links = LobbyLinks.For(Server);
        var art = new ArtLibrary(typeof(GameApp).Assembly, game.Fixture.Log);
        var notice = game.Scene.Add(new WebNoticePanel(lobby, lobby, links, fetcher, art, game.Fixture.Log));
        var page = game.Scene.Add(new WebPagePanel(game.State, lobby, links, fetcher, game.Fixture.Log));

        // The method is a routine and does its work only as the scene steps it, hence the wait for
        // the panel.
        game.Scene.StartRoutine(notice.StartWebUpdateOrNotice(1));
        game.Until(() => notice.IsShown);
        // The size belongs to the server's own picture. A notice also opens when its download
        // fails, so IsShown alone would not prove that the picture arrived.
        Assert.Equal((800f, 480f), (notice.Picture.Sprite!.Size.Width, notice.Picture.Sprite.Size.Height));
        Assert.Equal("Okay", notice.GoButton.Caption);

        page.PrivacyPolicy();
        game.Until(() => page.View!.IsLoaded);
        // The page's text is shown; its own title is left to the frame, which says it once.
        Assert.Contains(page.View!.Page.Content.Descendants().OfType<Tallyburst.Engine.Controls.Label>(), t => t.Text.Contains("play credits", StringComparison.Ordinal));
        Assert.DoesNotContain(page.View.Page.Content.Descendants(), n => n is Tallyburst.Game.Kit.TitleText);
        Assert.True(game.Host.Click("Button WebView Exit"));
        Assert.False(page.IsShown || page.View.Active);
    }

    [Fact]
    public void A_bonus_request_that_fails_takes_the_loading_panel_away()
    {
        using var game = new GameRun(new Uri("http://127.0.0.1:9/"), PlayerFolder("offline"));
        using var fetcher = new WebFetcher(game.Fixture.Log);
        var lobby = new FakeLobby();
        var notice = game.Scene.Add(new WebNoticePanel(lobby, lobby, LobbyLinks.For(new Uri("http://127.0.0.1:9/")), fetcher,
            new ArtLibrary(typeof(GameApp).Assembly, game.Fixture.Log), game.Fixture.Log));
        // With this switch on, the button asks the server for the bonus, which cannot succeed at
        // this address.
        game.State.APP_BONUS_DB = 1;
        notice.WebNoticeGOButton();
        Assert.True(lobby.LoadingShown);
        game.Until(() => !lobby.LoadingShown);
        // The failed request leaves the bonus switch cleared and the notice closed, and the player
        // gets no popup about it.
        Assert.Equal((0, false), (game.State.APP_BONUS_DB, notice.IsShown));
        Assert.Empty(lobby.Popups);
    }
}
