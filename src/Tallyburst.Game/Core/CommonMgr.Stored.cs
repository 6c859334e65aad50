namespace Tallyburst.Game.Core;

// The stored settings of the player and the games. Their keys, defaults and load rules are the table of
// StoredSettings; these fields are only where the values live while the game runs.
internal sealed partial class CommonMgr
{
    public string? USER_NAME = "";

    /// <summary>The player's credits in cents, as the <see cref="Wallet"/> holds them; only the wallet changes them.</summary>
    public long m_credits => Wallet.Balance;

    public int m_chipUnit = 4;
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
