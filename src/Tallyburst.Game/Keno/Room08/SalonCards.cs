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
            new(keno => keno.Card, (keno, v) => keno.Card = v),
            .. StoredField<string?>.Family(2, 20, keno => keno.Room8Cards),
    ];

    public static readonly StoredField<int>[] Bets = StoredField<int>.Family(1, 20, keno => keno.Room8Bets);
}
