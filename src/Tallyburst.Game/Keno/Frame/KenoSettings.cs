using Tallyburst.Game.Core;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// What the keno rooms keep on the device (the speed, each room's count of plays, the cards and bets of the rooms
/// that store them) and what the server sends them (each room's redraw rate and paytable cells), by room number.
/// </summary>
internal sealed class KenoSettings : ISettingsRecord
{
    public const int Rooms = 18;

    /// <summary>The card of rooms 1 to 4, also card A of rooms 5 and 8: the marked numbers in marking order, each followed by a comma.</summary>
    public const string DefaultCard = "60,20,12,4,38,42,64,22,75,56,";

    public const string DefaultRoom6Card = "9,15,16,35,45,46,49,64,73,";

    /// <summary>Rooms 7 and 17 keep a chosen half instead of a card: 1 the top, 2 the bottom.</summary>
    public const int DefaultHalf = 1;

    public const string DefaultRoom15Card = "1,2,13,14,25,26,37,38,";

    public int GameSpeed = 1;

    /// <summary>Kept for the players' files; no room reads it.</summary>
    public int BetCount;

    /// <summary>The device's own count of each room's paid games.</summary>
    public Numbered<int> Plays { get; } = new(1, Rooms, 0);

    /// <summary>Each room's redraw percentage as the server last sent it, copied by the room when it starts.</summary>
    public Numbered<int> Rates { get; } = new(1, Rooms, 0);

    /// <summary>
    /// Each room's server paytable cells; a 0 cell means that the room keeps its built-in value. Rooms 9 and 10 have
    /// none: their tables are built in.
    /// </summary>
    public Numbered<int[]> Paytables { get; } = new(1, Rooms, room => new int[PaytableCells(room)]);

    public string? Card = DefaultCard;

    /// <summary>Cards B to D of room 5, numbered 2 to 4 (card A is <see cref="Card"/>).</summary>
    public Numbered<string?> Room5Cards { get; } = new(2, 4, card => Room5Defaults[card - 2]);

    /// <summary>The bets of room 5's four cards.</summary>
    public Numbered<int> Room5Bets { get; } = new(1, 4, 1);

    public string? Room6Card = DefaultRoom6Card;

    /// <summary>The bets of room 6's seven ways.</summary>
    public Numbered<int> Room6Bets { get; } = new(1, 7, 1);

    public int Room7Half = DefaultHalf;

    /// <summary>Cards 2 to 20 of room 8 (card 1 is <see cref="Card"/>).</summary>
    public Numbered<string?> Room8Cards { get; } = new(2, 20, card => Room8Defaults[card - 2]);

    /// <summary>The bets of room 8's twenty cards.</summary>
    public Numbered<int> Room8Bets { get; } = new(1, 20, 1);

    public string? Room15Card = DefaultRoom15Card;

    public int Room17Half = DefaultHalf;

    public IEnumerable<StoredSetting> Stored =>
    [
        StoredSetting.Int("CHIP_BET_CNT_KEY", 0, () => BetCount, v => BetCount = v),
        .. StoredSetting.Ints(Room5Bets, n => $"CHIP_BET{n}_KEY", 1),
        .. StoredSetting.Ints(Room8Bets, n => $"CHIP_KENO20_BET{n}_KEY", 1),
        .. StoredSetting.Ints(Room6Bets, n => $"CHIP_KENO369_BET{n}_KEY", 1),
        StoredSetting.Int("KENO_GAME_SPEED_KEY", 1, () => GameSpeed, v => GameSpeed = v),
        .. StoredSetting.Ints(Plays, n => $"KENO_TOTAL_PLAY{n:00}_KEY", 0, playCount: true),
        StoredSetting.Text("KENO_SHEET_BUTTON01_KEY", DefaultCard, () => Card, v => Card = v),
        StoredSetting.Text("KENO_SHEET_BUTTON06_KEY", DefaultRoom6Card, () => Room6Card, v => Room6Card = v),
        StoredSetting.Int("KENO_SHEET_BUTTON07_KEY", DefaultHalf, () => Room7Half, v => Room7Half = v),
        StoredSetting.Int("KENO_SHEET_BUTTON17_KEY", DefaultHalf, () => Room17Half, v => Room17Half = v),
        .. StoredSetting.Texts(Room5Cards, n => $"KENO_SHEET_BUTTON05_{n}_KEY", n => Room5Defaults[n - 2]),
        .. StoredSetting.Texts(Room8Cards, n => $"KENO_SHEET_BUTTON08_{n}_KEY", n => Room8Defaults[n - 2]),
        StoredSetting.Text("KENO_SHEET_BUTTON15_KEY", DefaultRoom15Card, () => Room15Card, v => Room15Card = v),
    ];

    private static int PaytableCells(int room) => room switch
    {
        6 => 12,
        7 or 17 => 9,
        8 => 37,
        9 or 10 => 0,
        15 => 15,
        18 => 20,
        _ => 35,
    };

    /// <summary>Room 5's cards B to D as a first start finds them.</summary>
    private static readonly string[] Room5Defaults =
    [
        "14,17,20,35,41,43,44,49,52,65,",
        "16,17,20,22,53,59,61,65,70,77,",
        "4,8,10,14,27,44,47,53,68,72,",
    ];

    /// <summary>Room 8's cards 2 to 20 as a first start finds them.</summary>
    private static readonly string[] Room8Defaults =
    [
        "2,3,7,13,20,54,62,64,66,68,",
        "2,12,17,29,31,56,63,65,67,74,",
        "1,15,19,20,33,39,43,44,46,64,",
        "9,10,23,43,48,55,57,78,79,80,",
        "5,6,10,11,30,32,36,45,47,50,",
        "8,18,20,32,41,44,49,60,66,70,",
        "4,24,25,28,30,51,55,56,71,79,",
        "6,16,13,14,27,39,41,54,61,72,",
        "10,11,17,27,30,35,40,41,50,80,",
        "14,21,23,27,40,51,66,68,70,77,",
        "8,10,23,25,34,35,40,44,49,60,",
        "3,14,20,30,41,42,54,55,60,67,",
        "6,16,17,30,36,45,56,58,62,66,",
        "3,20,21,25,34,36,44,48,50,61,",
        "7,11,20,23,30,35,40,58,60,63,",
        "11,12,21,43,46,50,55,67,71,72,",
        // Ten distinct numbers, like every other card: a card that listed one number twice would mark only nine.
        "14,18,25,26,31,36,43,44,50,60,",
        "8,10,17,19,23,39,48,56,77,78,",
        "7,40,44,45,52,60,71,74,78,79,",
    ];
}
