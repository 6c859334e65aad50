using SkiaSharp;
using Tallyburst.Game.Keno.MultiCard;

namespace Tallyburst.Game.Keno.Room08;

/// <summary>The card salon's twenty cards: their colours and where each keeps its marks and bets.</summary>
internal static class SalonCards
{
    /// <summary>One colour per card, for its letter and its paytable header alike.</summary>
    public static readonly SKColor[] Colours = [new(117, 16, 120), new(235, 161, 38), new(62, 0, 210), new(227, 64, 164), new(29, 190, 35), new(156, 82, 229), new(144, 35, 15), new(67, 181, 252), new(148, 67, 143), new(128, 213, 171), new(235, 55, 41), new(21, 231, 64), new(229, 52, 255), new(240, 254, 81), new(69, 253, 251), new(250, 76, 197), new(176, 190, 43), new(62, 15, 155), new(184, 139, 24), new(209, 215, 53)];

    public static readonly StoredField<string?>[] Stored =
    [
            new(c => c.m_KenoSheetButton01, (c, v) => c.m_KenoSheetButton01 = v),
            new(c => c.m_KenoSheetButton08_2, (c, v) => c.m_KenoSheetButton08_2 = v),
            new(c => c.m_KenoSheetButton08_3, (c, v) => c.m_KenoSheetButton08_3 = v),
            new(c => c.m_KenoSheetButton08_4, (c, v) => c.m_KenoSheetButton08_4 = v),
            new(c => c.m_KenoSheetButton08_5, (c, v) => c.m_KenoSheetButton08_5 = v),
            new(c => c.m_KenoSheetButton08_6, (c, v) => c.m_KenoSheetButton08_6 = v),
            new(c => c.m_KenoSheetButton08_7, (c, v) => c.m_KenoSheetButton08_7 = v),
            new(c => c.m_KenoSheetButton08_8, (c, v) => c.m_KenoSheetButton08_8 = v),
            new(c => c.m_KenoSheetButton08_9, (c, v) => c.m_KenoSheetButton08_9 = v),
            new(c => c.m_KenoSheetButton08_10, (c, v) => c.m_KenoSheetButton08_10 = v),
            new(c => c.m_KenoSheetButton08_11, (c, v) => c.m_KenoSheetButton08_11 = v),
            new(c => c.m_KenoSheetButton08_12, (c, v) => c.m_KenoSheetButton08_12 = v),
            new(c => c.m_KenoSheetButton08_13, (c, v) => c.m_KenoSheetButton08_13 = v),
            new(c => c.m_KenoSheetButton08_14, (c, v) => c.m_KenoSheetButton08_14 = v),
            new(c => c.m_KenoSheetButton08_15, (c, v) => c.m_KenoSheetButton08_15 = v),
            new(c => c.m_KenoSheetButton08_16, (c, v) => c.m_KenoSheetButton08_16 = v),
            new(c => c.m_KenoSheetButton08_17, (c, v) => c.m_KenoSheetButton08_17 = v),
            new(c => c.m_KenoSheetButton08_18, (c, v) => c.m_KenoSheetButton08_18 = v),
            new(c => c.m_KenoSheetButton08_19, (c, v) => c.m_KenoSheetButton08_19 = v),
            new(c => c.m_KenoSheetButton08_20, (c, v) => c.m_KenoSheetButton08_20 = v),
    ];

    public static readonly StoredField<int>[] Bets =
    [
            new(c => c.m_Keno20ChipBet1, (c, v) => c.m_Keno20ChipBet1 = v),
            new(c => c.m_Keno20ChipBet2, (c, v) => c.m_Keno20ChipBet2 = v),
            new(c => c.m_Keno20ChipBet3, (c, v) => c.m_Keno20ChipBet3 = v),
            new(c => c.m_Keno20ChipBet4, (c, v) => c.m_Keno20ChipBet4 = v),
            new(c => c.m_Keno20ChipBet5, (c, v) => c.m_Keno20ChipBet5 = v),
            new(c => c.m_Keno20ChipBet6, (c, v) => c.m_Keno20ChipBet6 = v),
            new(c => c.m_Keno20ChipBet7, (c, v) => c.m_Keno20ChipBet7 = v),
            new(c => c.m_Keno20ChipBet8, (c, v) => c.m_Keno20ChipBet8 = v),
            new(c => c.m_Keno20ChipBet9, (c, v) => c.m_Keno20ChipBet9 = v),
            new(c => c.m_Keno20ChipBet10, (c, v) => c.m_Keno20ChipBet10 = v),
            new(c => c.m_Keno20ChipBet11, (c, v) => c.m_Keno20ChipBet11 = v),
            new(c => c.m_Keno20ChipBet12, (c, v) => c.m_Keno20ChipBet12 = v),
            new(c => c.m_Keno20ChipBet13, (c, v) => c.m_Keno20ChipBet13 = v),
            new(c => c.m_Keno20ChipBet14, (c, v) => c.m_Keno20ChipBet14 = v),
            new(c => c.m_Keno20ChipBet15, (c, v) => c.m_Keno20ChipBet15 = v),
            new(c => c.m_Keno20ChipBet16, (c, v) => c.m_Keno20ChipBet16 = v),
            new(c => c.m_Keno20ChipBet17, (c, v) => c.m_Keno20ChipBet17 = v),
            new(c => c.m_Keno20ChipBet18, (c, v) => c.m_Keno20ChipBet18 = v),
            new(c => c.m_Keno20ChipBet19, (c, v) => c.m_Keno20ChipBet19 = v),
            new(c => c.m_Keno20ChipBet20, (c, v) => c.m_Keno20ChipBet20 = v),
    ];
}
