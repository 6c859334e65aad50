/*
 * Tests the wallet as sole owner of the balance, and how its changes reach the server. A local
 * `FakeServer` answers the posts and keeps their bodies, which `Points` turns into the sequence of
 * balances sent. Setting `_refusePosts` makes it answer 503, which leaves a balance unstored. The
 * last test moves a fake clock past the grace period and expects charges to be refused.
 */
using System.Reflection;
using Microsoft.Extensions.Time.Testing;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;

namespace Tallyburst.Game.Tests.Core;

public sealed class WalletTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "tallyburst-wallet-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Volatile because the test sets it while the server's handler, which may run on another
    /// thread, reads it for each request.
    /// </summary>
    private volatile bool _refusePosts;
    private readonly FakeServer _server;

    public WalletTests() =>
        _server = new FakeServer((path, _) => Task.FromResult<FakeAnswer?>(
            _refusePosts ? new FakeAnswer("the server cannot store data now", 503) : new FakeAnswer("[{\"result\":\"ok\"}]")));

    public void Dispose()
    {
        _server.Dispose();
        TempFolder.Delete(_folder);
    }

    [Fact]
    public void Nothing_but_the_wallet_can_write_the_balance()
    {
        // `CanWrite` is true even for a private setter, so this requires that the property has no
        // setter at all.
        Assert.False(typeof(CommonMgr).GetProperty(nameof(CommonMgr.m_credits))!.CanWrite);
        Assert.True(typeof(Wallet).GetProperty(nameof(Wallet.Balance))!.SetMethod!.IsPrivate);
        // No other member of the state or of any game type keeps a balance of its own under the old name.
        var game = typeof(CommonMgr).Assembly;
        var fields = game.GetTypes()
            .SelectMany(t => t.GetFields(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => f.Name is "m_credits" or "<m_credits>k__BackingField");
        Assert.Empty(fields);
    }

    [Fact]
    public void Each_change_is_posted_once_in_order_and_a_win_on_the_cap_stays_there()
    {
        using var game = new GameRun(_server.BaseAddress, _folder);
        var wallet = game.State.Wallet;
        wallet.TakeServerBalance(10_000);
        Assert.Equal(ChargeRefusal.None, wallet.TryCharge(2_500));
        // `Pay` returns the balance from before the win: 7500 here, with 11500 held afterwards.
        Assert.Equal(7_500, wallet.Pay(4_000));
        wallet.Pay(0);
        wallet.Grant(100);
        // Posts go out in the background, so the bodies may be read only after this wait.
        game.UntilStored();

        Assert.Equal(11_600, wallet.Balance);
        // The server's own balance of 10000 and the win of 0 are not posted; only the three real
        // changes are.
        Assert.Equal(["7500", "11500", "11600"], Points());
        Assert.Equal(ChargeRefusal.Short, wallet.TryCharge(11_601));
        Assert.Equal(ChargeRefusal.Short, wallet.TryCharge(0));
        Assert.Equal(11_600, wallet.Balance);
    }

    [Fact]
    public void No_paid_play_is_charged_once_the_balance_has_gone_unstored_past_the_grace_and_the_quit_says_so()
    {
        var clock = new FakeTimeProvider(DateTimeOffset.UnixEpoch);
        using var state = new GameStateFixture(_folder);
        var host = new HeadlessHost(PlainCatalog(), log: state.Log);
        state.State.Stage = host.Stage;
        host.Stage.Scenes.Load("Main");
        var replies = new ReplyQueue(state.Log);
        replies.Attach(host.Stage);
        var client = new ServerClient(_server.BaseAddress, clock: clock, log: state.Log) { BalanceGrace = TimeSpan.FromSeconds(4) };
        using var link = new ServerLink(client, replies, state.Log, new EmbeddedServerStatus(), "wallet-device");
        state.State.Link = link;
        var wallet = state.State.Wallet;
        wallet.TakeServerBalance(5_000);

        _refusePosts = true;
        // The charge succeeds although its post is refused, since play goes on within the grace
        // period.
        Assert.Equal(ChargeRefusal.None, wallet.TryCharge(1_000));
        clock.Advance(TimeSpan.FromSeconds(3));
        Assert.Equal(ChargeRefusal.None, wallet.Check(1_000));
        // Five seconds in all, past the grace of four; the check at three seconds still passed.
        clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(ChargeRefusal.Offline, wallet.TryCharge(1_000));
        // The refused charge took nothing, so the log below names 4000 cents.
        Assert.Equal(4_000, wallet.Balance);

        Assert.False(GameApp.DrainAtQuit(link, state.Log));
        Assert.Contains(state.Log.Lines, line => line.Contains("has not stored the balance of $40.00 (4000 cents)", StringComparison.Ordinal));
    }

    /// <summary>
    /// Picks the balance out of each form body, in the order the server holds them: a field
    /// game_point=7500 gives "7500". Bodies without that field are skipped.
    /// </summary>
    private string[] Points() =>
        [.. _server.Bodies.Where(b => b.Contains("game_point=", StringComparison.Ordinal))
            .Select(b => b.Split('&').First(f => f.StartsWith("game_point=", StringComparison.Ordinal))["game_point=".Length..])];

    private static SceneCatalog PlainCatalog()
    {
        var catalog = new SceneCatalog();
        catalog.Register("Main", () => new GameRun.PlainScene(new("Main")));
        return catalog;
    }
}
