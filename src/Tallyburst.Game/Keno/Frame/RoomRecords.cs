using Tallyburst.Game.Core;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// What a keno room keeps under its number, on the server and on the device: the play counter and game log it
/// posts to, the daily goal its paid games count toward, its redraw rate, its paytable cells and its count of
/// plays. Every room, of one card or several, takes these from its number alone.
/// </summary>
internal readonly record struct RoomRecords(int Room)
{
    /// <summary>Rooms 1 to this one count their paid games toward a daily goal; the later rooms toward none.</summary>
    private const int LastRoomWithDailyGoal = 10;

    /// <summary>The game index of the server's play counter, one below the room's number.</summary>
    public int PlayCounter => Room - 1;

    /// <summary>The game index of the server's game log.</summary>
    public int LogGame => Room;

    /// <summary>The daily goal a paid game counts toward, 0-based: room 1 counts toward goal 9, which is 8.</summary>
    public int DailyGoal => Room <= LastRoomWithDailyGoal ? Room + 7 : KenoRoomSettings.NoDailyGoal;

    /// <summary>What a paid game counts toward when it is charged: the room's daily goal (its server count is posted with its log).</summary>
    public PlayTally Tally => new(DailyGoal);

    /// <summary>The room's redraw rate as the server last sent it.</summary>
    public int Rate(KenoSettings keno) => keno.Rates[Room];

    /// <summary>The server's paytable cells for the room; none for rooms 9 and 10, whose tables are built in.</summary>
    public IReadOnlyList<int> ServerPaytable(KenoSettings keno) => keno.Paytables[Room];

    /// <summary>Counts a paid game on the device's own count of the room's plays.</summary>
    public void CountPlay(KenoSettings keno) => keno.Plays[Room]++;
}
