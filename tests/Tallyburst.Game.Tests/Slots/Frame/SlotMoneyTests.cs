/*
 * Runs machines against a fake server whose posts can be switched to fail, and checks two
 * promises: a paid spin does not start once the balance has stayed unstored past the grace period,
 * and leaving in mid-play still settles and stores the result. Open joins harness, reply queue,
 * client and link, with the client's time under a test clock. For the quit cases the scenes are
 * unloaded first and the link drained after, then the wallet is compared with the server's last
 * game_point.
 */
using Microsoft.Extensions.Time.Testing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Slots.Features;
using Tallyburst.Game.Slots.Frame;
using Tallyburst.Game.Slots.Machines;
using Tallyburst.Game.Slots.Rules;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Slots.Frame;

/// <summary>The machines' money against a server: no paid spin while the balance is unstored, and nothing lost on quit.</summary>
public sealed class SlotMoneyTests : IDisposable
{
    /// <summary>
    /// Read in the server's answer callback, which may run on another thread than the test that
    /// sets it; volatile makes the change visible there.
    /// </summary>
    private volatile bool _refusePosts;
    private readonly FakeServer _server;
    private readonly FakeTimeProvider _clock = new(DateTimeOffset.UnixEpoch);

    public SlotMoneyTests() =>
        _server = new FakeServer((_, _) => Task.FromResult<FakeAnswer?>(
            _refusePosts ? new FakeAnswer("the server cannot store data now", 503) : new FakeAnswer("[{\"result\":\"ok\"}]")));

    public void Dispose() => _server.Dispose();

    private static SlotTheme Theme(int i) => SlotThemes.All[i];

    /// <summary>
    /// Takes its reel count from the columns given; each column needs three rows.
    /// </summary>
    private static int[,] Grid(params int[][] columns)
    {
        var grid = new int[columns.Length, 3];
        for (var r = 0; r < columns.Length; r++)
            for (var row = 0; row < 3; row++) grid[r, row] = columns[r][row];
        return grid;
    }

    /// <summary>A machine open on a link to the fake server, its client on the test's clock.</summary>
    private (SlotHarness Harness, ServerLink Link) Open(int theme, long credits)
    {
        // Declared before the harness so that its callback can capture it; it stays null until the
        // link is built from the harness's log and stage.
        ServerLink? link = null;
        var h = new SlotHarness(Theme(theme), credits, link: () => link);
        var replies = new ReplyQueue(h.Fixture.Log);
        replies.Attach(h.Host.Stage);
        var client = new ServerClient(_server.BaseAddress, clock: _clock, log: h.Fixture.Log) { BalanceGrace = TimeSpan.FromSeconds(4) };
        link = new ServerLink(client, replies, h.Fixture.Log, new EmbeddedServerStatus(), "slot-device-" + theme);
        h.State.Link = link;
        h.Open();
        return (h, link);
    }

    [Theory]
    [InlineData(0, "Button Spin")]
    [InlineData(0, "Button Auto")]
    [InlineData(1, "Button Spin")]
    [InlineData(1, "Button Auto")]
    [InlineData(1, "Button Max Bet")]
    [InlineData(2, "Button Spin")]
    [InlineData(2, "Button Auto")]
    public void No_paid_spin_starts_once_the_balance_has_gone_unstored_past_the_pause(int theme, string button)
    {
        var (h, link) = Open(theme, 100_000);
        using var _ = h;
        using var closing = link;
        _refusePosts = true;
        h.State.Wallet.Grant(1);
        // The grant leaves a balance that the server refuses to store, and 5 seconds passes the
        // 4-second BalanceGrace, so the link reports itself unreachable.
        _clock.Advance(TimeSpan.FromSeconds(5));
        Assert.False(link.IsReachable);
        var room = h.Room;
        var charges = 0;
        room.Machine.SpinBegin += _ => charges++;

        h.Click(button);
        h.Host.Step();

        // No spin began, and the balance is the 100,000 plus the granted cent, so no bet was
        // taken.
        Assert.Equal((0, 100_001), (charges, h.State.Wallet.Balance));
        Assert.False(room.Flow.Auto.IsOn);
        // The lobby tells the player that the connection failed.
        Assert.True(h.Host.Stage.Scenes.IsLoaded(SlotRoom.Lobby));
        Assert.False(h.State.internet_connect);
    }

