/*
 * Runs a room against the loopback server and leaves it during a winning game, either by loading
 * the lobby or by unloading all scenes. The player's credits first arrive from the server, then
 * games are played until one wins. Local credits and the server's own record must both hold the
 * settled amount.
 */
using System.Globalization;
using System.Text.Json;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room01;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Keno.Frame;

/// <summary>A game is settled at PLAY: leaving or quitting while its balls still fall pays it, and the server has it.</summary>
public sealed class LeaveMidGameTests : LoopbackServer
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_game_left_while_its_balls_fall_is_paid_before_the_room_goes(bool quit)
    {
        var folder = PlayerFolder("player-" + quit);
        // The harness takes a function because the link needs the host's stage, which exists only
        // after the harness is built; the lambda reads the variable when called, so it finds the
        // link assigned later.
        ServerLink? link = null;
        using var h = new KenoRoomHarness(s => new Room1Mgr(s), credits: 0, folder: folder, link: () => link,
            card: "1,2,3,4,5,6,7,8,9,10,");
        var replies = new ReplyQueue(h.Fixture.Log);
        replies.Attach(h.Host.Stage);
        link = new ServerLink(new ServerClient(Server), replies, h.Fixture.Log, new EmbeddedServerStatus(), DeviceId.LoadOrCreate(Path.Combine(folder, "device-id")));
        using var closing = link;
        var c = h.State;
        h.Host.Stage.Scenes.Load(KenoRoom.Lobby);
        h.Host.Step();
        h.Host.Stage.Scenes.Loaded[0].StartRoutine(new DataMgr(link, h.State).MakeDeviceId());
        h.RealUntil(() => c.Replies.Credits.Raises > 0 && c.m_credits == 100_000);
        h.Open();

        // Play until a game that wins is under way, and leave it then.
        for (var game = 0; ; game++)
        {
            Assert.True(game < 60, "no game won");
            var before = c.m_credits;
            h.Click("Button Play");
            // Credits below the earlier balance show that the stake is gone and the win not yet
            // paid, which is the moment to leave.
            h.Until(() => h.Game.Outcome is { } o && h.Game.Phase == KenoPhase.Running && c.m_credits < before, 10);
            var outcome = h.Game.Outcome!;
            if (outcome.Pay <= 0)
            {
                h.Until(() => h.Game.Phase == KenoPhase.Idle, 60);
                continue;
            }
            // With 1,000 before, a stake of 100 and a pay of 300, the player is owed 1,200.
            var owed = before - outcome.Stake + outcome.Pay;
            if (quit) h.Host.Stage.Scenes.UnloadAll();
            else h.Host.Stage.Scenes.Load(KenoRoom.Lobby);
            h.Host.Step();
            Assert.Equal(owed, c.m_credits);
            Assert.Equal(owed, await ServerPoint(link));
            return;
        }
    }

    private static async Task<long> ServerPoint(ServerLink link)
    {
        // Sends still waiting must reach the server first, or the point read back could be an
        // older one.
        Assert.True(await link.DrainAsync(TimeSpan.FromSeconds(5)));
        var reply = await link.Client.PostAsync("zpd_get_point3.php", [new("Device_uid", link.DeviceId)]);
        using var record = JsonDocument.Parse(reply.Text!);
        return long.Parse(record.RootElement[0].GetProperty("point").ToString(), CultureInfo.InvariantCulture);
    }
}
