using Tallyburst.Engine.Storage;

namespace Tallyburst.Game.Core;

/// <summary>
/// Every stored setting of the game state: its key, how it is stored, its default and the field that holds it,
/// in the order in which they are loaded and saved.
/// </summary>
internal static class StoredSettings
{
    /// <summary>A play counter above this is taken for a damaged value and starts again from 0.</summary>
    public const int PlayCountLimit = 2100000000;

    /// <summary>The key of the cached credits.</summary>
    public const string CreditsKey = "CREDITS_KEY";

    public static IReadOnlyList<StoredSetting> All { get; } =
    [
        Text("USER_NAME_KEY", "PLAYER", m => m.USER_NAME, (m, v) => m.USER_NAME = v),
        Credits(CreditsKey),
        Int("CHIP_UNIT_KEY", 4, m => m.m_chipUnit, (m, v) => m.m_chipUnit = v),
        Int("CHIP_BET_CNT_KEY", 0, m => m.m_chipKenoBetCount, (m, v) => m.m_chipKenoBetCount = v),
        Int("CHIP_BET1_KEY", 1, m => m.m_chipBet1, (m, v) => m.m_chipBet1 = v),
        Int("CHIP_BET2_KEY", 1, m => m.m_chipBet2, (m, v) => m.m_chipBet2 = v),
        Int("CHIP_BET3_KEY", 1, m => m.m_chipBet3, (m, v) => m.m_chipBet3 = v),
        Int("CHIP_BET4_KEY", 1, m => m.m_chipBet4, (m, v) => m.m_chipBet4 = v),
        Int("CHIP_KENO20_BET1_KEY", 1, m => m.m_Keno20ChipBet1, (m, v) => m.m_Keno20ChipBet1 = v),
        Int("CHIP_KENO20_BET2_KEY", 1, m => m.m_Keno20ChipBet2, (m, v) => m.m_Keno20ChipBet2 = v),
        Int("CHIP_KENO20_BET3_KEY", 1, m => m.m_Keno20ChipBet3, (m, v) => m.m_Keno20ChipBet3 = v),
        Int("CHIP_KENO20_BET4_KEY", 1, m => m.m_Keno20ChipBet4, (m, v) => m.m_Keno20ChipBet4 = v),
        Int("CHIP_KENO20_BET5_KEY", 1, m => m.m_Keno20ChipBet5, (m, v) => m.m_Keno20ChipBet5 = v),
        Int("CHIP_KENO20_BET6_KEY", 1, m => m.m_Keno20ChipBet6, (m, v) => m.m_Keno20ChipBet6 = v),
        Int("CHIP_KENO20_BET7_KEY", 1, m => m.m_Keno20ChipBet7, (m, v) => m.m_Keno20ChipBet7 = v),
        Int("CHIP_KENO20_BET8_KEY", 1, m => m.m_Keno20ChipBet8, (m, v) => m.m_Keno20ChipBet8 = v),
        Int("CHIP_KENO20_BET9_KEY", 1, m => m.m_Keno20ChipBet9, (m, v) => m.m_Keno20ChipBet9 = v),
        Int("CHIP_KENO20_BET10_KEY", 1, m => m.m_Keno20ChipBet10, (m, v) => m.m_Keno20ChipBet10 = v),
        Int("CHIP_KENO20_BET11_KEY", 1, m => m.m_Keno20ChipBet11, (m, v) => m.m_Keno20ChipBet11 = v),
        Int("CHIP_KENO20_BET12_KEY", 1, m => m.m_Keno20ChipBet12, (m, v) => m.m_Keno20ChipBet12 = v),
        Int("CHIP_KENO20_BET13_KEY", 1, m => m.m_Keno20ChipBet13, (m, v) => m.m_Keno20ChipBet13 = v),
        Int("CHIP_KENO20_BET14_KEY", 1, m => m.m_Keno20ChipBet14, (m, v) => m.m_Keno20ChipBet14 = v),
        Int("CHIP_KENO20_BET15_KEY", 1, m => m.m_Keno20ChipBet15, (m, v) => m.m_Keno20ChipBet15 = v),
        Int("CHIP_KENO20_BET16_KEY", 1, m => m.m_Keno20ChipBet16, (m, v) => m.m_Keno20ChipBet16 = v),
        Int("CHIP_KENO20_BET17_KEY", 1, m => m.m_Keno20ChipBet17, (m, v) => m.m_Keno20ChipBet17 = v),
        Int("CHIP_KENO20_BET18_KEY", 1, m => m.m_Keno20ChipBet18, (m, v) => m.m_Keno20ChipBet18 = v),
        Int("CHIP_KENO20_BET19_KEY", 1, m => m.m_Keno20ChipBet19, (m, v) => m.m_Keno20ChipBet19 = v),
        Int("CHIP_KENO20_BET20_KEY", 1, m => m.m_Keno20ChipBet20, (m, v) => m.m_Keno20ChipBet20 = v),
        Int("CHIP_KENO369_BET1_KEY", 1, m => m.m_Keno369ChipBet1, (m, v) => m.m_Keno369ChipBet1 = v),
        Int("CHIP_KENO369_BET2_KEY", 1, m => m.m_Keno369ChipBet2, (m, v) => m.m_Keno369ChipBet2 = v),
        Int("CHIP_KENO369_BET3_KEY", 1, m => m.m_Keno369ChipBet3, (m, v) => m.m_Keno369ChipBet3 = v),
        Int("CHIP_KENO369_BET4_KEY", 1, m => m.m_Keno369ChipBet4, (m, v) => m.m_Keno369ChipBet4 = v),
        Int("CHIP_KENO369_BET5_KEY", 1, m => m.m_Keno369ChipBet5, (m, v) => m.m_Keno369ChipBet5 = v),
        Int("CHIP_KENO369_BET6_KEY", 1, m => m.m_Keno369ChipBet6, (m, v) => m.m_Keno369ChipBet6 = v),
        Int("CHIP_KENO369_BET7_KEY", 1, m => m.m_Keno369ChipBet7, (m, v) => m.m_Keno369ChipBet7 = v),
        Int("KENO_GAME_SPEED_KEY", 1, m => m.m_KenoGameSpeed, (m, v) => m.m_KenoGameSpeed = v),
        Int("MENU_MUSIC_KEY", 0, m => m.m_MenuMusic, (m, v) => m.m_MenuMusic = v),
        Int("MENU_SOUND_KEY", 1, m => m.m_MenuSound, (m, v) => m.m_MenuSound = v),
        Int("VIDEOPOKER_SPEED_KEY", 1, m => m.m_VideoPokerSpeed, (m, v) => m.m_VideoPokerSpeed = v),
        Int("VIDEOPOKER_CARDTYPE_KEY", 0, m => m.m_VideoPokerCardType, (m, v) => m.m_VideoPokerCardType = v),
        Int("VIDEOPOKER_MULTIHAND_KEY", 0, m => m.m_VideoPokerMultiHand, (m, v) => m.m_VideoPokerMultiHand = v),
        Int("VIDEOPOKER_HAND_KEY", 9, m => m.m_VideoPokerHand, (m, v) => m.m_VideoPokerHand = v),
        Int("BINGO_SPEED_KEY", 1, m => m.m_BingoSpeed, (m, v) => m.m_BingoSpeed = v),
        Int("BINGO_MUSIC_KEY", 0, m => m.m_BingoMusic, (m, v) => m.m_BingoMusic = v),
        Int("BINGO_CALLER_KEY", 0, m => m.m_BingoCaller, (m, v) => m.m_BingoCaller = v),
        Int("BINGO_TICKET_PRICE_KEY", 2, m => m.m_BingoTicketPrice, (m, v) => m.m_BingoTicketPrice = v),
        Int("KENO_TOTAL_PLAY01_KEY", 0, m => m.m_KenoTotalPlay01, (m, v) => m.m_KenoTotalPlay01 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY02_KEY", 0, m => m.m_KenoTotalPlay02, (m, v) => m.m_KenoTotalPlay02 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY03_KEY", 0, m => m.m_KenoTotalPlay03, (m, v) => m.m_KenoTotalPlay03 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY04_KEY", 0, m => m.m_KenoTotalPlay04, (m, v) => m.m_KenoTotalPlay04 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY05_KEY", 0, m => m.m_KenoTotalPlay05, (m, v) => m.m_KenoTotalPlay05 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY06_KEY", 0, m => m.m_KenoTotalPlay06, (m, v) => m.m_KenoTotalPlay06 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY07_KEY", 0, m => m.m_KenoTotalPlay07, (m, v) => m.m_KenoTotalPlay07 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY08_KEY", 0, m => m.m_KenoTotalPlay08, (m, v) => m.m_KenoTotalPlay08 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY09_KEY", 0, m => m.m_KenoTotalPlay09, (m, v) => m.m_KenoTotalPlay09 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY10_KEY", 0, m => m.m_KenoTotalPlay10, (m, v) => m.m_KenoTotalPlay10 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY11_KEY", 0, m => m.m_KenoTotalPlay11, (m, v) => m.m_KenoTotalPlay11 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY12_KEY", 0, m => m.m_KenoTotalPlay12, (m, v) => m.m_KenoTotalPlay12 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY13_KEY", 0, m => m.m_KenoTotalPlay13, (m, v) => m.m_KenoTotalPlay13 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY14_KEY", 0, m => m.m_KenoTotalPlay14, (m, v) => m.m_KenoTotalPlay14 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY15_KEY", 0, m => m.m_KenoTotalPlay15, (m, v) => m.m_KenoTotalPlay15 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY16_KEY", 0, m => m.m_KenoTotalPlay16, (m, v) => m.m_KenoTotalPlay16 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY17_KEY", 0, m => m.m_KenoTotalPlay17, (m, v) => m.m_KenoTotalPlay17 = v, clampPlayCount: true),
        Int("KENO_TOTAL_PLAY18_KEY", 0, m => m.m_KenoTotalPlay18, (m, v) => m.m_KenoTotalPlay18 = v, clampPlayCount: true),
        Int("SLOT_TOTAL_PLAY01_KEY", 0, m => m.m_SlotTotalPlay01, (m, v) => m.m_SlotTotalPlay01 = v, clampPlayCount: true),
        Int("SLOT_TOTAL_PLAY02_KEY", 0, m => m.m_SlotTotalPlay02, (m, v) => m.m_SlotTotalPlay02 = v, clampPlayCount: true),
        Int("SLOT_TOTAL_PLAY03_KEY", 0, m => m.m_SlotTotalPlay03, (m, v) => m.m_SlotTotalPlay03 = v, clampPlayCount: true),
        Int("SLOT_TOTAL_PLAY04_KEY", 0, m => m.m_SlotTotalPlay04, (m, v) => m.m_SlotTotalPlay04 = v, clampPlayCount: true),
        Int("SCRATCH_TOTAL_PLAY01_KEY", 0, m => m.m_ScratchTotalPlay01, (m, v) => m.m_ScratchTotalPlay01 = v, clampPlayCount: true),
        Int("SCRATCH_TOTAL_PLAY02_KEY", 0, m => m.m_ScratchTotalPlay02, (m, v) => m.m_ScratchTotalPlay02 = v, clampPlayCount: true),
        Int("SCRATCH_TOTAL_PLAY03_KEY", 0, m => m.m_ScratchTotalPlay03, (m, v) => m.m_ScratchTotalPlay03 = v, clampPlayCount: true),
        Int("SCRATCH_TOTAL_PLAY04_KEY", 0, m => m.m_ScratchTotalPlay04, (m, v) => m.m_ScratchTotalPlay04 = v, clampPlayCount: true),
        Int("VIDEOPOKER_TOTAL_PLAY01_KEY", 0, m => m.m_VideoPokerTotalPlay01, (m, v) => m.m_VideoPokerTotalPlay01 = v, clampPlayCount: true),
        Int("VIDEOPOKER_TOTAL_PLAY02_KEY", 0, m => m.m_VideoPokerTotalPlay02, (m, v) => m.m_VideoPokerTotalPlay02 = v, clampPlayCount: true),
        Int("VIDEOPOKER_TOTAL_PLAY03_KEY", 0, m => m.m_VideoPokerTotalPlay03, (m, v) => m.m_VideoPokerTotalPlay03 = v, clampPlayCount: true),
        Int("VIDEOPOKER_TOTAL_PLAY04_KEY", 0, m => m.m_VideoPokerTotalPlay04, (m, v) => m.m_VideoPokerTotalPlay04 = v, clampPlayCount: true),
        Text("KENO_SHEET_BUTTON01_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON01, m => m.m_KenoSheetButton01, (m, v) => m.m_KenoSheetButton01 = v),
        Text("KENO_SHEET_BUTTON06_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON06, m => m.m_KenoSheetButton06, (m, v) => m.m_KenoSheetButton06 = v),
        Int("KENO_SHEET_BUTTON07_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON07, m => m.m_KenoSheetButton07, (m, v) => m.m_KenoSheetButton07 = v),
        Int("KENO_SHEET_BUTTON17_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON17, m => m.m_KenoSheetButton17, (m, v) => m.m_KenoSheetButton17 = v),
        Text("KENO_SHEET_BUTTON05_2_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON05_2, m => m.m_KenoSheetButton05_2, (m, v) => m.m_KenoSheetButton05_2 = v),
        Text("KENO_SHEET_BUTTON05_3_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON05_3, m => m.m_KenoSheetButton05_3, (m, v) => m.m_KenoSheetButton05_3 = v),
        Text("KENO_SHEET_BUTTON05_4_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON05_4, m => m.m_KenoSheetButton05_4, (m, v) => m.m_KenoSheetButton05_4 = v),
        Text("KENO_SHEET_BUTTON08_2_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_2, m => m.m_KenoSheetButton08_2, (m, v) => m.m_KenoSheetButton08_2 = v),
        Text("KENO_SHEET_BUTTON08_3_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_3, m => m.m_KenoSheetButton08_3, (m, v) => m.m_KenoSheetButton08_3 = v),
        Text("KENO_SHEET_BUTTON08_4_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_4, m => m.m_KenoSheetButton08_4, (m, v) => m.m_KenoSheetButton08_4 = v),
        Text("KENO_SHEET_BUTTON08_5_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_5, m => m.m_KenoSheetButton08_5, (m, v) => m.m_KenoSheetButton08_5 = v),
        Text("KENO_SHEET_BUTTON08_6_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_6, m => m.m_KenoSheetButton08_6, (m, v) => m.m_KenoSheetButton08_6 = v),
        Text("KENO_SHEET_BUTTON08_7_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_7, m => m.m_KenoSheetButton08_7, (m, v) => m.m_KenoSheetButton08_7 = v),
        Text("KENO_SHEET_BUTTON08_8_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_8, m => m.m_KenoSheetButton08_8, (m, v) => m.m_KenoSheetButton08_8 = v),
        Text("KENO_SHEET_BUTTON08_9_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_9, m => m.m_KenoSheetButton08_9, (m, v) => m.m_KenoSheetButton08_9 = v),
        Text("KENO_SHEET_BUTTON08_10_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_10, m => m.m_KenoSheetButton08_10, (m, v) => m.m_KenoSheetButton08_10 = v),
        Text("KENO_SHEET_BUTTON08_11_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_11, m => m.m_KenoSheetButton08_11, (m, v) => m.m_KenoSheetButton08_11 = v),
        Text("KENO_SHEET_BUTTON08_12_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_12, m => m.m_KenoSheetButton08_12, (m, v) => m.m_KenoSheetButton08_12 = v),
        Text("KENO_SHEET_BUTTON08_13_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_13, m => m.m_KenoSheetButton08_13, (m, v) => m.m_KenoSheetButton08_13 = v),
        Text("KENO_SHEET_BUTTON08_14_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_14, m => m.m_KenoSheetButton08_14, (m, v) => m.m_KenoSheetButton08_14 = v),
        Text("KENO_SHEET_BUTTON08_15_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_15, m => m.m_KenoSheetButton08_15, (m, v) => m.m_KenoSheetButton08_15 = v),
        Text("KENO_SHEET_BUTTON08_16_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_16, m => m.m_KenoSheetButton08_16, (m, v) => m.m_KenoSheetButton08_16 = v),
        Text("KENO_SHEET_BUTTON08_17_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_17, m => m.m_KenoSheetButton08_17, (m, v) => m.m_KenoSheetButton08_17 = v),
        Text("KENO_SHEET_BUTTON08_18_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_18, m => m.m_KenoSheetButton08_18, (m, v) => m.m_KenoSheetButton08_18 = v),
        Text("KENO_SHEET_BUTTON08_19_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_19, m => m.m_KenoSheetButton08_19, (m, v) => m.m_KenoSheetButton08_19 = v),
        Text("KENO_SHEET_BUTTON08_20_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON08_20, m => m.m_KenoSheetButton08_20, (m, v) => m.m_KenoSheetButton08_20 = v),
        Text("KENO_SHEET_BUTTON15_KEY", CommonMgr.DEFAULT_KENO_SHEET_BUTTON15, m => m.m_KenoSheetButton15, (m, v) => m.m_KenoSheetButton15 = v),
        Int("VP_CARD1_RECODE_DU_KEY", 0, m => m.m_VPCard1RecordDU, (m, v) => m.m_VPCard1RecordDU = v),
        Int("VP_CARD2_RECODE_DU_KEY", 0, m => m.m_VPCard2RecordDU, (m, v) => m.m_VPCard2RecordDU = v),
        Int("VP_CARD3_RECODE_DU_KEY", 0, m => m.m_VPCard3RecordDU, (m, v) => m.m_VPCard3RecordDU = v),
        Int("VP_CARD4_RECODE_DU_KEY", 0, m => m.m_VPCard4RecordDU, (m, v) => m.m_VPCard4RecordDU = v),
        Int("VP_CARD5_RECODE_DU_KEY", 0, m => m.m_VPCard5RecordDU, (m, v) => m.m_VPCard5RecordDU = v),
        Int("ROULETTE_BET_INDEX_KEY", 0, m => m.m_RouletteBetIndex, (m, v) => m.m_RouletteBetIndex = v),
        Int("BLACKJACK_TABLE_INDEX_KEY", 0, m => m.m_BlackjackTableIndex, (m, v) => m.m_BlackjackTableIndex = v),
        Int("DAY1_GOAL1_KEY", 0, m => m.m_DAY1_GOAL[0], (m, v) => m.m_DAY1_GOAL[0] = v),
        Int("DAY1_GOAL2_KEY", 0, m => m.m_DAY1_GOAL[1], (m, v) => m.m_DAY1_GOAL[1] = v),
        Int("DAY1_GOAL3_KEY", 0, m => m.m_DAY1_GOAL[2], (m, v) => m.m_DAY1_GOAL[2] = v),
        Int("DAY1_GOAL4_KEY", 0, m => m.m_DAY1_GOAL[3], (m, v) => m.m_DAY1_GOAL[3] = v),
        Int("DAY1_GOAL5_KEY", 0, m => m.m_DAY1_GOAL[4], (m, v) => m.m_DAY1_GOAL[4] = v),
        Int("DAY1_GOAL6_KEY", 0, m => m.m_DAY1_GOAL[5], (m, v) => m.m_DAY1_GOAL[5] = v),
        Int("DAY1_GOAL7_KEY", 0, m => m.m_DAY1_GOAL[6], (m, v) => m.m_DAY1_GOAL[6] = v),
        Int("DAY1_GOAL8_KEY", 0, m => m.m_DAY1_GOAL[7], (m, v) => m.m_DAY1_GOAL[7] = v),
        Int("DAY1_GOAL9_KEY", 0, m => m.m_DAY1_GOAL[8], (m, v) => m.m_DAY1_GOAL[8] = v),
        Int("DAY1_GOAL10_KEY", 0, m => m.m_DAY1_GOAL[9], (m, v) => m.m_DAY1_GOAL[9] = v),
        Int("DAY1_GOAL11_KEY", 0, m => m.m_DAY1_GOAL[10], (m, v) => m.m_DAY1_GOAL[10] = v),
        Int("DAY1_GOAL12_KEY", 0, m => m.m_DAY1_GOAL[11], (m, v) => m.m_DAY1_GOAL[11] = v),
        Int("DAY1_GOAL13_KEY", 0, m => m.m_DAY1_GOAL[12], (m, v) => m.m_DAY1_GOAL[12] = v),
        Int("DAY1_GOAL14_KEY", 0, m => m.m_DAY1_GOAL[13], (m, v) => m.m_DAY1_GOAL[13] = v),
        Int("DAY1_GOAL15_KEY", 0, m => m.m_DAY1_GOAL[14], (m, v) => m.m_DAY1_GOAL[14] = v),
        Int("DAY1_GOAL16_KEY", 0, m => m.m_DAY1_GOAL[15], (m, v) => m.m_DAY1_GOAL[15] = v),
        Int("DAY1_GOAL17_KEY", 0, m => m.m_DAY1_GOAL[16], (m, v) => m.m_DAY1_GOAL[16] = v),
        Int("DAY1_GOAL18_KEY", 0, m => m.m_DAY1_GOAL[17], (m, v) => m.m_DAY1_GOAL[17] = v),
        Int("DAY1_GOAL19_KEY", 0, m => m.m_DAY1_GOAL[18], (m, v) => m.m_DAY1_GOAL[18] = v),
        Int("DAY1_GIFT_5_KEY", 0, m => m.m_DAY1_GIFT_5, (m, v) => m.m_DAY1_GIFT_5 = v),
        Int("DAY1_GIFT_10_KEY", 0, m => m.m_DAY1_GIFT_10, (m, v) => m.m_DAY1_GIFT_10 = v),
        Int("ST00_BET_INDEX_KEY", 0, m => m.m_Slot00_BetIndex, (m, v) => m.m_Slot00_BetIndex = v),
        Int("ST01_BET_INDEX_KEY", 0, m => m.m_Slot01_BetIndex, (m, v) => m.m_Slot01_BetIndex = v),
        Int("ST02_BET_INDEX_KEY", 0, m => m.m_Slot02_BetIndex, (m, v) => m.m_Slot02_BetIndex = v),
    ];

    public static void LoadAll(CommonMgr state, SettingsStore store)
    {
        foreach (var setting in All)
            setting.Load(state, store);
    }

    public static void SaveAll(CommonMgr state, SettingsStore store)
    {
        foreach (var setting in All)
            setting.Save(state, store);
        store.Save();
    }

    private static StoredSetting Int(string key, int fallback, Func<CommonMgr, int> get, Action<CommonMgr, int> set, bool clampPlayCount = false) =>
        new(key, StoredKind.Int, fallback,
            (state, store) =>
            {
                var value = store.HasKey(key) ? store.GetInt(key, fallback) : fallback;
                set(state, clampPlayCount && value > PlayCountLimit ? 0 : value);
            },
            (state, store) => store.SetInt(key, get(state)));

    private static StoredSetting Text(string key, string fallback, Func<CommonMgr, string?> get, Action<CommonMgr, string?> set) =>
        new(key, StoredKind.Text, fallback,
            (state, store) => set(state, store.HasKey(key) ? store.GetString(key, fallback) : fallback),
            // A reply may leave a text absent; it is kept as empty text.
            (state, store) => store.SetString(key, get(state) ?? ""));

    private static StoredSetting Credits(string key) =>
        new(key, StoredKind.Credits, CommonMgr.DEFAULT_CREDITS,
            (state, store) => state.Wallet.Restore(store.HasKey(key) ? CreditsText.Decode(store.GetString(key, "")) : CommonMgr.DEFAULT_CREDITS),
            (state, store) => store.SetString(key, CreditsText.Encode(state.m_credits)));
}
