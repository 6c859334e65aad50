/*
 * Plays one game by hand and then an auto series in a room wired to a loopback server, and checks
 * that the server's figures agree with those on the screen. The client connects from the lobby and
 * receives its credits before the room opens. At the end the local credits and points are
 * overwritten with -1, so they can match again only through the server's reply.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room01;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Keno.Frame;
using Tallyburst.Server;

namespace Tallyburst.Game.Tests.Keno.Room01;

/// <summary>The showroom played by hand and on auto play against the real server over loopback.</summary>
public sealed class ShowroomServerTests : LoopbackServer
{
    [Fact]
    public void The_servers_balance_level_and_play_count_agree_with_the_screen()
    {
        var folder = PlayerFolder("player");
        ServerLink? link = null;
        // The link is passed as a lambda because it is still null here: it needs the harness's log
        // and is assigned below.
        using var h = new KenoRoomHarness(s => new Room1Mgr(s), credits: 0, folder: folder, link: () => link);
        var replies = new ReplyQueue(h.Fixture.Log);
        replies.Attach(h.Host.Stage);
        link = new ServerLink(new ServerClient(Server), replies, h.Fixture.Log,
            new EmbeddedServerStatus(), DeviceId.LoadOrCreate(Path.Combine(folder, "device-id")));
        using var closing = link;
        var data = new DataMgr(link, h.State);
        var c = h.State;
        c.APP_GAME_LOG = 1;
        h.Host.Stage.Scenes.Load(KenoRoom.Lobby);
        h.Host.Step();
        h.Host.Stage.Scenes.Loaded[0].StartRoutine(data.MakeDeviceId());
        // The wallet starts at 0, so 100000 shows that the server's balance has arrived.
        h.RealUntil(() => c.Replies.Credits.Raises > 0 && c.m_credits == 100000);

        h.Open();
        // Credits that arrive with the room open give a bet of 0 its unit back.
        Assert.Equal(100L, h.Stake);
        h.PlayOne();
        h.Click("Button Auto");
        h.Click("Button Auto 1");
        h.Until(() => !h.Game.AutoRunning && h.Game.Phase == KenoPhase.Idle, 600);
        var shown = (c.m_credits, c.LEVEL_MY, c.LEVEL_MY_POINT);
        var paid = c.Keno.Plays[1];
        // One game by hand plus at least ten from the series.
        Assert.True(paid >= 11, $"{paid} paid games, phase {h.Game.Phase}, auto {h.Game.AutoRunning}, notice {h.Room.Notice.Message}");

        c.Wallet.TakeServerBalance(-1);
        c.LEVEL_MY_POINT = -1;
        h.Room.StartRoutine(data.Get_QX_Point());
        h.RealUntil(() => c.m_credits != -1);
        Assert.Equal(shown, (c.m_credits, c.LEVEL_MY, c.LEVEL_MY_POINT));
        Assert.True(c.GamePlayCnt[0] >= paid);
        Assert.DoesNotContain(h.Fixture.Log.Lines, line => line.StartsWith("ERROR", StringComparison.Ordinal));
    }
}
