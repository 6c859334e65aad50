namespace Tallyburst.Game.Core;

// The stored settings of the player and the games. Their keys, defaults and load rules are the table of
// StoredSettings; these fields are only where the values live while the game runs.
internal sealed partial class CommonMgr
{
    public string? USER_NAME = "";

    /// <summary>The player's credits in cents, as the <see cref="Wallet"/> holds them; only the wallet changes them.</summary>
    public long m_credits => Wallet.Balance;

    public int m_chipUnit = 4;
    public int m_chipKenoBetCount = 0;
    public int m_chipBet1 = 1;
    public int m_chipBet2 = 1;
    public int m_chipBet3 = 1;
    public int m_chipBet4 = 1;
    public int m_Keno20ChipBet1 = 1;
    public int m_Keno20ChipBet2 = 1;
    public int m_Keno20ChipBet3 = 1;
    public int m_Keno20ChipBet4 = 1;
    public int m_Keno20ChipBet5 = 1;
    public int m_Keno20ChipBet6 = 1;
    public int m_Keno20ChipBet7 = 1;
    public int m_Keno20ChipBet8 = 1;
    public int m_Keno20ChipBet9 = 1;
    public int m_Keno20ChipBet10 = 1;
    public int m_Keno20ChipBet11 = 1;
    public int m_Keno20ChipBet12 = 1;
    public int m_Keno20ChipBet13 = 1;
    public int m_Keno20ChipBet14 = 1;
    public int m_Keno20ChipBet15 = 1;
    public int m_Keno20ChipBet16 = 1;
    public int m_Keno20ChipBet17 = 1;
    public int m_Keno20ChipBet18 = 1;
    public int m_Keno20ChipBet19 = 1;
    public int m_Keno20ChipBet20 = 1;
    public int m_Keno369ChipBet1 = 1;
    public int m_Keno369ChipBet2 = 1;
    public int m_Keno369ChipBet3 = 1;
    public int m_Keno369ChipBet4 = 1;
    public int m_Keno369ChipBet5 = 1;
    public int m_Keno369ChipBet6 = 1;
    public int m_Keno369ChipBet7 = 1;
    public int m_KenoGameSpeed = 1;
    public int m_MenuMusic = 0;
    public int m_MenuSound = 1;
    public int m_VideoPokerSpeed = 1;
    public int m_VideoPokerCardType = 0;
    public int m_VideoPokerMultiHand = 0;
    public int m_VideoPokerHand = 9;
    public int m_BingoSpeed = 1;
    public int m_BingoMusic = 0;
    public int m_BingoCaller = 0;
    public int m_BingoTicketPrice = 2;
    public int m_KenoTotalPlay01 = 0;
    public int m_KenoTotalPlay02 = 0;
    public int m_KenoTotalPlay03 = 0;
    public int m_KenoTotalPlay04 = 0;
    public int m_KenoTotalPlay05 = 0;
    public int m_KenoTotalPlay06 = 0;
    public int m_KenoTotalPlay07 = 0;
    public int m_KenoTotalPlay08 = 0;
    public int m_KenoTotalPlay09 = 0;
    public int m_KenoTotalPlay10 = 0;
    public int m_KenoTotalPlay11 = 0;
    public int m_KenoTotalPlay12 = 0;
    public int m_KenoTotalPlay13 = 0;
    public int m_KenoTotalPlay14 = 0;
    public int m_KenoTotalPlay15 = 0;
    public int m_KenoTotalPlay16 = 0;
    public int m_KenoTotalPlay17 = 0;
    public int m_KenoTotalPlay18 = 0;
    public int m_SlotTotalPlay01 = 0;
    public int m_SlotTotalPlay02 = 0;
    public int m_SlotTotalPlay03 = 0;
    public int m_SlotTotalPlay04 = 0;
    public int m_ScratchTotalPlay01 = 0;
    public int m_ScratchTotalPlay02 = 0;
    public int m_ScratchTotalPlay03 = 0;
    public int m_ScratchTotalPlay04 = 0;
    public int m_VideoPokerTotalPlay01 = 0;
    public int m_VideoPokerTotalPlay02 = 0;
    public int m_VideoPokerTotalPlay03 = 0;
    public int m_VideoPokerTotalPlay04 = 0;
    public string? m_KenoSheetButton01 = DEFAULT_KENO_SHEET_BUTTON01;
    public string? m_KenoSheetButton06 = DEFAULT_KENO_SHEET_BUTTON06;
    public int m_KenoSheetButton07 = DEFAULT_KENO_SHEET_BUTTON07;
    public int m_KenoSheetButton17 = DEFAULT_KENO_SHEET_BUTTON17;
    public string? m_KenoSheetButton05_2 = DEFAULT_KENO_SHEET_BUTTON05_2;
    public string? m_KenoSheetButton05_3 = DEFAULT_KENO_SHEET_BUTTON05_3;
    public string? m_KenoSheetButton05_4 = DEFAULT_KENO_SHEET_BUTTON05_4;
    public string? m_KenoSheetButton08_2 = DEFAULT_KENO_SHEET_BUTTON08_2;
    public string? m_KenoSheetButton08_3 = DEFAULT_KENO_SHEET_BUTTON08_3;
    public string? m_KenoSheetButton08_4 = DEFAULT_KENO_SHEET_BUTTON08_4;
    public string? m_KenoSheetButton08_5 = DEFAULT_KENO_SHEET_BUTTON08_5;
    public string? m_KenoSheetButton08_6 = DEFAULT_KENO_SHEET_BUTTON08_6;
    public string? m_KenoSheetButton08_7 = DEFAULT_KENO_SHEET_BUTTON08_7;
    public string? m_KenoSheetButton08_8 = DEFAULT_KENO_SHEET_BUTTON08_8;
    public string? m_KenoSheetButton08_9 = DEFAULT_KENO_SHEET_BUTTON08_9;
    public string? m_KenoSheetButton08_10 = DEFAULT_KENO_SHEET_BUTTON08_10;
    public string? m_KenoSheetButton08_11 = DEFAULT_KENO_SHEET_BUTTON08_11;
    public string? m_KenoSheetButton08_12 = DEFAULT_KENO_SHEET_BUTTON08_12;
    public string? m_KenoSheetButton08_13 = DEFAULT_KENO_SHEET_BUTTON08_13;
    public string? m_KenoSheetButton08_14 = DEFAULT_KENO_SHEET_BUTTON08_14;
    public string? m_KenoSheetButton08_15 = DEFAULT_KENO_SHEET_BUTTON08_15;
    public string? m_KenoSheetButton08_16 = DEFAULT_KENO_SHEET_BUTTON08_16;
    public string? m_KenoSheetButton08_17 = DEFAULT_KENO_SHEET_BUTTON08_17;
    public string? m_KenoSheetButton08_18 = DEFAULT_KENO_SHEET_BUTTON08_18;
    public string? m_KenoSheetButton08_19 = DEFAULT_KENO_SHEET_BUTTON08_19;
    public string? m_KenoSheetButton08_20 = DEFAULT_KENO_SHEET_BUTTON08_20;
    public string? m_KenoSheetButton15 = DEFAULT_KENO_SHEET_BUTTON15;
    // The double-up's history starts empty: a place shows a card only once one was dealt there.
    public int m_VPCard1RecordDU = 0;
    public int m_VPCard2RecordDU = 0;
    public int m_VPCard3RecordDU = 0;
    public int m_VPCard4RecordDU = 0;
    public int m_VPCard5RecordDU = 0;
    public int m_RouletteBetIndex = 0;
    public int m_BlackjackTableIndex = 0;
    public int m_DAY1_GIFT_5 = 0;
    public int m_DAY1_GIFT_10 = 0;
    public int m_Slot00_BetIndex = 0;
    public int m_Slot01_BetIndex = 0;
    public int m_Slot02_BetIndex = 0;

    /// <summary>Progress of daily goal N at index N - 1; its target is the same entry of <see cref="g_Day1GoalMax"/>.</summary>
    public readonly int[] m_DAY1_GOAL = new int[19];

    /// <summary>Never stored: nothing reads it.</summary>
    public int m_PianoGameSpeed;
}
