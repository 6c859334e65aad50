namespace Tallyburst.Game.Core;

// What the game server sends: switches, rates, paytables, the player record, clocks and the shared lists,
// with the reply flags that tell the scenes a reply has been handled. Upper-case names are server values.
internal sealed partial class CommonMgr
{
    // App and server switches.
    public string APP_VERSION_CLIENT = "1105";
    public string? APP_VERSION_DB = "0";
    public int APP_NOICE_DB;
    public int APP_BONUS_DB;
    public int APP_REVIEW_DB;
    public int APP_MOREAPP_DB;
    public string? APP_MOREURL_DB = "";
    public int APP_GAME_LOG;
    public int SOCIAL_SERVER;
    public int SOCIAL_CLIENT = 1;
    public int SOCIAL_HIDE;
    public int DOLLAR_HIDE;
    public int SKIN_1 = 1;
    public int KENO_RATE_8;

    // Identity, records, timers, piggy bank and level.
    public string DEVICE_UUID = "";
    public int Bingo75PowerItem = 100;
    public long MAX_WIN_CASH;
    public int MAX_WIN_HIT;
    public long LOG_WIN;
    public long LOG_BET;
    private ClockCountdown _bonusLeft;
    public long BONUS_TIME_LEFT_SEC { get => _bonusLeft.SecondsLeft(Clock); set => _bonusLeft.Start(Clock, value); }
    public long BankCash;
    public int BankStep;
    public int LEVEL_MY;
    public long LEVEL_MY_POINT;
    public int LEVEL_UP_MAX = 5000;

    /// <summary>Points needed to leave level i; entry 10 serves every level from 10 up.</summary>
    public readonly int[] LEVEL_UP_POINT = new int[11];

    // Device, handshake, reply flags and switches of the scenes.
    public int m_nSDKLevel = 20;
    public bool internet_connect;

    /// <summary>
    /// Set while the lobby's handshake has ended on the connection popup, so that the program can tell whoever
    /// started it, once the popup has quit the game, that the server did not answer.
    /// </summary>
    public bool ServerUnanswered;
    public int check_version;
    public bool SystemInfo_Finish;
    public readonly int[] Col_ItemCount = new int[14];

    public long SALE1_TIME_NOW;
    public long SALE1_TIME_END;
    public long SALE1_TIME_LEFT_SEC;
    public int ShopSaleValue;
    public bool m_bBallSpeedTest;
    public bool m_bPurchaseLog = true;

    // Rank, rich and zoo lists.
    public readonly string?[] RankName = new string?[500];
    public readonly string?[] RankDate = new string?[500];
    public readonly long[] RankScore = new long[500];
    public readonly string?[] RichName = new string?[100];

    /// <summary>Item N of each row of the rich list, by item number 1 to 14.</summary>
    public Numbered<int[]> RichItems { get; } = new(1, 14, _ => new int[100]);

    public readonly int[] AnimalItem = new int[48];
    public readonly int[] AnimalPoint = new int[48];
    public readonly string[] AnimalName = new string[48];
    public int AnimalCollectIndex;

    // Mini-game counts and clocks, daily goals and the streak.
    public readonly int[] GamePlayCnt = new int[37];
    public int SP_AvailableCount;
    private ClockCountdown _slideLeft;
    public long SLIDE_TIME_LEFT_SEC { get => _slideLeft.SecondsLeft(Clock); set => _slideLeft.Start(Clock, value); }
    private ClockCountdown _jumpLeft;
    public long JUMP_TIME_LEFT_SEC { get => _jumpLeft.SecondsLeft(Clock); set => _jumpLeft.Start(Clock, value); }
    public int Solitaire_AvailableCount;
    private ClockCountdown _solitaireLeft;
    public long SOLITAIRE_TIME_LEFT_SEC { get => _solitaireLeft.SecondsLeft(Clock); set => _solitaireLeft.Start(Clock, value); }
    private ClockCountdown _duckLeft;
    public long DUCKGAME_TIME_LEFT_SEC { get => _duckLeft.SecondsLeft(Clock); set => _duckLeft.Start(Clock, value); }
    private ClockCountdown _mouseLeft;
    public long MOUSEGAME_TIME_LEFT_SEC { get => _mouseLeft.SecondsLeft(Clock); set => _mouseLeft.Start(Clock, value); }

    /// <summary>Target of daily goal N at index N - 1.</summary>
    public readonly int[] g_Day1GoalMax = new int[19];

    public long Day7_LEFT_SEC;
    public int day7_currentday;
    public bool day7_ready;
    public long Day1_LEFT_SEC;
    public bool Day1_reset;
}
