/*
 * Plays three tickets in a headless scratch room linked to a real server over loopback and, after
 * each money step, compares the local balance with the one the server holds. The harness is built
 * first with a callback that reads the link later, because the link needs the harness's log and
 * stage. The device id is made and its credits reply awaited before the balance is set and the
 * room opened.
 */
using System.Globalization;
using System.Text.Json;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Net;
using Tallyburst.Game.Scratch.Room;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Scratch;

/// <summary>A ticket's money against the real server over loopback.</summary>
public sealed class ScratchServerTests : LoopbackServer
{
    [Fact]
    public async Task The_price_is_posted_at_the_purchase_and_the_win_when_shown_or_when_the_room_goes_first()
    {
        var folder = PlayerFolder("player");
        ServerLink? link = null;
        using var h = new ScratchRoomHarness(credits: 0, folder: folder, link: () => link, open: false);
        var replies = new ReplyQueue(h.Fixture.Log);
        replies.Attach(h.Host.Stage);
        link = new ServerLink(new ServerClient(Server), replies, h.Fixture.Log, new EmbeddedServerStatus(), DeviceId.LoadOrCreate(Path.Combine(folder, "device-id")));
        // Usings end in reverse order, so the link closes before the harness whose log it was
        // given.
        using var closing = link;
        h.Host.Stage.Scenes.Load(ScratchRoom.Lobby);
        h.Host.Step();
        h.Host.Stage.Scenes.Loaded[0].StartRoutine(new DataMgr(link, h.State).MakeDeviceId());
        RealUntil(h, () => h.State.Replies.Credits.Raises > 0);
        h.State.Wallet.TakeServerBalance(5_000);
        h.Open();

        h.Click("Button Bet Up");
        h.Random.Next(925); // five times the $3 price
        h.Click("Button Buy");
        // $50.00 less the $3 price; the server holds the debit alone until the ticket is shown.
        Assert.Equal(4_700, await ServerPoint(link));
        Assert.Equal((4_700L, "$47.00"), (h.State.m_credits, h.Room.Credits.Amount));
        h.Click("Button Open");
        h.UntilSettled();
        // Five times $3 is 1,500 cents on top of 4,700.
        Assert.Equal((6_200L, "$62.00"), (h.State.m_credits, h.Room.Credits.Amount));
        Assert.Equal(6_200, await ServerPoint(link));

        // A losing ticket posts the debited balance and adds nothing later.
        h.Random.Next(699);
        h.Click("Button Buy");
        Assert.Equal(5_900, await ServerPoint(link));
        h.Click("Button Open");
        h.UntilSettled();
        Assert.Equal(5_900, h.State.m_credits);
        Assert.Equal(5_900, await ServerPoint(link));

        // A winning ticket that the player leaves before it is shown is paid as the room goes.
        h.Random.Next(925);
        h.Click("Button Buy");
        h.Host.Stage.Scenes.Load(ScratchRoom.Lobby);
        h.Host.Step();
        // 5,900 less 300 for the ticket plus 1,500 for the win.
        Assert.Equal(7_100, h.State.m_credits);
        Assert.Equal(7_100, await ServerPoint(link));
        // Every ticket bought counts toward the day's goal of ten tickets.
        Assert.Equal(3, h.State.Player.DailyGoals[1]);
        Assert.DoesNotContain(h.Fixture.Log.Lines, line => line.StartsWith("ERROR", StringComparison.Ordinal));
    }

    private static async Task<long> ServerPoint(ServerLink link)
    {
        // Draining first lets queued posts reach the server, so the read below cannot overtake
        // them.
        Assert.True(await link.DrainAsync(TimeSpan.FromSeconds(5)));
        var reply = await link.Client.PostAsync("zpd_get_point3.php", [new("Device_uid", link.DeviceId)]);
        using var record = JsonDocument.Parse(reply.Text!);
        // ToString yields the digits whether the JSON value is a number or a string.
        return long.Parse(record.RootElement[0].GetProperty("point").ToString(), CultureInfo.InvariantCulture);
    }

    private static void RealUntil(ScratchRoomHarness h, Func<bool> condition)
    {
        Assert.True(RealTime.Until(h.Host, condition, TimeSpan.FromSeconds(15)), "the server did not answer in time");
    }
}
