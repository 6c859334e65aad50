using System.Globalization;
using System.Text.Json;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Lobby;

namespace Tallyburst.Game.Tests.Keno;

/// <summary>
/// Every keno room on a card of marks, entered from its lobby tile with the mouse, played once and then for a
/// series of ten, and left with EXIT; once the posts have drained, the server's balance is the screen's and its
/// game log holds every game.
/// </summary>
public sealed class RoomsFromLobbyTests : LoopbackServer
{
    // Rooms whose card is marked number by number, and the pairs room, whose quick pick deals its pairs; the
    // others (a half, the edge, several cards, ways) have their own round trips.
    public static TheoryData<int> MarkedCardRooms => [1, 2, 3, 4, 9, 10, 11, 12, 13, 14, 15, 16];

    [Theory]
    [MemberData(nameof(MarkedCardRooms))]
    public async Task A_room_opens_from_its_tile_plays_and_exit_returns_to_the_lobby(int room)
    {
        using var run = new LobbyRun(Server).Connected();
        var scene = $"Room{room.ToString(CultureInfo.InvariantCulture)}_Scene";
        if (!run.App.Catalog.Contains(scene))
            return; // not in this build yet: its tile answers "Coming soon", which the lobby tests cover
        var tile = "Tile " + room.ToString(CultureInfo.InvariantCulture);
        var keno = run.Enter<KenoRoom>(tile, new SceneId(scene));
        run.Until(() => run.Host.Click("Button Quick Pick"), "the room's controls");
        var credits = run.State.m_credits;
        run.Click("Button Play");
        run.Until(() => keno.Game.Outcome != null && keno.Game.Phase == KenoPhase.Idle, "the game");
        var outcome = keno.Game.Outcome!;
        if (!outcome.StartsBonus)
            Assert.Equal(credits - outcome.Stake + outcome.Pay, run.State.m_credits);
        // Then a series of ten on auto play.
        run.Click("Button Auto");
        run.Click("Button Auto 1");
        run.Until(() => keno.Game.AutoRunning, "the series");
        run.Until(() => !keno.Game.AutoRunning && keno.Game.Phase == KenoPhase.Idle, "the series to end");
        run.Click("Button Menu");
        run.Until(() => run.Host.Stage.Scenes.IsLoaded(GameApp.FirstScene) && !run.Host.Stage.Scenes.IsLoaded(scene), "the lobby");

        Assert.True(await run.App.Link!.DrainAsync(TimeSpan.FromSeconds(5)));
        // Replies are handled on the game's thread at the next frame; the play counter follows its reply.
        run.Host.Step();
        var reply = await run.App.Link.Client.PostAsync("zpd_get_point3.php", [new("Device_uid", run.App.Link.DeviceId)]);
        using var record = JsonDocument.Parse(reply.Text!);
        var row = record.RootElement[0];
        string Field(string key) => row.GetProperty(key).ToString();
        var c = run.State;
        Assert.Equal(
            (c.m_credits.ToString(CultureInfo.InvariantCulture), c.LEVEL_MY.ToString(CultureInfo.InvariantCulture), c.LEVEL_MY_POINT.ToString(CultureInfo.InvariantCulture)),
            (Field("point"), Field("level"), Field("level_point")));
        // Each room counts its games under its own index, one below its number.
        Assert.Equal(c.GamePlayCnt[room - 1].ToString(CultureInfo.InvariantCulture), Field("play_cnt_" + (room - 1).ToString(CultureInfo.InvariantCulture)));
        // Every game, lost or won, leaves its count and its game-log row under the room's number: the one game,
        // the ten of the series and any free games they brought.
        var logged = GameLogs(room);
        Assert.True(logged.Count >= 11, $"{logged.Count} game-log rows for 11 games or more: {string.Join(' ', logged.Select(r => r.Auto))}");
        Assert.Equal(c.GamePlayCnt[room - 1], logged.Count);
    }
}
