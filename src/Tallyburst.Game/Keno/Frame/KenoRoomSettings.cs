using Tallyburst.Game.Core;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>What a room brings to the frame besides its rule, its balls and its look: its records and its waits.</summary>
public sealed record KenoRoomSettings
{
    /// <summary>The game index of the server's play counter.</summary>
    public required int PlayCounter { get; init; }

    /// <summary>The game index of the server's game log.</summary>
    public required int LogGame { get; init; }

    /// <summary>The daily goal a paid game counts toward, 0-based (goal 9 is 8).</summary>
    public required int DailyGoal { get; init; }

    /// <summary>The room's redraw rate, read once when the room opens.</summary>
    public required Func<CommonMgr, int> Rate { get; init; }

    /// <summary>The server's paytable cells for the room.</summary>
    public required Func<CommonMgr, IReadOnlyList<int>> ServerPaytable { get; init; }

    /// <summary>Counts a paid game on the device's own counter of the room.</summary>
    public required Action<CommonMgr> CountPlay { get; init; }

    /// <summary>Where the room keeps its card; rooms 1 to 4 share one, so a card follows the player between them.</summary>
    public Func<CommonMgr, string?> LoadCard { get; init; } = c => c.m_KenoSheetButton01;

    public Action<CommonMgr, string> StoreCard { get; init; } = (c, text) => c.m_KenoSheetButton01 = text;

    public RoomTimings Timings { get; init; } = new();

    /// <summary>The clip of the double-or-nothing panel; null for a room that offers none.</summary>
    public string? MiniBonusClip { get; init; }

    public string EndClip { get; init; } = "r1_game_end";

    /// <summary>The ticker's texts, shown in turn every 2 s.</summary>
    public IReadOnlyList<string> Ticker { get; init; } = ["GOOD LUCK"];

    /// <summary>The ticker's text during free games.</summary>
    public string BonusTicker { get; init; } = "BONUS TIME";

    /// <summary>A tap on a number clicks.</summary>
    public bool TapSound { get; init; } = true;

    public const int DailyGoalCap = 10;
}
