using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room01;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Tools.Faults;

namespace Tallyburst.Game.Tests.Keno.Frame;

/// <summary>A room played through a proxy that makes the real server refuse or garble posts while it still answers reads.</summary>
public sealed class SavesUnderFaultsTests : LoopbackServer
{
    [Fact]
    public void While_the_server_does_not_store_the_balance_no_paid_game_starts_and_once_it_does_nothing_is_lost()
    {
        using var proxy = new FaultProxy(Server);
        var folder = PlayerFolder("player");
        ServerLink? link = null;
        using var h = new KenoRoomHarness(s => new Room1Mgr(s), credits: 0, folder: folder, link: () => link);
        var replies = new ReplyQueue(h.Fixture.Log);
        replies.Attach(h.Host.Stage);
        // The client's own time limit: no fault here withholds a reply, and a server started beside many other tests'
        // may take seconds over its first replies, which a shorter limit turned into an unregistered player.
        var client = new ServerClient(proxy.BaseAddress, log: h.Fixture.Log)
        {
            BalanceGrace = TimeSpan.FromSeconds(1),
            FirstRetryPause = TimeSpan.FromMilliseconds(100),
            LongestRetryPause = TimeSpan.FromMilliseconds(400),
        };
        link = new ServerLink(client, replies, h.Fixture.Log, new EmbeddedServerStatus(), DeviceId.LoadOrCreate(Path.Combine(folder, "device-id")));
        using var closing = link;
        var data = new DataMgr(link, h.State);
        var c = h.State;
        h.Host.Stage.Scenes.Load(KenoRoom.Lobby);
        h.Host.Step();
        h.Host.Stage.Scenes.Loaded[0].StartRoutine(data.MakeDeviceId());
        h.RealUntil(() => c.Replies.Credits.Raises > 0 && c.m_credits == 100000);
        h.Open();
        h.PlayOne();

        // One unreadable reply fails its own post only; a disk that is full fails every post after it.
        proxy.Current = Fault.UnreadableOnce;
        h.PlayOne();
        proxy.Current = Fault.FailPosts;
        h.PlayOne();
        var shown = c.m_credits;
        h.RealUntil(() => !link.IsReachable);
        Assert.Equal(shown, client.UnstoredBalance);
        var goal = c.Player.DailyGoals[8];
        var plays = c.Keno.Plays[1];
        h.Click("Button Play");
        h.Until(() => h.Host.Stage.Scenes.IsLoaded(KenoRoom.Lobby), 5);
        // The refused PLAY took nothing and counts toward neither the room's day goal nor its plays.
        Assert.Equal((shown, false, 3, goal, plays), (c.m_credits, c.internet_connect, goal, c.Player.DailyGoals[8], c.Keno.Plays[1]));

        proxy.Current = Fault.None;
        h.RealUntil(() => link.IsReachable && client.UnstoredBalance == null);
        c.Wallet.TakeServerBalance(-1);
        h.Host.Stage.Scenes.Loaded[0].StartRoutine(data.Get_QX_Point());
        h.RealUntil(() => c.m_credits != -1);
        Assert.Equal(shown, c.m_credits);
        Assert.Contains(h.Fixture.Log.Lines, line => line.Contains("The game server stored the balance after", StringComparison.Ordinal));
    }
}
