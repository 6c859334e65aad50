using System.Numerics;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// Where the plates of a room stand on the 1920 x 1080 canvas (origin at the centre, y up). The card, the
/// paytable and the controls keep their places from room to room; gaps between them let the place show.
/// </summary>
internal sealed record KenoLayout
{
    public Vector2 Ticker { get; init; } = new(-752, 392);
    public Vector2 Paytable { get; init; } = new(-752, 112);
    public Vector2 PaytableSize { get; init; } = new(336, 480);
    public Vector2 WinAmount { get; init; } = new(-752, -172);
    public Vector2 Legend { get; init; } = new(-752, -304);
    public Vector2 LegendSize { get; init; } = new(336, 188);
    public Vector2 Card { get; init; } = new(0, -22);
    public Vector2 CardPlateSize { get; init; } = new(1070, 640);
    public Vector2 CellSize { get; init; } = new(94, 64);
    public Vector2 CellPitch { get; init; } = new(102, 74);
    public Vector2 MiniBonusOffer { get; init; } = new(700, -300);
    public Vector2 BonusPanel { get; init; } = new(0, 370);

    public static readonly KenoLayout Standard = new();

    /// <summary>
    /// For a paytable of several money columns: the table takes the width that five amounts need to read at a
    /// glance, and the card, on slightly narrower cells, moves over to the right to give it.
    /// </summary>
    public static readonly KenoLayout WideTable = Standard with
    {
        Ticker = new Vector2(-686, 392),
        Paytable = new Vector2(-686, 112),
        PaytableSize = new Vector2(500, 480),
        WinAmount = new Vector2(-686, -172),
        Legend = new Vector2(-686, -304),
        LegendSize = new Vector2(500, 188),
        Card = new Vector2(70, -22),
        CardPlateSize = new Vector2(980, 640),
        CellSize = new Vector2(84, 64),
        CellPitch = new Vector2(92, 74),
    };

    /// <summary>
    /// For a wide paytable of more rows or columns than the plate holds at a readable size: the table reaches
    /// further down and a little wider, the card moves a step right, and the win and a two-line legend make room
    /// below the table.
    /// </summary>
    public static readonly KenoLayout TallWideTable = WideTable with
    {
        Ticker = new Vector2(-676, 392),
        Paytable = new Vector2(-676, 86),
        PaytableSize = new Vector2(520, 532),
        WinAmount = new Vector2(-676, -226),
        Legend = new Vector2(-676, -338),
        LegendSize = new Vector2(520, 120),
        Card = new Vector2(80, -22),
    };
}
