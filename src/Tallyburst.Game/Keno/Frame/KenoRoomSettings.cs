using Tallyburst.Game.Core;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>What a room brings to the frame besides its rule, its balls and its look: its records and its waits.</summary>
internal sealed record KenoRoomSettings
{
    /// <summary>The room's number, from which its records follow.</summary>
    public required int Room { get; init; }

    /// <summary>The room's play counter, game log, daily goal, rate and count of plays.</summary>
    public RoomRecords Records => new(Room);

    /// <summary>The server's paytable cells for the frame's table; by default the room's own.</summary>
    public Func<KenoSettings, IReadOnlyList<int>> ServerPaytable
    {
        get => _serverPaytable ?? Records.ServerPaytable;
        init => _serverPaytable = value;
    }

    private readonly Func<KenoSettings, IReadOnlyList<int>>? _serverPaytable;

    /// <summary>Where the room keeps its card; rooms 1 to 4 share one, so a card follows the player between them.</summary>
    public Func<KenoSettings, string?> LoadCard { get; init; } = keno => keno.Card;

    public Action<KenoSettings, string> StoreCard { get; init; } = (keno, text) => keno.Card = text;

    public RoomTimings Timings { get; init; } = new();

    /// <summary>The clip of the double-or-nothing panel; null for a room that offers none.</summary>
    public string? MiniBonusClip { get; init; }

    /// <summary>The clip at the end of every game; null for a room whose balls make the sounds.</summary>
    public string? EndClip { get; init; } = "r1_game_end";

    /// <summary>The AUTO button takes a press while its panel is open.</summary>
    public bool AutoStaysEnabled { get; init; }

    /// <summary>A lost game of a series is counted off before its log is written, so the log shows the count left.</summary>
    public bool LossLogsCountAfterLowering { get; init; }

    /// <summary>The clips a win picture may bring, one chosen at random when there are several.</summary>
    public IReadOnlyList<string> WinClips { get; init; } = ["keno_win00"];
    /// <summary>The clip of a win whose 20th ball hit, in place of the others; null when such a win sounds as any.</summary>
    public string? LastBallWinClip { get; init; }
    /// <summary>
    /// From the double-or-nothing panel's opening until its balls can be picked; null lets the panel pop in
    /// and settle first.
    /// </summary>
    public double? MiniBonusQuestionDelay { get; init; }

    /// <summary>The clip of leaving the double-or-nothing panel; null leaves quietly.</summary>
    public string? MiniBonusExitClip { get; init; } = "ButtonClick";

    /// <summary>The ticker's texts, shown in turn every 2 s.</summary>
    public IReadOnlyList<string> Ticker { get; init; } = ["GOOD LUCK"];

    /// <summary>The ticker's text during free games.</summary>
    public string BonusTicker { get; init; } = "BONUS TIME";

    /// <summary>A tap on a number marks or unmarks it; off in a room whose card is filled by its own buttons.</summary>
    public bool CardTaps { get; init; } = true;

    /// <summary>The notice for PLAY or auto play on a card with too few marks.</summary>
    public string NeedMarks { get; init; } = KenoGame.NeedMarks;

    /// <summary>The game log gets the mark and hit counts alone, for a room whose card has one fixed shape.</summary>
    public bool LogsCountsOnly { get; init; }

    /// <summary>The win label stays on show and reads "$0.00" where other rooms hide it (after a loss, a new bet or card).</summary>
    public bool WinLabelStays { get; init; }

    /// <summary>A tap on a number clicks.</summary>
    public bool TapSound { get; init; } = true;

    /// <summary>The notice for a tap on a new number while the card is full.</summary>
    public string CardFull { get; init; } = KenoGame.CardFull;

    public const int NoDailyGoal = PlayTally.None;
}
