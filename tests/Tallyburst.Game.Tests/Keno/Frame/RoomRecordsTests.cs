using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.MultiCard;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.Keno.Frame;

/// <summary>Every keno room, opened headless, posts, counts and reads its settings under its own number.</summary>
public sealed class RoomRecordsTests
{
    // Room, server play counter, game log, daily goal (-1: none), and whether the frame's table takes the
    // server's cells: the ways room reads its own, and rooms 9 and 10 have none.
    public static TheoryData<int, int, int, int, bool> Rooms => new()
    {
        { 1, 0, 1, 8, true },
        { 2, 1, 2, 9, true },
        { 3, 2, 3, 10, true },
        { 4, 3, 4, 11, true },
        { 5, 4, 5, 12, true },
        { 6, 5, 6, 13, false },
        { 7, 6, 7, 14, true },
        { 8, 7, 8, 15, true },
        { 9, 8, 9, 16, false },
        { 10, 9, 10, 17, false },
        { 11, 10, 11, -1, true },
        { 12, 11, 12, -1, true },
        { 13, 12, 13, -1, true },
        { 14, 13, 14, -1, true },
        { 15, 14, 15, -1, true },
        { 16, 15, 16, -1, true },
        { 17, 16, 17, -1, true },
        { 18, 17, 18, -1, true },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_room_posts_counts_and_reads_under_its_own_number(int room, int playCounter, int logGame, int dailyGoal, bool serverCells)
    {
        using var fixture = new GameStateFixture();
        var c = fixture.State;
        var (records, paytable) = Open(room, fixture);

        Assert.Equal((room, playCounter, logGame, dailyGoal), (records.Room, records.PlayCounter, records.LogGame, records.DailyGoal));

        // Every room's rate set apart: the room reads its own.
        foreach (var other in AllRooms) c.Keno.Rates[other] = 100 + other;
        Assert.Equal(100 + room, records.Rate(c.Keno));

        var cells = paytable(c.Keno);
        if (serverCells) Assert.Same(c.Keno.Paytables[room], cells);
        else Assert.Empty(cells);

        // A paid game raises the room's own count of plays and no other.
        var before = AllRooms.Select(other => Plays(c, other)).ToArray();
        records.CountPlay(c.Keno);
        var expected = before.Select((count, index) => index == room - 1 ? count + 1 : count);
        Assert.Equal(expected, AllRooms.Select(other => Plays(c, other)));
    }

    private static readonly int[] AllRooms = [.. Enumerable.Range(1, 18)];

    private static int Plays(CommonMgr c, int room) => c.Keno.Plays[room];

    /// <summary>Opens the room by its scene class and returns the records and paytable cells it plays with.</summary>
    private static (RoomRecords Records, Func<KenoSettings, IReadOnlyList<int>> Paytable) Open(int room, GameStateFixture fixture)
    {
        var type = typeof(GameApp).Assembly.GetType($"Tallyburst.Game.Keno.Room{room:00}.Room{room}Mgr", throwOnError: true)!;
        var services = new KenoServices(new ArtLibrary(typeof(GameApp).Assembly, fixture.Log), false, () => null);
        var catalog = new SceneCatalog();
        catalog.Register("Room", () => (Scene)Activator.CreateInstance(type, services)!);
        catalog.Register(KenoRoom.Lobby, () => new KenoRoomHarness.EmptyScene(KenoRoom.Lobby));
        catalog.Register(KenoPopupMgr.SceneName, () => new KenoPopupScene());
        var host = new HeadlessHost(catalog, log: fixture.Log);
        fixture.State.Stage = host.Stage;
        host.Stage.Scenes.Load("Room");
        host.Step();
        return host.Stage.Scenes.Loaded.Last() switch
        {
            KenoRoom keno => (keno.Settings.Records, keno.Settings.ServerPaytable),
            MultiCardRoom multi => (multi.Setup.Records, multi.Setup.Records.ServerPaytable),
            var other => throw new InvalidOperationException(other.Name + " is no keno room"),
        };
    }
}