    [Fact]
    public void The_beach_highest_bet_that_the_balance_cannot_cover_says_so()
    {
        using var h = new SlotHarness(SlotThemes.Beach, credits: 5_000).Open();
        var meter = h.Room.Machine.Credits;
        var bet = meter.TotalBet;
        var shown = h.Room.Bar.Bet.Text;
        // The highest step costs more than $50.00, so the click raises the notice instead of the
        // bet.
        h.Click("Button Max Bet");
        Assert.Equal(GameScene.ShortCredits, h.Room.Notice.Message);
        // The bet stays where it was, and SPIN plays it.
        Assert.Equal((50_00L, bet, shown, true), (h.State.Wallet.Balance, meter.TotalBet, h.Room.Bar.Bet.Text, h.Room.Bar.Spin.Enabled));
        h.Click("Button Spin");
        Assert.Equal(50_00 - bet * 100, h.State.Wallet.Balance);
    }

    public enum Quit { Spinning, FreeSpins, Pick }

    [Theory]
    [InlineData(Quit.Spinning)]
    [InlineData(Quit.FreeSpins)]
    [InlineData(Quit.Pick)]
    public void A_quit_during_a_play_finishes_it_and_the_server_holds_what_it_paid(Quit when)
    {
        // The pick is played on the beach machine, the other two cases on the retro.
        var (h, link) = Open(when == Quit.Pick ? 1 : 0, 100_000);
        using var _ = h;
        using var closing = link;
        var room = h.Room;
        var meter = room.Machine.Credits;
        var freeSpins = 0;
        room.Machine.SpinBegin += _ => freeSpins += room.Machine.FreeSpinState ? 1 : 0;
        switch (when)
        {
            case Quit.Spinning:
                // Three cherries: 6 credits, decided at SPIN and owed while the reels still turn.
                room.Machine.SupplyResult(Grid([0, 7, 0], [1, 7, 1], [2, 7, 2]));
                h.Click("Button Spin");
                h.Host.Run(0.3);
                Assert.True(room.Machine.IsSpinning);
                Assert.Equal(600, room.Owed);
                break;
            case Quit.FreeSpins:
                // Two free stars: 4 credits and five free spins; quit after the first of them has begun.
                room.Machine.SupplyResult(Grid([0, 6, 0], [1, 6, 1], [2, 0, 2]));
                h.Click("Button Spin");
                // The handler above counts free spins alone, so 1 means that the series is running
                // with more still to come.
                h.Until(() => freeSpins == 1);
                break;
            case Quit.Pick:
                // Three coconuts start the pick; quit once its boxes stand.
                room.Machine.SupplyResult(Grid([8, 0, 1], [2, 8, 3], [4, 5, 8], [0, 1, 2], [3, 4, 5]));
                h.Click("Button Spin");
                var pick = (PickFeature)room.Feature;
                h.Until(() => pick.Boxes.All(b => b.ActiveInHierarchy));
                break;
        }

        // The program's quit: every scene goes, then the link is drained.
        h.Host.Stage.Scenes.UnloadAll();
        Assert.True(GameApp.DrainAtQuit(link, h.Fixture.Log));

        // The meter's totals are whole credits, so each is multiplied by 100. Using them keeps the
        // check valid for free spins whose results are not supplied.
        var finished = 100_000 - Cents.Times(meter.TotalIn, 100) + Cents.Times(meter.TotalOut, 100);
        Assert.Equal(finished, h.State.Wallet.Balance);
        Assert.Equal(finished.ToString(System.Globalization.CultureInfo.InvariantCulture), LastStored());
        Assert.False(room.Feature.LocksControls);
        switch (when)
        {
            case Quit.Spinning:
                Assert.Equal(100_000 - 100 + 600, finished);
                break;
            case Quit.FreeSpins:
                Assert.True(freeSpins >= 5, $"{freeSpins} free spins played");
                break;
            case Quit.Pick:
                var pick = (PickFeature)room.Feature;
                // The finished pick may have ended by its rule or by running out of boxes; either
                // leaves nothing more to open.
                Assert.True(pick.Pick.Ended || pick.Pick.OpenedCount == PickRule.Boxes);
                Assert.Equal(pick.Pick.Pay(meter.BetPerLine), meter.LastWin);
                break;
        }
    }

    /// <summary>
    /// Splits form bodies on &amp; and returns the game_point value of the last post that carries
    /// one, as raw text. Throws when no balance was posted.
    /// </summary>
    private string LastStored() =>
        _server.Bodies.Where(b => b.Contains("game_point=", StringComparison.Ordinal))
            .Select(b => b.Split('&').First(f => f.StartsWith("game_point=", StringComparison.Ordinal))["game_point=".Length..]).Last();
}
