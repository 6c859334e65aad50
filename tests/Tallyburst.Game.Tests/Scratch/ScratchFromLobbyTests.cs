using System.Globalization;
using System.Text.Json;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Scratch.Room;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Scratch;

/// <summary>
/// Each scratch room entered from its lobby tile with the mouse, against the real server: the price stepped, a
/// ticket rubbed clear by hand, a second one opened, and EXIT back to the lobby; the server's balance is the screen's.
/// </summary>
public sealed class ScratchFromLobbyTests : LoopbackServer
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public async Task A_room_opens_from_its_tile_sells_two_tickets_and_exit_returns_to_the_lobby(int room)
    {
        using var run = new LobbyRun(Server).Connected();
        var scene = $"ScratchRoom{room.ToString(CultureInfo.InvariantCulture)}_Scene";
        var scratch = run.Enter<ScratchRoom>("Tile " + (199 + room).ToString(CultureInfo.InvariantCulture), new SceneId(scene));
        run.Until(() => run.Host.FindShown("Button Buy") != null, "the room's controls");
        run.Click("Button Bet Up");
        Assert.Equal("$3", scratch.PriceText.Text);
        run.Click("Button Bet Down");
        Assert.Equal("$1", scratch.PriceText.Text);
        var plays = scratch.Settings.Plays(run.State.Scratch);

        // By hand: one press, moves through every point that must be clear, and the release.
        run.Click("Button Buy");
        ScratchStrokes.ThroughCompletionPoints(run.Host, scratch);
        run.Until(() => scratch.Ticket.Pad.Done, "the ticket to finish by its points");
        await Settled(run, scratch);
        Assert.Equal(plays + 1, scratch.Settings.Plays(run.State.Scratch));

        // Then with Open, until a ticket has won and its win been counted up onto the label.
        var tickets = 1;
        var counted = false;
        while (!counted)
        {
            Assert.True(tickets < 40, "forty tickets without a win");
            run.Click("Button Buy");
            run.Click("Button Open");
            var win = scratch.Ticket.Outcome.WinCents;
            run.Until(() => scratch.Phase == ScratchPhase.Paying || scratch.Phase == ScratchPhase.Idle, "the result");
            counted = win > 0 && scratch.CountUp.Target == run.State.m_credits;
            await Settled(run, scratch);
            tickets++;
        }
        Assert.Equal(plays + tickets, scratch.Settings.Plays(run.State.Scratch));

        run.Click("Button Exit");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene) && !run.Host.Stage.Scenes.IsLoaded(scene), "the lobby");
    }

    private static async Task Settled(LobbyRun run, ScratchRoom scratch)
    {
        run.Until(() => scratch.Phase == ScratchPhase.Idle && !scratch.CountUp.IsRunning, "the ticket to be paid out");
        Assert.Equal(Game.Core.MoneyText.Full(run.State.m_credits), scratch.Credits.Amount);
        var link = run.App.Link!;
        Assert.True(await link.DrainAsync(TimeSpan.FromSeconds(5)));
        var reply = await link.Client.PostAsync("zpd_get_point3.php", [new("Device_uid", link.DeviceId)]);
        using var record = JsonDocument.Parse(reply.Text!);
        Assert.Equal(run.State.m_credits.ToString(CultureInfo.InvariantCulture), record.RootElement[0].GetProperty("point").ToString());
    }
}
