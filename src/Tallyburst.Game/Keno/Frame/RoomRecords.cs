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
    public int Rate(CommonMgr c) => Room switch
    {
        1 => c.KENO_RATE1,
        2 => c.KENO_RATE2,
        3 => c.KENO_RATE3,
        4 => c.KENO_RATE4,
        5 => c.KENO_RATE5,
        6 => c.KENO_RATE6,
        7 => c.KENO_RATE7,
        8 => c.KENO_RATE8,
        9 => c.KENO_RATE9,
        10 => c.KENO_RATE10,
        11 => c.KENO_RATE11,
        12 => c.KENO_RATE12,
        13 => c.KENO_RATE13,
        14 => c.KENO_RATE14,
        15 => c.KENO_RATE15,
        16 => c.KENO_RATE16,
        17 => c.KENO_RATE17,
        18 => c.KENO_RATE18,
        _ => throw new InvalidOperationException($"There is no keno room {Room}."),
    };

    /// <summary>The server's paytable cells for the room; none for rooms 9 and 10, whose tables are built in.</summary>
    public IReadOnlyList<int> ServerPaytable(CommonMgr c) => Room switch
    {
        1 => c.payout_1,
        2 => c.payout_2,
        3 => c.payout_3,
        4 => c.payout_4,
        5 => c.payout_5,
        6 => c.payout_6,
        7 => c.payout_7,
        8 => c.payout_8,
        11 => c.payout_11,
        12 => c.payout_12,
        13 => c.payout_13,
        14 => c.payout_14,
        15 => c.payout_15,
        16 => c.payout_16,
        17 => c.payout_17,
        18 => c.payout_18,
        _ => [],
    };

    /// <summary>Counts a paid game on the device's own count of the room's plays.</summary>
    public void CountPlay(CommonMgr c) => Plays(c)++;

    private ref int Plays(CommonMgr c)
    {
        switch (Room)
        {
            case 1: return ref c.m_KenoTotalPlay01;
            case 2: return ref c.m_KenoTotalPlay02;
            case 3: return ref c.m_KenoTotalPlay03;
            case 4: return ref c.m_KenoTotalPlay04;
            case 5: return ref c.m_KenoTotalPlay05;
            case 6: return ref c.m_KenoTotalPlay06;
            case 7: return ref c.m_KenoTotalPlay07;
            case 8: return ref c.m_KenoTotalPlay08;
            case 9: return ref c.m_KenoTotalPlay09;
            case 10: return ref c.m_KenoTotalPlay10;
            case 11: return ref c.m_KenoTotalPlay11;
            case 12: return ref c.m_KenoTotalPlay12;
            case 13: return ref c.m_KenoTotalPlay13;
            case 14: return ref c.m_KenoTotalPlay14;
            case 15: return ref c.m_KenoTotalPlay15;
            case 16: return ref c.m_KenoTotalPlay16;
            case 17: return ref c.m_KenoTotalPlay17;
            case 18: return ref c.m_KenoTotalPlay18;
            default: throw new InvalidOperationException($"There is no keno room {Room}.");
        }
    }
}
